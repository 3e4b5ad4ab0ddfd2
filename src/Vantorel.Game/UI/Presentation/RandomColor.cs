namespace Vantorel.Game.UI.Presentation;

/// <summary>Gives the mesh of each of its children a random tint.</summary>
public sealed class RandomColor : Behaviour
{
    protected override void OnStarted()
    {
        foreach (var child in Owner.Children)
        {
            var colour = new Colour(Rng.Value, Rng.Value, Rng.Value);
            if (child.Get<MeshView>() is { } view)
                view.Tint = colour;
        }
    }
}
