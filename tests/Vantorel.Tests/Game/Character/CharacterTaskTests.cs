/*
 * Runs single tasks of the hero's behaviour tree on the shooting range and checks how they end and
 * what they leave behind. Start puts a task into a tree of its own on the hero and returns the
 * tree, so a test can run frames and watch whether it is underway. The constructor calls HoldFire
 * ahead of every case.
 */
namespace Vantorel.Tests.Game.Character;

public sealed class CharacterTaskTests : RangeTest
{
    public CharacterTaskTests() => HoldFire();

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_use_runs_for_one_bullet_or_until_it_is_stopped(bool oneBullet)
    {
        var target = ShootingRange.AddDummy(Ahead(0, 4));
        var hits = HitsOn(target);
        var tree = Start(
            new StartStopUse
            {
                m_SlotID = 0,
                m_AimTarget = target.Owner,
                m_WaitForOneBullet = oneBullet,
            }
        );
        Play.Wait(1);
        // With one bullet asked for, the tree has ended after exactly one hit. Otherwise it is
        // still underway, and the number of hits is anything but one.
        Assert.Equal((!oneBullet, oneBullet), (tree.IsUnderway, hits.Count == 1));
        // The endless use has to end when the ability is stopped from outside. In the other case
        // the tree is already done and must stay so.
        Range.Locomotion.TryStop(Range.Locomotion.GetAbility<UseAbility>());
        RunFrames(2);
        Assert.False(tree.IsUnderway);
    }

    [Fact]
    public void Tasks_fail_where_what_they_name_is_missing()
    {
        Range.Locomotion.Add(new ReloadAbility());
        Shared<float> distance = 0;
        // Both tasks made here share one distance. The gun in slot 0 is item 0, so the list for
        // item 0 matches and stores 7, while the list for item 10 fails and leaves the 7 alone.
        SetShootDistanceByCurrentSlotItemProperties RangeOf(int gun) =>
            new()
            {
                m_SlotID = 0,
                itemPropertiesList = [new(ItemCatalog.Type(gun), 7)],
                saveShootDistance = distance,
            };
        (TreeTask Task, bool Succeeds)[] cases =
        [
            (new HasItemOnSlot { m_SlotID = 0 }, true),
            (new HasItemOnSlot { m_SlotID = 1 }, false),
            (new HasItemOnSlot { m_SlotID = 1, m_IsAlwaysReturnSuccess = true }, true),
            (new Reload { m_SlotID = 0 }, true),
            (new Reload { m_SlotID = 0, m_ActionID = 2 }, false),
            (new SetAttributeValue { m_Value = 50 }, true),
            (new SetAttributeValue { m_AttributeName = "Luck" }, false),
            (new StartStopAbility { m_AbilityType = typeof(RollAbility).FullName }, true),
            (new StartStopAbility { m_AbilityType = "Flight", m_AlwaysReturnSuccess = true }, false),
            (RangeOf(0), true),
            (RangeOf(10), false),
        ];
        foreach (var (index, (task, succeeds)) in cases.Index())
        {
            var succeeded = false;
            // A sequence goes on only after a success, so the second task shows how the first one
            // ended.
            Start(Tasks.Sequence(task, Tasks.Do(() => succeeded = true)));
            RunFrames(2);
            Assert.True(succeeds == succeeded, $"Case {index}");
        }
        Assert.Equal((50, 50, 7), (Range.Health.HealthValue, Range.Health.MaxHealthValue, distance.Value));
    }

    [Theory]
    [InlineData(null, false)]
    [InlineData("Head", true)]
    [InlineData("Tail", false)]
    public void A_target_behind_a_low_wall_is_seen_only_by_a_part_that_shows(string? bone, bool seen)
    {
        AddWall(Ahead(3), new(4, 2, 0.2f));
        // The head is 4 above the dummy's base, so the line to it rises over the wall, while the
        // line to the dummy itself is blocked. Nothing here adds a tail, and a part that is not
        // found leaves the target unseen.
        ShootingRange.AddDummy(Ahead(4)).Owner.AddChild("Head", new(0, 4, 0));
        var sight = new SightSearch
        {
            offset = new(0, 0.85f, 0),
            ignoreLayers = ~LayerSet.Walls,
            targetBone = bone,
        };
        Start(sight);
        RunFrames(2);
        Assert.Equal(seen, sight.returnedObject.Value != null);
    }

    [Theory]
    [InlineData(false, 10)]
    [InlineData(true, 10.4f)]
    public void A_turn_goes_by_steps_and_snaps_only_if_asked(bool snaps, float endYaw)
    {
        var tree = Start(
            new TurnTowards { targetRotation = new Vector3(0, 10.4f, 0), isCorrectlyLookAtTarget = snaps }
        );
        RunFrames(5);
        // Five frames turn the hero by four to five degrees, which fits steps of one degree. After
        // ten steps the remaining 0.4 is less than a step, and only the snapping turn makes it up.
        Assert.InRange(Zero.Yaw, 3.9f, 5.1f);
        Play.RunUntil(() => !tree.IsUnderway, 1);
        Assert.Equal(endYaw, Zero.Yaw, 0.1f);
    }

    [Theory]
    [InlineData(1, false, 1)]
    [InlineData(1, true, -1)]
    [InlineData(7, false, -1)]
    public void Footsteps_suit_the_chapter_and_are_plain_elsewhere(int chapter, bool inRoom, int expected)
    {
        var steps = Zero.Require<CharacterStepParticleChanger>();
        // The chapter is set before the event is raised, as the footsteps are chosen in answer to
        // it.
        ChapterProgressData.Instance.currentPlayingChapterIndex = chapter;
        EventBus.Raise(GameEvents.InitCharacterStep, inRoom);
        Assert.Equal(
            (expected, expected < 0),
            (steps.chapterSteps.FindIndex(step => step.IsActive), steps.nonStep.IsActive)
        );
    }

    private BehaviourTree Start(TreeTask task) => Zero.Add(new BehaviourTree(_ => task) { Group = 1 });
}
