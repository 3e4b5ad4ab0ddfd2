namespace Vantorel.Game.Character.Skills;

/// <summary>Carries the drones slowly round the character, however the character turns.</summary>
public sealed class DroneOrbit : Behaviour
{
    public float DegreesPerSecond = 45;

    private float yaw;

    protected override void OnLateFrame() => Owner.Yaw = yaw = Maths.Wrap(yaw + DegreesPerSecond * Clock.Delta, 360);
}
