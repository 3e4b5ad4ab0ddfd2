namespace Vantorel.Kits.Character.Weapons;

/// <summary>An object to leave on a surface, upright on it, with a chance and perhaps a random spin.</summary>
public sealed class SpawnRecipe(Template? template, float probability = 1, bool randomSpin = false)
{
    public Template? Template => template;

    public static implicit operator SpawnRecipe(Template template) => new(template);

    /// <summary>From the pool; null when the chance says no. The floor is flat, so a wall's normal becomes its heading.</summary>
    public SceneObject? Spawn(Vector3 position, Vector3 normal)
    {
        if (template == null || probability < 1 && Rng.Value >= probability)
            return null;
        return ObjectPool.Take(template, position, Rotations.Yaw(randomSpin ? Rng.Range(0f, 360f) : normal.ToYaw()));
    }
}
