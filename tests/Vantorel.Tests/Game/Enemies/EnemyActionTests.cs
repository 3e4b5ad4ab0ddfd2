/*
 * Plays enemy behaviour-tree tasks, and the objects they spawn, and checks what they leave behind:
 * bullets, positions, health and shared variables. A test places its obstacles and dummies first,
 * then either calls Run, which plays a task to its end and returns whether it succeeded, or calls
 * Start and steps the clock itself to look at moments in between. Actor is the enemy that carries
 * the task, so shapes, agents and children go onto it before the task starts. Dummies begin with
 * 1000 health, which the expected values count down from. Two helpers at the end supply a charging
 * body and a loaded volley.
 */
using static Vantorel.Kits.BehaviourTrees.Tasks;
using static Vantorel.Tests.Support.Obstacles;

namespace Vantorel.Tests.Game.Enemies;

public sealed class EnemyActionTests : ActionTest
{
    /// <summary>
    /// The spawning tasks and ObjectPool.Take are given this same template, so that a bomb which a
    /// task has returned can be handed out again to the test.
    /// </summary>
    private static readonly Template bomb = new("Bomb", made => made.Add(new Explosion()));

    /// <summary>
    /// Five bullets divide the 60 degrees into four gaps of 60 / 4 = 15, from -30 to 30. A count of
    /// 0 still fires one bullet straight ahead.
    /// </summary>
    [Theory]
    [InlineData(5, new[] { -30, -15, 0, 15, 30 })]
    [InlineData(0, new[] { 0 })]
    public void A_fan_spreads_evenly_and_fires_once_even_with_no_duration(int count, int[] headings)
    {
        Assert.True(Run(Armed(new InstantiateNWayProjectile { m_bulletCountPerOneShoot = count, m_AngleRange = 60f })));
        Assert.Equal(headings, BulletHeadings);
        Assert.All(
            ImpactObject.Live,
            bullet => Assert.Equal((Layers.EnemyBullet, 7f), (bullet.Owner.Layer, bullet.Impact.Damage))
        );
    }

    [Fact]
    public void A_spiral_turns_each_ring_from_the_last()
    {
        Run(
            Armed(
                new InstantiateSpiralProjectile
                {
                    m_bulletCountPerOneShoot = 3,
                    m_AngleRate = 10f,
                    m_AddAnglePerShoot = true,
                    m_shootInterval = 0.5f,
                    m_duration = 0.8f,
                }
            )
        );
        // Rings leave at 0 and 0.5 seconds; a third at 1.0 would fall outside the 0.8 duration.
        // Three bullets stand 120 degrees apart, so the first ring is -120, 0, 120 and the second,
        // turned by 10, is -110, 10, 130. The headings are compared in ascending order.
        Assert.Equal([-120, -110, 0, 10, 120, 130], BulletHeadings);
    }

    [Fact]
    public void An_aimed_shot_goes_for_the_chest_at_one_of_four_whole_speeds()
    {
        // The speed is random, so forty shots give each of the four values room to turn up, which
        // the exact list below demands.
        Run(Repeat(40, Armed(new InstantiateProjectile { target = Dummy(0, 20).Owner, m_RandomRate = true })));
        Assert.Equal(
            [3, 4, 5, 6],
            ImpactObject.Live.Select(bullet => MathF.Round(bullet.Velocity.Length(), 3)).Distinct().Order()
        );
        // The target is 20 units ahead, so a slope of 1/20 means the shot is aimed one unit above
        // the height it is fired from.
        Assert.All(ImpactObject.Live, bullet => Assert.Equal(1 / 20f, bullet.Velocity.Y / bullet.Velocity.Z, 0.001f));
    }

    [Fact]
    public void A_task_that_lacks_its_fire_point_or_component_fails_instead_of_crashing()
    {
        // Each task is left without something it depends on; the last has a rotation to reach but
        // no object to turn. Run has to return false, since an exception would end the test.
        TreeTask[] tasks =
        [
            new InstantiateNWayProjectile(),
            new InstantiateSpiralProjectile(),
            new InstantiateProjectile(),
            new InitializeDestructible(),
            new InitializeTrajectory(),
            new SpawnObject(),
            new SetRotationToTarget { targetRotation = new Vector3(0, 90, 0) },
        ];
        Assert.All(tasks, task => Assert.False(Run(task)));
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_charge_stops_at_a_wall_whether_it_has_a_direction_or_only_a_target(bool hasDirection)
    {
        // The wall stands between the charger and the target at 9, so reaching the target cannot
        // be what ends the charge.
        Block(0, 4);
        var agent = Charger();
        // With the default direction, a zero vector, the task has to take its heading from the
        // target instead.
        var tree = Start(
            new MoveToDirection
            {
                speed = 10f,
                target = Dummy(0, 9).Owner,
                targetDirection = hasDirection ? Vector3.UnitZ * 0.3f : default,
                m_ImpactLayers = LayerSet.Walls,
            }
        );
        // The task switches the walking agent off while it moves the body itself, and has to
        // switch it on again when it ends.
        RunFrames(2);
        Assert.False(agent.Enabled);
        RunUntil(() => !tree.IsUnderway, 1);
        Assert.InRange(Actor.Position.Z, 2.7f, 3.1f);
        Assert.True(agent.Enabled);
    }

    /// <summary>
    /// A reach of 0.4 stops a body 0.4 sooner than no shape does: 2.79 to 3.1 against 3.19 to 3.5.
    /// From 3.15 the same reach extends to 3.55, already in the wall, and equal bounds demand that
    /// the body does not move at all.
    /// </summary>
    [Theory]
    [InlineData("sphere", 0, 2.79f, 3.1f)]
    [InlineData("box", 0, 2.79f, 3.1f)] // Its probe is half its size.
    [InlineData("none", 0, 3.19f, 3.5f)]
    [InlineData("sphere", 3.15f, 3.15f, 3.15f)] // These two start a little inside the wall.
    [InlineData("capsule", 3.15f, 3.15f, 3.15f)]
    public void A_charge_probes_with_the_shape_of_its_body(string shape, float start, float least, float most)
    {
        Block(0, 4);
        (Actor.Position, Actor.Layer) = (new Vector3(0, 1, start), Layers.Enemy);
        // The 1.6 box is probed at 0.8 across, which reaches 0.4 from its centre and so shares the
        // sphere's range. "none" matches no branch and leaves the body without a shape.
        if (shape == "sphere")
            Actor.Add(new SphereShape { Radius = 0.4f });
        else if (shape == "capsule")
            Actor.Add(new CapsuleShape { Radius = 0.4f });
        else if (shape == "box")
            Actor.Add(new BoxShape { Size = new Vector3(1.6f) });
        Run(
            new MoveToDirection
            {
                speed = 10f,
                targetDirection = Vector3.UnitZ * 0.3f,
                m_ImpactLayers = LayerSet.Walls,
            }
        );
        Assert.InRange(Actor.Position.Z, least, most);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_hidden_weapon_is_found_only_when_asked_for_and_the_search_succeeds_either_way(bool includesInactive)
    {
        var blade = Actor.AddChild("arm").AddChild("blade");
        var weapon = blade.Add(new EnemyMeleeWeapon());
        blade.SetActive(false);
        var search = new GetEnemyWeaponComponentInChildren { includeInavtive = includesInactive };
        // Success says only that the search ran. A caller has to look at the stored values, which
        // stay null when the inactive blade was left out.
        Assert.True(Run(search));
        Assert.Equal(
            includesInactive ? (weapon, blade) : default,
            (search.storeValue.Value, search.storeGameObjectValue.Value)
        );
    }

    [Fact]
    public void A_bouncing_charge_turns_on_the_spot_and_leaves_along_the_reflection()
    {
        // The wall is widened to 30 so that a body running diagonally still meets its flat face.
        Block(0, 3).Size = new Vector3(30, 2, 1);
        Charger();
        Actor.Yaw = 45;
        var heading = new Shared<Vector3>(new Vector3(0.2f, 0, 0.2f));
        Start(
            new MoveToDirection
            {
                speed = 6f,
                targetDirection = heading,
                isBounceWhenCrash = true,
                maxLookAtRotationDelta = 3f,
                m_ImpactLayers = LayerSet.Walls,
            }
        );
        // The task writes the reflected direction back into the shared variable, so a negative Z
        // marks the frame of the crash.
        RunUntil(() => heading.Value.Z < 0);
        var crashedAt = Actor.Position;
        // Turning from 45 to 135 degrees at 3 a frame takes about 30 frames. After 25 the body
        // must still be on the spot, and after 50 it must have left along the new heading.
        RunFrames(25);
        Assert.Equal(crashedAt, Actor.Position);
        RunFrames(25);
        Assert.Equal(135, (Actor.Position - crashedAt).ToYaw(), 0.5f);
    }

    [Fact]
    public void A_beam_hurts_once_passes_walls_outreaches_its_drawing_and_ends_with_its_task()
    {
        Block(0, 3);
        var victim = Dummy(0, 25);
        var emitter = Actor.AddChild("emitter", Vector3.UnitY);
        var beam = new Template("Beam", made => made.Add(new LineView()));
        var tree = Start(
            new LaserShoot
            {
                LaserStartGameObject = new List<SceneObject> { emitter },
                LaserPrefab = beam,
                m_LaserLength = 10f,
                m_duration = 2f,
                CanApplyDamage = true,
                Damage = 50f,
                m_ImpactLayers = LayerSet.All,
            }
        );
        RunSeconds(1);
        // One second into a two-second beam only a single hit of 50 has landed. The victim stands
        // at 25, behind the wall at 3 and beyond the drawn length of 10, so neither one limits the
        // damage.
        Assert.Equal(950, victim.HealthValue);
        Assert.Equal(new Vector3(0, 1, 10), Scene.Find<LineView>()?.GetPoint(1));
        // Stopping the tree halfway has to remove the line as well, or it would stay in the scene
        // without an owner.
        tree.Stop();
        Assert.Null(Scene.Find<LineView>());
    }

    [Theory]
    [InlineData(false, 900)]
    [InlineData(true, 1000)]
    public void A_dropped_bomb_counts_its_wait_twice_and_is_harmless_once_it_has_been_reused(
        bool returnedAtEnd,
        float healthLeft
    )
    {
        var victim = Dummy(3, 3);
        Run(
            new SpawnObject
            {
                SpawnPrefab = bomb,
                target = victim.Owner,
                waittingDuration = 1f,
                trackingDuration = 2f,
                idleDuration = 0.5f,
                willbeDestroyOnEnd = returnedAtEnd,
                m_DamageAmount = 100f,
                m_ExplosionRadius = 1f,
                m_ImpactLayers = LayerSet.Player,
            }
        );
        // The task lasts 1 + 2 + 0.5 = 3.5 seconds, while the bomb's fuse counts the wait twice: 1
        // + 1 + 2 + 0.5 = 4.5. It is therefore due one second after the task, between the two
        // checks below.
        Assert.Equal(3.5, Clock.LevelTime, 0.05);
        // If the task returned its bomb, this takes that same bomb from the pool, and the old fuse
        // must no longer hurt the victim beside it. Otherwise the first bomb is still live and
        // costs 100.
        ObjectPool.Take(bomb, victim.Owner.Position);
        RunSeconds(0.9f);
        Assert.Equal(1000, victim.HealthValue);
        RunSeconds(0.2f);
        Assert.Equal(healthLeft, victim.HealthValue);
    }

    [Fact]
    public void A_cluster_starts_on_its_target_keeps_together_and_goes_off_once()
    {
        SceneObject.Create("floor").Add(new WalkSurface());
        var victim = Dummy(1, 1);
        Shared<Vector3>[] spots = [Vector3.Zero, Vector3.Zero, Vector3.Zero];
        Run(
            new SpawnTrackingObjectsAndSave
            {
                SpawnPrefab = bomb,
                target = victim.Owner,
                saveTrackingPosition = spots,
                m_MaxSpawnRadiusFromSpawner = 6f,
                maxTryGetValidPosition = 200,
                idleDuration = 0.5f,
                waitingTimeAfterFinish = 0.5f,
                m_DamageAmount = 100f,
                m_ExplosionRadius = 5f,
                m_ImpactLayers = LayerSet.Player,
            }
        );
        Assert.Equal(victim.Owner.Position, spots[0].Value);
        // Spots at most 3 apart, the first of them on the victim, keep the victim inside each
        // blast of radius 5. Three bombs at 100 then leave 700, and a bomb that went off twice
        // would leave less.
        Assert.All(spots, a => Assert.All(spots, b => Assert.InRange(Vector3.Distance(a.Value, b.Value), 0, 3)));
        Assert.Equal(700, victim.HealthValue);
    }

    [Theory]
    [InlineData(0, false, "")]
    [InlineData(3, false, "0 1 2 0 1 2")]
    [InlineData(3, true, "0 1 0 1")]
    public void A_repeater_walks_its_list_and_starts_over_each_time(int count, bool endOnFailure, string expected)
    {
        var current = new Shared<SceneObject?>(null);
        var seen = new List<string?>();
        // The child records the current element and then fails on "1". With endOnFailure that ends
        // the pass before "2"; without it the walk goes on. An empty list never runs the child, so
        // seen[^1] is not reached.
        var child = Sequence(Do(() => seen.Add(current.Value?.Name)), If(() => seen[^1] != "1"));
        var list = Enumerable.Range(0, count).Select(i => SceneObject.Create($"{i}")).ToList();
        Run(
            Repeat(
                2,
                new RepeaterBySharedGOList(child)
                {
                    sharedGOList = list,
                    iterator = current,
                    endOnFailure = endOnFailure,
                }
            )
        );
        Assert.Equal(expected, string.Join(' ', seen));
    }

    [Fact]
    public void A_flip_swings_its_variable_and_puts_it_back()
    {
        var value = new Shared<float>(3);
        Start(
            new FloatFlip
            {
                floatVariable = value,
                waitBeforeChange = 1f,
                flipDuration = 3.5f,
                doInit = true,
            }
        );
        var seen = new List<float>();
        RunSeconds(0.2f);
        // Samples fall at 0.2, 1.2, 2.2 seconds and so on, clear of the changes at whole seconds,
        // so frame rounding cannot alter what is read.
        for (var second = 0; second < 5; second++, RunSeconds(1))
            seen.Add(value.Value);
        Assert.Equal([3, -3, 3, -3, 3], seen);
    }

    /// <summary>
    /// Group 2 picks the tree that adds 2 to the caller's 10. No tree has group 3, and the first
    /// one runs instead, giving 11.
    /// </summary>
    [Theory]
    [InlineData(2, 12)]
    [InlineData(3, 11)]
    public void A_sub_tree_is_chosen_by_group_and_trades_variables_with_its_caller(int group, float expected)
    {
        var helper = SceneObject.Create("helper");
        // The pause makes each tree outlast its first frame. Unless the caller waits for
        // completion, it would copy Sum back before anything had been added.
        foreach (var own in new[] { 1, 2 })
            helper.Add(
                new BehaviourTree(tree => Sequence(Pause(0.2f), Do(() => tree.Variable<float>("Sum").Value += own)))
                {
                    Group = own,
                    StartsWhenEnabled = false,
                }
            );
        var caller = Actor.Add(
            new BehaviourTree(tree => new StartBehaviorTreeWithSetVariable
            {
                behaviorGameObject = helper,
                group = group,
                waitForCompletion = true,
                sharedNamedVariable = ["Sum"],
                saveNamedVariable = [tree.Variable("Sum", 10f)],
            })
        );
        RunUntil(() => !caller.IsUnderway);
        Assert.Equal(expected, caller.Find<float>("Sum")?.Value);
    }

    [Fact]
    public void A_throw_flies_level_until_it_is_where_the_target_stood()
    {
        var thrown = Actor.Add(new ImpactObject { Enabled = false });
        var target = Dummy(0, 5).Owner;
        var tree = Start(
            new InitializeDestructible
            {
                target = target,
                ignoreYAxis = true,
                stopWhenTargetPosition = true,
            }
        );
        RunFrames();
        // The target moves aside once the throw is under way. Landing near Z = 5 shows that the
        // position was taken at the start and is not followed.
        target.Position = new Vector3(9, 0, 0);
        RunUntil(() => !tree.IsUnderway, 1.2f);
        Assert.Equal(5, Actor.Position.Z, 0.11f);
        Assert.False(thrown.Enabled);
    }

    [Fact]
    public void A_split_shot_fires_its_ring_with_the_damage_it_was_handed()
    {
        var burst = ObjectPool.Take(
            new Template("Burst", made => made.Add(new SplittableObject { m_Projectile = Bullet })),
            default
        );
        burst.Require<SplittableObject>().Init(new SplitOrder(Actor, 35));
        // Four bullets stand 90 degrees apart, with the ring turned by 45. The burst is taken at
        // the origin, so the height of 1 checked below is added when it fires.
        Assert.Equal([-135, -45, 45, 135], BulletHeadings);
        Assert.All(
            ImpactObject.Live,
            bullet => Assert.Equal((35f, 1f, Actor), (bullet.Impact.Damage, bullet.Owner.Position.Y, bullet.Originator))
        );
        Assert.False(burst.IsActive);
    }

    private WalkAgent Charger()
    {
        Actor.Layer = Layers.Enemy;
        Actor.Add(new CapsuleShape { Radius = 0.4f, Centre = Vector3.UnitY });
        return Actor.Add(new WalkAgent());
    }

    /// <summary>
    /// Overwrites the prefab, muzzle, speed, damage and layer of the volley it is given, so a test
    /// sets only the fields it is about. It returns the same instance.
    /// </summary>
    private VolleyTask Armed(VolleyTask volley)
    {
        (volley.ProjectilePrefab, volley.firePosition, volley.m_VelocityMagnitude) = (Bullet, Actor, 5f);
        (volley.m_DamageAmount, volley.m_bulletLayer) = (7f, LayerSet.Of(Layers.EnemyBullet));
        return volley;
    }
}
