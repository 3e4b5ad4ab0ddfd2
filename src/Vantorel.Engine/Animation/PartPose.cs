/*
 * Stacks channel values into the pose of one part: moves and turns add up, scales multiply. Start
 * from Rest, because a default struct has scale zero and multiplying would leave it there.
 */
namespace Vantorel.Engine.Animation;

/// <summary>How a clip displaces one part from the pose it was built in.</summary>
internal struct PartPose
{
    public Vector3 Offset;
    public Vector3 Degrees;
    public Vector3 Scale;
    public bool? Active;

    public static PartPose Rest =>
        new()
        {
            Offset = Vector3.Zero,
            Degrees = Vector3.Zero,
            Scale = Vector3.One,
        };

    public readonly Quaternion Turn => Rotations.Euler(Degrees);

    public void Set(Channel channel, float value)
    {
        // The cases are tested from top to bottom, so they rely on Channel listing moves, turns
        // and scales in this order.
        switch (channel)
        {
            case <= Channel.MoveZ:
                Offset[channel - Channel.MoveX] += value;
                break;
            case <= Channel.RotateZ:
                Degrees[channel - Channel.RotateX] += value;
                break;
            case <= Channel.ScaleZ:
                Scale[channel - Channel.ScaleX] *= value;
                break;
            case Channel.Scale:
                Scale *= value;
                break;
            case Channel.Active:
                // Null means that no value was given; one value above 0.5 outweighs any others.
                Active = Active == true || value > 0.5f;
                break;
        }
    }
}
