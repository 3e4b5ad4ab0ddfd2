/*
 * Assembles the hero as a tree of nodes that other code can move, and adds a hidden node for each
 * item in ItemCatalog.Equipment. The root carries the scale, "tumble" turns about the waist, and
 * "hips" and "body" hang below it side by side, so the legs can move apart from the upper body.
 * Head, arms, hands, collar and torso belong to "body", and wearables join the part they should
 * follow. Guns hang from Hands, and ReachFor then aims the arms at them, so it has to run again
 * after Hands has moved or turned.
 */
using Category = Vantorel.Game.Data.Definitions.BoxResultSO.ItemCategoryType;

namespace Vantorel.Content.Models.Player;

/// <summary>The hero's jointed body, with every piece of equipment already on it and hidden.</summary>
public sealed class HeroModel
{
    /// <summary>Somewhat larger than life, as the camera is far away.</summary>
    public const float Size = 1.12f;
    /// <summary>
    /// Includes the scale: 1.65 * 1.12 = 1.848. Waist and the joint positions do not, because they
    /// are used below the root node, which applies it.
    /// </summary>
    public const float Height = 1.65f * Size;

    /// <summary>The height about which the whole body tumbles.</summary>
    public const float Waist = 0.68f;

    public static readonly Vector3 RightShoulder = new(0.32f, 0.83f, 0);
    public static readonly Vector3 HandsAt = new(0, 0.6f, 0.32f);

    private static readonly Vector3 headAt = new(0, 1.22f, 0);
    private static readonly Vector3 eyesOnHead = new(0, -0.03f, Features.FaceFront);
    private static readonly Vector3 collarAt = new(0, 0.93f, 0);
    private static readonly Vector3 torsoAt = new(0, 0.66f, 0);
    private static readonly Vector3 rightHip = new(0.13f, 0.42f, 0);

    /// <summary>
    /// Keyed by item ID and filled only by AddGun during construction.
    /// </summary>
    private readonly Dictionary<int, SceneObject> guns = [];

    public HeroModel(SceneObject owner)
    {
        Skin = owner.AddChild("root");
        Skin.LocalScale = new(Size);
        Tumble = Skin.AddChild("tumble", new(0, Waist, 0));
        // Positions below Tumble count from the waist, so the hips lie at 0.42 - 0.68 = -0.26.
        Hips = Tumble.AddChild("hips", new(0, rightHip.Y - Waist, 0));
        Legs =
        [
            Hips.AddMesh("legL", HeroMeshes.Leg, new(-rightHip.X, 0, 0)),
            Hips.AddMesh("legR", HeroMeshes.Leg, new(rightHip.X, 0, 0)),
        ];
        // Cancels the waist offset, so that everything below Body is measured from the ground
        // while Tumble still turns about the waist.
        Body = Tumble.AddChild("body", new(0, -Waist, 0));
        Arms =
        [
            Body.AddMesh("armL", HeroMeshes.Arm, ShoulderOf(-1)),
            Body.AddMesh("armR", HeroMeshes.Arm, RightShoulder),
        ];
        Hands = Body.AddChild("hands", HandsAt);

        Head = Body.AddMesh("head", HeroMeshes.Head, headAt);
        Eyes = Head.AddMesh("eyes", HeroMeshes.Eyes, eyesOnHead);
        DazedEyes = Head.AddMesh("dazed eyes", HeroMeshes.DazedEyes, Eyes.LocalPosition).Hidden();
        BareHead = Head.AddMesh("hair", HeroMeshes.Hair);
        var torso = Body.AddChild("torso", torsoAt);
        BareBody = torso.AddMesh("suit", HeroMeshes.Suit);
        // AddMesh returns the node it has just made, so knot is the first length of scarf and not
        // the collar. The second length is its child and inherits its bend.
        var knot = Body.AddMesh("collar", HeroMeshes.Collar, collarAt)
            .AddMesh("scarf", HeroMeshes.ScarfTail, new(0.1f, 0.02f, -0.2f));
        Scarf = [knot, knot.AddMesh("scarf end", HeroMeshes.ScarfTail, new(0, 0, -0.25f))];

        // Runs after the joints exist, because AddGun needs Hands and AddWearable needs Head, Body
        // and torso.
        foreach (var item in ItemCatalog.Equipment)
        {
            var piece = item.itemCategoryType == Category.Gun ? AddGun(item) : AddWearable(item, torso);
            piece.SetActive(false);
        }
        // Gives the arms a valid pose from the start, as the arm mesh by itself points straight
        // ahead.
        ReachFor(pair: false);
    }

    public SceneObject Skin { get; }
    public SceneObject Tumble { get; }
    public SceneObject Hips { get; }
    public SceneObject Body { get; }
    public SceneObject Head { get; }
    public SceneObject Eyes { get; }
    public SceneObject DazedEyes { get; }

    /// <summary>Holds every gun's model.</summary>
    public SceneObject Hands { get; }
    public SceneObject BareHead { get; }
    public SceneObject BareBody { get; }
    /// <summary>
    /// In both Legs and Arms, index 0 is the left side at negative x and index 1 the right;
    /// ReachFor relies on this.
    /// </summary>
    public SceneObject[] Legs { get; }
    public SceneObject[] Arms { get; }
    public SceneObject[] Scarf { get; }

    /// <summary>Where a gun's grips are, from between the hands.</summary>
    public static Vector3[] GripsOf(BoxResultSO gun) => IsPair(gun) ? [PairGrip(1), PairGrip(-1)] : [new(0.08f, 0, 0)];

    public static bool IsPair(BoxResultSO gun) => gun.gunType == BoxResultSO.GunType.DualPistol;

    /// <summary>The bare hero as one mesh. The jointed one, with all his equipment, would hold up the first picture.</summary>
    public static Mesh Waving() =>
        new MeshBuilder("Zero waving")
            .Add(HeroMeshes.Head, headAt)
            .Add(HeroMeshes.Hair, headAt)
            .Add(HeroMeshes.Eyes, headAt + eyesOnHead)
            .Add(HeroMeshes.Collar, collarAt)
            .Add(HeroMeshes.Suit, torsoAt)
            .Add(HeroMeshes.Arm, RightShoulder, new(-35, 80, 0))
            .Add(HeroMeshes.Arm, ShoulderOf(-1), new(65, -70, 0))
            .Mirror(b => b.Add(HeroMeshes.Leg, rightHip))
            .Build();

    /// <summary>
    /// Throws KeyNotFoundException for an ID that is not a gun in the catalogue.
    /// </summary>
    public SceneObject GunModel(int itemId) => guns[itemId];

    /// <summary>Points both arms at their grips, wherever the hands are now.</summary>
    public void ReachFor(bool pair)
    {
        Reach(Arms[0], pair ? PairGrip(-1) : new(0.02f, 0.02f, 0.12f));
        Reach(Arms[1], pair ? PairGrip(1) : new(0.1f, -0.02f, -0.03f));
    }

    private static Vector3 PairGrip(int side) => new(0.26f * side, 0.02f, 0.04f);

    private static Vector3 ShoulderOf(int side) => RightShoulder with { X = RightShoulder.X * side };

    private void Reach(SceneObject arm, Vector3 grip)
    {
        // Arm and Hands are both children of Body, so their local positions can be subtracted.
        // With the hands at rest, the right arm's single grip gives (0.1, 0.58, 0.29) - (0.32,
        // 0.83, 0) = (-0.22, -0.25, 0.29), which is about 0.44 long.
        var way = Hands.LocalPosition + Hands.LocalRotation.Rotate(grip) - arm.LocalPosition;
        arm.LocalRotation = Rotations.Facing(way);
        // Stretches only along z, the arm's own length, so that the hand lands on the grip. For a
        // distance of 0.44 the factor is 0.44 / 0.34, or about 1.3.
        arm.LocalScale = new(1, 1, way.Length() / HeroMeshes.ArmLength);
    }

    private SceneObject AddGun(BoxResultSO item)
    {
        var held = guns[item.ID] = Hands.AddChild(item.itemName);
        // A pair has two grips and so gets the same mesh twice, both under one node that shows or
        // hides them together.
        foreach (var grip in GripsOf(item))
            held.AddMesh("gun", EquipmentModels.Of(item.ID), grip);
        return held;
    }

    private SceneObject AddWearable(BoxResultSO item, SceneObject torso)
    {
        var mesh = EquipmentModels.Of(item.ID);
        var worn = item.itemCategoryType switch
        {
            Category.Head => Head.AddMesh(item.itemName, mesh),
            Category.Armor => torso.AddMesh(item.itemName, mesh),
            _ => Body.AddChild(item.itemName),
        };
        if (item.itemCategoryType == Category.Shoulder)
        {
            worn.AddMesh("right", mesh, RightShoulder);
            // Turned by half a circle and not mirrored, so the side that points outwards on the
            // right also does so on the left.
            worn.AddMesh("left", mesh, ShoulderOf(-1)).LocalRotation = Rotations.Yaw(180);
        }
        worn.Add(new EquipItem { itemType = item.itemType });
        return worn;
    }
}
