namespace Vantorel.Content.Templates.Village;

/// <summary>People who stand somewhere and talk when the hero comes near.</summary>
public static class Npcs
{
    private const float BodyRadius = 0.35f;

    public static ConversationInteractable AddTo(
        SceneObject parent,
        Person person,
        ConversationInteractable.ConversationType type,
        Vector3 position,
        float earshot = 1.5f,
        float yaw = 180
    )
    {
        var npc = AddSpeaker(parent, person, position, yaw).Figure;
        npc.AddSensor(earshot, height: 0.5f);
        // Within earshot, or drawn against him, the hero is at the talk.
        npc.AddThing(Footprint.Post(BodyRadius, person.Height), automatic: true);
        npc.AddChild("Solid")
            .Add(
                new CapsuleShape
                {
                    Radius = BodyRadius,
                    Height = 1.7f,
                    Centre = Vector3.UnitY * 0.85f,
                }
            )
            .Owner.Layer = Layers.LowCover;

        var talker = npc.Add(new ConversationInteractable { conversationType = type, npcGO = npc });
        var sign = npc.AddMesh("Sign", VillageModels.Exclamation, new(0, person.Height + 0.55f, 0));
        sign.LocalScale = new(1.4f);
        sign.Bobs();
        npc.Add(new ConversationMarker(talker, sign));
        return talker;
    }

    /// <summary>A figure with a speech bubble, for whom somebody else does the talking.</summary>
    public static (SceneObject Figure, Animator Moves) AddSpeaker(
        SceneObject parent,
        Person person,
        Vector3 position,
        float yaw
    )
    {
        var figure = parent.AddChild(person.Name, position);
        figure.LocalRotation = Rotations.Yaw(yaw);
        var moves = person.AddTo(figure);
        SpeechBubble.AddTo(figure, person.Height);
        // A hero who walks round behind one shows through.
        figure.ShowsHeroThrough(reach: 0.4f, top: person.Height, figureInFront: 0.3f, seenThrough: 0.5f);
        return (figure, moves);
    }
}
