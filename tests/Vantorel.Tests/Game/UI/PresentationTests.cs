/*
 * Exercises visual effects one at a time on bare scene objects: ghost trails, pooled effects,
 * lasers, pets' places and the camera shake. Each test sets up the components it needs, triggers
 * them by an event or a call, lets frames or seconds pass where the effect needs them, and reads
 * the resulting positions, counts or flags.
 */
namespace Vantorel.Tests.Game.UI;

public sealed class PresentationTests : EngineTest
{
    [Fact]
    public void Ghosts_follow_the_target_between_start_and_stop_and_then_fade_away()
    {
        GhostTrail.AddTo(Scene.Root);
        var hero = Scene.Root.AddMesh("Hero", new MeshBuilder().Sphere(default, 1).Build());
        // A start without a target makes no ghosts, so the target has to be set before the next
        // start.
        EventBus.Raise(GameEvents.MotionTrailStart);
        Assert.Empty(Scene.FindAll<MotionTrailRenderer>());

        EventBus.Raise(GameEvents.OnSetMotionTrailTarget, hero);
        EventBus.Raise(GameEvents.MotionTrailStart);
        RunSeconds(2);
        var ghosts = Scene.FindAll<MotionTrailRenderer>();
        Assert.InRange(ghosts.Count, 3, 11);
        // Different alphas show that the ghosts were left at different moments and fade
        // separately.
        Assert.Equal(ghosts.Count, ghosts.DistinctBy(ghost => ghost.Alpha).Count());

        EventBus.Raise(GameEvents.MotionTrailStop);
        Assert.NotEmpty(Scene.FindAll<MotionTrailRenderer>());
        RunSeconds(1);
        Assert.Empty(Scene.FindAll<MotionTrailRenderer>());
    }

    [Fact]
    public void A_pooled_effect_lasts_its_full_time_even_after_an_early_return()
    {
        var template = Effects.Puff.AsTemplate("Puff", seconds: 1);
        var effect = ObjectPool.Take(template, default);
        RunSeconds(0.6f);
        ObjectPool.Return(effect);

        Assert.Same(effect, ObjectPool.Take(template, default));
        // A timer left from the first use would end 0.4 seconds into the second, as 0.6 of its one
        // second had passed. The effect must outlive that and end between 0.9 and 1.1.
        RunSeconds(0.9f);
        Assert.True(effect.IsActive);
        RunSeconds(0.2f);
        Assert.False(effect.IsActive);
    }

    /// <summary>
    /// The points lie at (i, i²), and the height is read halfway along. Three give 0.5·1 + 0.25·4 =
    /// 1.5; four give 0.375·1 + 0.375·4 + 0.125·9 = 3. Other counts leave the line at 0.
    /// </summary>
    [Theory]
    [InlineData(2, 0)]
    [InlineData(3, 1.5f)]
    [InlineData(4, 3)]
    [InlineData(5, 0)]
    public void A_curved_laser_needs_three_or_four_control_points(int count, float middleHeight)
    {
        var laser = SceneObject.Create("Laser");
        var line = laser.Add(new LineView());
        laser.Add(
            new CBezier
            {
                points = [.. Enumerable.Range(0, count).Select(i => laser.AddChild("Point", new(i, i * i, 0)))],
            }
        );
        laser.Add(new CLaserRenderer { node_count = 4 });

        RunFrames();

        Assert.Equal(5, line.PointCount);
        Assert.Equal(middleHeight, line.GetPoint(2).Y, 4);
    }

    [Fact]
    public void The_laser_guide_reaches_thirty_metres_towards_its_target_and_then_ahead()
    {
        var gun = SceneObject.Create("Gun");
        var line = gun.Add(new LineView());
        var guide = gun.Add(new LaserGuide());
        Assert.False(line.Enabled);

        guide.SetStartPosition(gun);
        guide.SetTargetPosition(gun.AddChild("Target", new(10, 0, 0)));
        guide.Show();
        // The target is only 10 away: it gives the direction, not the length.
        Assert.Equal(new Vector3(30, 0, 0), line.GetPoint(1));

        RunFrames();
        Assert.Equal(new Vector3(0, 0, 30), line.GetPoint(1));
    }

    [Fact]
    public void Pets_jump_to_their_places_only_when_their_own_character_is_placed()
    {
        var (hero, pet) = (SceneObject.Create("Hero"), SceneObject.Create("Pet"));
        hero.Add(new PetLocalPositionInitializer { petList = [new(pet, hero.AddChild("Heel", new(1, 0, 0)))] });
        hero.Position = new(0, 0, 9);

        EventBus.Raise(pet, KitEvents.OnCharacterImmediateTransformChange, true);
        Assert.Equal(Vector3.Zero, pet.Position);
        EventBus.Raise(hero, KitEvents.OnCharacterImmediateTransformChange, true);
        // The pet lands on the heel's world position, the hero's (0, 0, 9) plus the offset (1, 0,
        // 0).
        Assert.Equal(new Vector3(1, 0, 9), pet.Position);
    }

    [Fact]
    public void A_camera_shake_runs_out_on_real_time()
    {
        Clock.TimeScale = 0;
        Assert.True(new CameraShakerEffect().CanStart());

        RunSeconds(0.4f);
        Assert.NotEqual(default, CameraShake.Current.Shift);
        RunSeconds(0.7f);
        Assert.Equal(default, CameraShake.Current.Shift);
    }
}
