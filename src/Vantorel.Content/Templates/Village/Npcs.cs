namespace Vantorel.Content.Templates.Village;

/// <summary>People who stand somewhere and talk when the hero comes near.</summary>
public static class Npcs
{
    private static readonly AnimatorGraph bobbing = AnimatorGraph.Of(new Clip(0.9f).Loop().MoveY("", 0, 0.3f, 0));

    public static ConversationInteractable Add(
        SceneObject parent,
        Person person,
        ConversationInteractable.ConversationType type,
        Vector3 position,
        float earshot = 1.5f,
        float yaw = 180
    )
    {
        var npc = parent.AddChild(person.Name, position);
        npc.LocalRotation = Rotations.Yaw(yaw);
        person.AddTo(npc);
        SpeechBubble.AddTo(npc, person.Height);
        npc.Add(
            new SphereShape
            {
                IsTrigger = true,
                Radius = earshot,
                Centre = Vector3.UnitY * 0.5f,
            }
        );
        npc.Add(new Interactable { Automatic = true });
        npc.AddChild("Solid")
            .Add(
                new CapsuleShape
                {
                    Radius = 0.35f,
                    Height = 1.7f,
                    Centre = Vector3.UnitY * 0.85f,
                }
            )
            .Owner.Layer = Layers.LowCover;

        var talker = npc.Add(new ConversationInteractable { conversationType = type, npcGO = npc });
        var sign = npc.AddMesh("Sign", VillageModels.Exclamation, new(0, person.Height + 0.55f, 0));
        sign.LocalScale = new(1.4f);
        sign.Add(new Animator { Graph = bobbing });
        npc.Add(new ConversationMarker(talker, sign));
        return talker;
    }
}
