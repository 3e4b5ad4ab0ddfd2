/*
 * Measures on the laid-out screen whether the card of an offered place overlaps a place, the hero
 * or his bar, in rooms with several places close together. Enter sets the room up, partly through
 * Reach, and the test then walks to each open place from left to right. A place that is not
 * offered, or whose card covers something, goes into one list that is checked only at the end, so
 * a single run names them all.
 */
namespace Vantorel.Tests.Game.Run;

// The card that names what he is at rises over him where it would hide him; it never hides another place he could go to
// next, nor him, wherever he walks up to something in the crowded rooms.
public sealed partial class FootingTests
{
    public enum Room
    {
        Hub,
        ArenaLobby,
        TutorialShop,
        SecretShop,
        ArtifactRoom,
    }

    [Theory]
    [InlineData(Room.Hub)]
    [InlineData(Room.ArenaLobby)]
    [InlineData(Room.TutorialShop)]
    [InlineData(Room.SecretShop)]
    [InlineData(Room.ArtifactRoom)]
    public void The_card_over_a_hero_at_a_place_covers_no_other_place_nor_him(Room room)
    {
        Enter(room);
        DrawEachFrame();
        // What a player walks up to and is offered; not the pads, which take him away, nor the villagers.
        var places = Interactable
            .Drawn.Where(place =>
                place.IsOpen
                && !place.Automatic
                && place.Footprint is not null
                && place.Owner.Get<ConversationInteractable>() is null
            )
            .OrderBy(place => place.Owner.Position.X)
            .ToList();
        // With fewer than two places there would be no other one to cover, and the check below
        // could pass without testing anything.
        Assert.True(places.Count >= 2, $"{places.Count} places in the {room}");

        var covering = new List<string>();
        foreach (var place in places)
        {
            if (place.Stands)
                WalkInto(place, From.Front, stands: true);
            else
                WalkUntilDrawnOn(place, Side.Straight);
            if (!Answered(place, PatientSeconds))
            {
                covering.Add($"{place.Owner.Name} not offered at {Feet:F2}");
                continue;
            }
            Play.Wait(0.5f);
            UiSystem.VisibleWidgets();
            // Single throws unless just one card is laid out, so a missing card cannot pass as one
            // that covers nothing.
            var card = WorldLayout.Laid.Single(laid => laid.Kind == WorldLayout.Kept.Card).Area;
            covering.AddRange(
                from keep in WorldLayout.Now
                where keep.Kind is WorldLayout.Kept.Place or WorldLayout.Kept.Hero or WorldLayout.Kept.HeroBar
                where keep.Area.Overlaps(card)
                select $"At {place.Owner.Name} {place.Owner.Position.X:F1} (hero {Feet:F1}): the card {card} over {keep.Kind} {keep.Home?.Name} {keep.Home?.Position.X:F1} {keep.Area}"
            );
        }
        Assert.True(covering.Count == 0, string.Join('\n', covering));
    }

    private void Enter(Room room)
    {
        switch (room)
        {
            case Room.Hub:
                StartInHub(1, 0);
                Scene.FindAll<ConversationInteractable>().ForEach(talk => talk.ResetInteractState());
                break;
            case Room.ArenaLobby:
                StartInHub(1, 0);
                Hand.EnterArenaLobby();
                Play.Wait(1);
                break;
            case Room.TutorialShop:
                // Only the scene that Reach sets up is wanted; the place it returns is dropped,
                // since the test collects its own.
                Reach(Thing.TutorialStand);
                break;
            case Room.SecretShop:
                Reach(Kind.ShopStand);
                break;
            default:
                Reach(Kind.RewardBox);
                Scene.FindAll<ConversationInteractable>().ForEach(talk => talk.ResetInteractState());
                break;
        }
    }
}
