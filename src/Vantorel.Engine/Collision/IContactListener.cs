namespace Vantorel.Engine.Collision;

/// <summary>A behaviour that hears when its object slides into a collider, or something slides into it.</summary>
public interface IContactListener
{
    void OnContact(in CastHit contact);
}
