namespace Vantorel.Game.Core.Startup;

/// <summary>The start-up loader.</summary>
public sealed partial class FireBaseAuthManagerSingleton : CorvelSingleton<FireBaseAuthManagerSingleton>
{
    /// <summary>True once the records that a run needs have been loaded.</summary>
    public static bool firebaseDataLoaded;

    static FireBaseAuthManagerSingleton() => ProcessState.OnReset(() => firebaseDataLoaded = false);
}
