/*
 * Holds particle settings as shared static data, with no state or logic of its own. ElevatorMotion
 * sets off the effects built on Count as single bursts from its clips, while Elevators gives the
 * Rate-based one to the emitter in a pad's light.
 */
namespace Vantorel.Content.Templates.Stages;

/// <summary>The particles of gates and elevators.</summary>
internal static class ElevatorEffects
{
    /// <summary>
    /// Pairs one flat, growing ring, lifted 0.15 off the floor, with ten sparkles drifting upward.
    /// </summary>
    public static readonly ParticleEffect Opening = new(
        new ParticleStyle
        {
            Shape = SpriteShape.Wave,
            Count = 1,
            Life = 0.5f,
            Size = 2,
            Growth = 2.2f,
            Colour = ElevatorModels.Light,
            Flat = true,
            Additive = 0.6f,
            Offset = new(0, 0.15f, 0),
        },
        new ParticleStyle
        {
            Shape = SpriteShape.Sparkle,
            Count = 10,
            Life = (0.4f, 0.8f),
            Size = (0.25f, 0.45f),
            Colour = ElevatorModels.Light,
            Radius = 0.9f,
            Cone = 90,
            Drift = new(0, 2.5f, 0),
            Additive = 0.6f,
        }
    );

    /// <summary>Rises from an open gate.</summary>
    public static readonly ParticleEffect Motes = new(
        new ParticleStyle
        {
            Shape = SpriteShape.Sparkle,
            Rate = 7,
            Life = (0.8f, 1.2f),
            Size = (0.18f, 0.3f),
            Colour = ElevatorModels.Light,
            Radius = 0.85f,
            Cone = 90,
            Drift = new(0, 1.4f, 0),
            Additive = 0.6f,
        }
    );

    /// <summary>
    /// SecretLid bursts this 0.3 s into its 1.4 s uncovering, and a particle may live 2.2 s, so the
    /// last can linger until 2.5 s, over the opened pad.
    /// </summary>
    public static readonly ParticleEffect Butterflies = new(
        new ParticleStyle
        {
            Shape = SpriteShape.Diamond,
            Count = 16,
            Life = (1.2f, 2.2f),
            Size = (0.2f, 0.35f),
            Colour = 0xE3B8FF,
            EndColour = 0xFFE98A,
            Radius = 0.6f,
            Cone = (20, 70),
            Speed = (1.5f, 3),
            Drag = 1.2f,
            Drift = new(0, 0.6f, 0),
            Spin = 400,
        }
    );
}
