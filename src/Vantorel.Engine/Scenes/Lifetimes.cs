using System.Diagnostics.CodeAnalysis;

namespace Vantorel.Engine.Scenes;

/// <summary>Asks whether things still exist, and ties subscriptions to them.</summary>
public static class Lifetimes
{
    /// <summary>Neither null nor destroyed.</summary>
    public static bool IsAlive([NotNullWhen(true)] this SceneObject? target) => target is { IsGone: false };

    /// <summary>Neither null nor destroyed.</summary>
    public static bool IsAlive([NotNullWhen(true)] this Behaviour? target) => target is { IsGone: false };

    /// <summary>Ends a subscription when the object is destroyed.</summary>
    public static T TiedTo<T>(this T subscription, SceneObject owner)
        where T : IDisposable
    {
        owner.Tie(subscription);
        return subscription;
    }
}
