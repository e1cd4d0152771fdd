/*
 * Checks the generated characters: their meshes, animation timing, hand placement and ragdolls.
 * Most tests run inside Isolated.Run, create a hero through Spawn, then either set an exact moment
 * with Pose or let Frames advance the game. Outline repeats the skinning on the processor so that
 * whole silhouettes can be compared. Rate runs from 0 for the slim body to 1 for the full one, and
 * the distances and times are tied to what the battles expect.
 */
using R3;
using static VelvetDune.Engine.Animation.HumanBone;

namespace VelvetDune.Tests;

public class CharacterTests
{
    private static readonly float[] Rates = [0, 0.5f, 1];

    [Theory]
    [InlineData(0)]
    [InlineData(1)]
    [InlineData(2)]
    public void The_bare_body_is_one_closed_skin(int level)
    {
        var build = Build.Of(level);
        // Each triangle gives its three sides as directed edges, in its winding order.
        var edges = build.Triangles.Chunk(3).SelectMany(t => new[] { (t[0], t[1]), (t[1], t[2]), (t[2], t[0]) }).ToHashSet();

        // In a closed skin the neighbour walks the shared side the other way. A hole or a flipped
        // triangle leaves an edge without its reverse.
        Assert.All(edges, edge => Assert.Contains((edge.Item2, edge.Item1), edges));
        // Euler's formula, points minus edges plus faces, gives 2 for a single closed surface
        // without handles. Each side is in the set twice, hence the halving: a tetrahedron gives 4
        // - 12 / 2 + 12 / 3 = 2.
        Assert.Equal(2, build.Points.Length - edges.Count / 2 + build.Triangles.Length / 3);
    }

    [Fact]
    public void Every_look_stays_near_ten_thousand_triangles_and_keeps_its_shape_when_the_build_switches() => Isolated.Run(() =>
    {
        foreach (var name in Cast.Names)
        {
            var view = Spawn(0, name);
            Assert.All(view.SkinnedMeshByLevel, mesh => Assert.InRange(mesh.Mesh.TriangleCount, 1, 11_000));
            // Each pair of rates lies just either side of a switch between builds, so nearly all
            // of any difference comes from the mesh and not from growth.
            foreach (var (below, above) in new[] { (0.25f, 0.2501f), (0.7499f, 0.75f) })
            {
                var (before, after) = (Outline(view, below), Outline(view, above));
                Near.Equal(before.Min, after.Min, 0.015f);
                Near.Equal(before.Max, after.Max, 0.015f);
            }
        }
    });

    [Fact]
    public void A_view_at_full_strength_holds_only_the_colossus_and_stands_as_a_grown_view_does() => Isolated.Run(() =>
    {
        var look = Bosses.All[0];
        var grown = Spawn(1, look.Name);
        var shown = SceneManager.Active.Root.AddChild(look.CreateViewAtFullStrength());
        shown.ChangeSize(1, 1, 1, withMotion: false);

        // Single proves that no lighter builds were made, and Same that the mesh is shared with
        // the grown view and not a copy.
        Assert.Same(grown.SkinnedMeshByLevel[^1].Mesh, Assert.Single(shown.SkinnedMeshByLevel).Mesh);
        var (expected, actual) = (Outline(grown, 1), Outline(shown, 1));
        Near.Equal(expected.Min, actual.Min, 0.001f);
        Near.Equal(expected.Max, actual.Max, 0.001f);
    });

    [Fact]
    public void Every_blow_lands_at_the_same_distance_at_the_moment_the_battle_counts_on() => Isolated.Run(() =>
    {
        (string State, float Length, float Impact, HumanBone Fist)[] blows =
        [
            ("Punch_Punch", 0.5165f, 0.478f, LeftHand), ("Punch_Hook", 1.4446667f, 0.489f, RightHand),
            ("Punch_Uppercut", 1.333f, 0.32f, LeftHand), ("Punch_CrossPunch", 1.1764705f, 0.49f, RightHand),
        ];
        foreach (var animator in Rates.Select(rate => Spawn(rate).Animator))
            foreach (var (state, length, impact, fist) in blows)
            {
                Assert.Equal(length, animator.Animator.LengthOf(state));
                // Impact is a fraction of the clip, so a tenth of a second is divided by its
                // length. For Punch_Punch that is 0.478 - 0.194 = 0.284, when the fist must still
                // be well short of the target.
                Assert.InRange(Pose(animator, state, impact - 0.1f / length)[fist].Position.Z, -1, 0.75f);
                // All blows share this reach at every rate, so the battle can keep one distance
                // between fighters.
                Assert.InRange(Pose(animator, state, impact)[fist].Position.Z, 1.05f, 1.2f);
            }
    });

    [Fact]
    public void A_planted_foot_stands_still_at_any_walking_speed() => Isolated.Run(() =>
    {
        foreach (var (rate, speed) in new[] { (0f, 1.5f), (1f, 3f) })
        {
            var view = Spawn(rate, scale: 2);
            var foot = view.Animator.Skeleton[RightFoot];
            view.Animator.Play("Walk");
            // The clip does not carry the body forward, so the test moves it at the speed meant
            // for its rate.
            view.EveryUpdate().Subscribe(_ => view.Node.Position += Vector3.Forward * speed * Time.Delta);

            // The whole part of NormalizedTime counts finished cycles, so the foot is watched from
            // 10% to 45% of the third cycle.
            Frames.RunUntil(() => view.Animator.Animator.GetCurrentState().NormalizedTime > 2.1f);
            var (planted, from) = (foot.Position.Z, view.Node.Position.Z);
            Frames.RunUntil(() => view.Animator.Animator.GetCurrentState().NormalizedTime > 2.45f);
            // Drift is measured against the body's travel: if the body moves 1 unit, the foot may
            // slide 0.12.
            Assert.InRange(MathF.Abs(foot.Position.Z - planted) / (view.Node.Position.Z - from), 0, 0.12f);
        }
    });

    [Fact]
    public void Each_battles_cue_leads_to_its_state() => Isolated.Run(() =>
    {
        var animator = Spawn(1).Animator;
        // Set once and kept for all cues, including those that have nothing to do with the truck.
        animator.SetBool("IsPullingTruck", true);
        (string Trigger, int Victory, string State)[] cues =
        [
            ("StartArmWrestling", 0, "ArmWrestling"), ("Victory", 1, "Victory1"),
            ("StartPunchBattle_Idle2", 0, "Punch_FightIdle"), ("Victory", 2, "Victory2"),
            ("StartPunchBattle_Idle1", 0, "Punch_FightIdle"), ("Victory", 3, "Victory3"),
            ("StartWeightLiftingBattle", 0, "WeightLifting_Pull1"), ("Victory", 4, "Victory4"),
            ("TruckPullBattle_Idle", 0, "TruckPull_Idle"), ("TruckPullBattle_Walk", 0, "TruckPull_Walk"),
        ];
        // One animator goes through the whole list, so each cue is also tested from the state the
        // previous one left. Reordering the rows changes which transitions are covered.
        foreach (var (trigger, victory, state) in cues)
        {
            // The number must be in place before the trigger, because it decides which victory
            // state is entered.
            animator.SetInt("VictoryMotionNumber", victory);
            animator.SetTrigger(trigger);
            Frames.RunFor(2);
            Assert.Equal(state, animator.Animator.GetCurrentState().Name);
        }
    });

    [Fact]
    public void The_right_hand_meets_its_goal_on_a_turned_and_scaled_body_without_allocating() =>
        Assert.Equal(0, Allocation.Fewest(() => Isolated.Run(() =>
        {
            var view = Spawn(0.5f, scale: 2);
            // The goal is in world space; the turn and the scale below must not shift where the
            // hand ends up.
            var goal = new Vector3(1.7f, 2.5f, 0);
            view.Node.Rotation = Quaternion.Euler(0, 90, 0);
            view.Animator.SetTrigger("StartArmWrestling");
            view.Animator.SetLayerWeight("Shiver Motion Layer", 0.04f);
            view.Animator.SetRightHandIK(goal, Quaternion.Identity, elbowPosition: new(1.1f, 1.9f, 0));
            view.Animator.SetRightHandIKWeight(1);
            Frames.Run(60);
            Near.Equal(goal, view.Animator.GetRightHandPosition());

            // The first round may meet each motion for the first time; the second must allocate nothing.
            Round();
            return Allocation.Of(Round);

            void Round()
            {
                for (var frame = 0; frame < 200; frame++)
                {
                    // Seven frames of running alternate with seven of idling, while the attack is
                    // triggered on each frame.
                    view.Animator.Play(frame % 14 < 7 ? "Run" : "Idle");
                    view.Animator.SetTrigger("Attack");
                    Frames.Run();
                }
            }
        })));

    [Theory]
    [InlineData(0, 1)]
    [InlineData(1, 1)]
    [InlineData(1, 0.07f)]
    public void A_thrown_ragdoll_holds_together_and_comes_to_rest_on_the_floor(float rate, float timeScale) => Isolated.Run(() =>
    {
        // The box is 2 high and centred at -1, so its top is the ground at 0.
        Frames.Spawn(new BoxCollider { Center = new(0, -1, 0), Size = new(200, 2, 200) });
        var animator = Spawn(rate, scale: 2).Animator;
        var skeleton = Pose(animator, "Punch_Hook", 0.5f);
        // The lower arm's offset from its parent is the length of the upper arm, and serves below
        // to show whether the joint is pulled apart.
        var (fist, upperArm) = (animator.GetRightHandPosition(), skeleton[RightLowerArm].LocalPosition.Length());

        var ragdoll = animator.EnableRagdoll();
        ragdoll.Kill();
        // Going limp must not make the hand jump before physics has run.
        Near.Equal(fist, animator.GetRightHandPosition());
        (Time.Scale, Time.PhysicsStep) = (timeScale, 0.02f * timeScale);
        ragdoll[Hips].AddForce(new(0, 14, -14), ForceMode.VelocityChange);
        for (var frame = 0; frame < 420; frame++)
        {
            // The throw begins at the given time scale, with the physics step shrunk to match,
            // 0.0014 for 0.07, and returns to normal speed after 60 frames.
            if (frame == 60) (Time.Scale, Time.PhysicsStep) = (1, 0.02f);
            Frames.Run();
            Assert.All(Enum.GetValues<HumanBone>(), bone => Assert.InRange(skeleton[bone].Position.Y, -0.2f, 8));
            Assert.InRange(skeleton[RightLowerArm].LocalPosition.Length() / upperArm, 0.6f, 1.4f);
        }
        // The push was towards negative Z, so the body must land behind its start, but not far
        // off.
        Assert.InRange(skeleton[Hips].Position.Z, -15, -2);
        Assert.InRange(skeleton[Head].Position.Y, 0, 1.2f);
        Assert.InRange(ragdoll[Hips].Velocity.Length(), 0, 0.1f);
    });

    private static CharaView Spawn(float rate, string name = "Rookie", float scale = 1)
    {
        var view = SceneManager.Active.Root.AddChild(Cast.Create(name));
        view.ChangeSize(1, scale, rate, withMotion: false);
        return view;
    }

    private static ISkeleton Pose(CharacterAnimator animator, string state, float time)
    {
        animator.Play(state, Animator.AnyLayer, time);
        // Evaluating by zero applies the pose without moving time on. The returned skeleton is
        // live, so a later Pose on the same animator changes what it reads.
        animator.Animator.Evaluate(0);
        return animator.Skeleton;
    }

    /// <summary>The box around the mesh as the graphics card would bend it.</summary>
    private static Bounds Outline(CharaView view, float rate)
    {
        view.ChangeSize(1, 1, rate, withMotion: false);
        Pose(view.Animator, "Victory1", 0);
        // The index is read after ChangeSize, because the rate decides which build is shown.
        var renderer = view.SkinnedMeshByLevel[view.GetCurrentModelIndex()];
        var mesh = renderer.Mesh;
        return Bounds.Of([.. mesh.Positions.Select((position, i) =>
        {
            // The first blend shape slims the body, so it counts fully at rate 0, by three
            // quarters at 0.25 and not at all at 1.
            var (slimmed, (bones, weights)) = (position + mesh.BlendShapes[0].PositionDeltas[i] * (1 - rate), mesh.Weights![i]);
            // Each point blends up to four bones: the bind pose takes it into the bone's space,
            // the bone's matrix back out to the world, and the weights share the result.
            return Enumerable.Range(0, 4).Aggregate(Vector3.Zero, (sum, slot) => sum + weights[slot]
                * Vector3.Transform(slimmed, mesh.BindPoses[(int)bones[slot]] * renderer.Bones[(int)bones[slot]].WorldMatrix));
        })]);
    }
}
