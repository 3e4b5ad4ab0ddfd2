namespace Vantorel.Content.Templates.Village;

/// <summary>The hub's supply box, with its countdown.</summary>
public static class SupplyBox
{
    private static readonly ParticleEffect twinkles = new(
        new ParticleStyle
        {
            Shape = SpriteShape.Sparkle,
            Rate = 7,
            Life = 0.9f,
            Size = (0.25f, 0.5f),
            Area = new(1.3f, 0.2f, 0.9f),
            Drift = Vector3.UnitY,
            Colour = Theme.Gold,
            Fade = (0.3f, 0.5f),
        }
    );

    private static readonly AnimatorGraph moves = new AnimatorGraph()
        .State("filling", new Clip(2.4f).Loop().RotateX("Lid", 0, 0, 0, 0, -7, 0).Hide("Goods").Hide("Ready"))
        .State(
            "full",
            new Clip(1).Loop().RotateX("Lid", -78, -88, -78).ScaleY("Crate", 1, 1.05f, 1).Show("Goods").Show("Ready")
        )
        .State(
            "emptied",
            new Clip(0.8f)
                .RotateX("Lid", -90, -100, -90, 0, -12, 0)
                .MoveY("Crate", 0, 0.45f, 0, 0, 0)
                .Hide("Goods")
                .Hide("Ready")
                .Sound(0, ShopSounds.SuppliesClaimed)
        )
        .OnAny(SupplyBoxInteractable.ClaimTrigger, "emptied")
        .When(SupplyBoxInteractable.FullFlag, true, "filling", "full", 0.25f)
        .When(SupplyBoxInteractable.FullFlag, false, "full", "filling", 0.25f)
        .Then("emptied", "filling");

    public static SupplyBoxInteractable AddTo(SceneObject parent, Vector3 place)
    {
        var box = parent.AddChild("Supply box", place);
        var crate = box.AddMesh("Crate", SupplyBoxModel.Crate);
        crate.LocalRotation = Rotations.Yaw(180);
        crate.AddMesh("Lid", SupplyBoxModel.Lid, SupplyBoxModel.Hinge);
        crate
            .AddMesh("Goods", SupplyBoxModel.Goods)
            .AddVisual("Twinkles", new ParticleEmitter { Effect = twinkles }, Vector3.UnitY);
        box.Add(new BlobShadow { Radius = 1.25f });
        box.AddChild("Solid").Add(new BoxShape { Size = new(1.5f, 2, 1.1f), Centre = Vector3.UnitY });

        // Above the box it would lie on the pad behind, so it stays at the box's feet and gives way to the hero there,
        // and keeps clear of a card that rises over him.
        var sign = Ui.World(box, "Sign", new(0, 0, -0.75f)).KeepsClear().Pill(height: 56).At(Anchor.Top);
        sign.GivesWayToHero();
        var countdown = sign.Label("Countdown").Says("--:--:--").Font(38).OneLine();
        sign.Label("Ready", "Supply/Ready").Font(34).Tint(Theme.Gold).OneLine();

        // A hero against the crate, on any side, is in it, and a step back takes him out of it.
        box.AddSensor(1.2f);
        // Drawn on the crate, up to its open lid, he is at the box. The crate is turned to face the camera.
        var crateFootprint = Footprint
            .Standing(SupplyBoxModel.Crate)
            .ReachingUp(SupplyBoxModel.Hinge.Y + SupplyBoxModel.Lid.Bounds.Size.Z);
        box.AddThing(crateFootprint with { Centre = -crateFootprint.Centre });
        return box.Add(
            new SupplyBoxInteractable { anim = box.Add(new Animator { Graph = moves }), timeRemainText = countdown }
        );
    }
}
