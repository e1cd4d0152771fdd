/*
 * Checks how a character view looks: its build, size, attack motions, overlay materials, effects
 * and the capture scene. Spawn makes an initialised view and needs a Playground to be standing
 * first. A test then changes the view, runs frames until the motion is midway or done, and reads
 * the result through Shown and Alphas from the one build on display.
 */
using VelvetDune.Assets.Scenes;
using VelvetDune.Game.Debug;

namespace VelvetDune.Tests;

public class CharaViewTests
{
    private static readonly Color Red = Color.Hex(0xFF0000), Green = Color.Hex(0x00FF00);

    /// <summary>
    /// Looked up on each use, so a test may touch it only after its playground is up.
    /// </summary>
    private static ParametersData Data => Parameters.Required.Data;

    [Fact]
    public void The_muscle_rate_picks_one_build_and_its_mass() => Isolated.Run(() =>
    {
        using var playground = new Playground();
        var view = Spawn(Red);
        // Rates out of range still pick build 0 or 2, but the mass is not limited: -1 gives 200
        // and 9 gives -800. At the edges, 0.25 still belongs to the first build and 0.75 already
        // to the last.
        foreach (var (rate, index) in new[] { (-1, 0), (0, 0), (0.25f, 0), (0.3f, 1), (0.5f, 1), (0.75f, 2), (1, 2), (9, 2) })
        {
            view.ChangeSize(1, 1, rate, withMotion: false);
            Assert.Equal(index, view.GetCurrentModelIndex());
            Assert.Same(Shown(view), Assert.Single(view.SkinnedMeshByLevel, mesh => mesh.IsRunning));
            Assert.Equal((1 - rate) * 100, Shown(view).GetBlendShape("mass"), 3);
        }
    });

    [Fact]
    public void Growing_switches_the_build_at_once_and_swells_from_the_old_rate() => Isolated.Run(() =>
    {
        using var playground = new Playground();
        var view = Spawn(Red);
        (Data.PlayerScaleMotionDuration, Data.PlayerMuscleRateMotionDuration) = (0.5f, 0.5f);
        view.ChangeSize(1, 1, 0.2f, withMotion: false);
        view.Grab();
        Frames.RunFor(0.3f);

        // Rate 0.4 shows build 1 at once, yet its mass starts at the 80 of the old rate 0.2, and
        // the grip carries over to the new mesh.
        view.ChangeSize(2, 3, 0.4f, withMotion: true);
        Assert.Equal(1, view.GetCurrentModelIndex());
        Assert.Equal(80, Shown(view).GetBlendShape("mass"), 3);
        Assert.Equal(100, Shown(view).GetBlendShape("Grab"));

        // 0.6 s outlasts both motions of 0.5 s: the mass arrives at (1 - 0.4) * 100 = 60 and the
        // head at 1.8 * 3 = 5.4.
        Frames.RunFor(0.6f);
        Assert.Equal(60, Shown(view).GetBlendShape("mass"), 3);
        Near.Equal(new(0, 5.4f, 0), view.HeadTopPosition);
    });

    [Fact]
    public void A_size_set_at_once_is_not_undone_by_growth_still_under_way() => Isolated.Run(() =>
    {
        using var playground = new Playground();
        var view = Spawn(Red);
        (Data.PlayerScaleMotionDuration, Data.PlayerMuscleRateMotionDuration) = (0.5f, 0.5f);
        view.ChangeSize(2, 6, 0.2f, withMotion: true);
        Frames.Run(5);
        // This must end the growth under way. If that lived on, its 0.5 s would be over after the
        // next second, leaving scale 6 and mass 80 instead of 2 and 0.
        view.ChangeSize(2, 2, 1, withMotion: false);
        Frames.RunFor(1);

        Assert.Equal(new Vector3(2), view.ScalingOrigin.LocalScale);
        Assert.Equal(0, Shown(view).GetBlendShape("mass"));
    });

    [Fact]
    public void Attacks_are_throttled_and_play_over_the_run() => Isolated.Run(() =>
    {
        using var playground = new Playground();
        var view = Spawn(Red);
        (Data.AttackWallMinInterval, Data.AttackMotionLevelEnabled) = (0.3f, true);
        var animator = view.Animator.Animator;
        // The attacks come at 0, 0.2 and 0.4 s, with at least 0.3 s required between them. The
        // second is refused and does not restart the wait, or the third would be refused too.
        foreach (var (number, expected) in new[] { (1, "Attack_Punch"), (0, "Calm"), (2, "Attack_Smash") })
        {
            view.PlayRunMotion(isOnVehicle: false);
            view.PlayAttackMotion(number);
            Frames.RunFor(0.2f);
            Assert.Equal(expected, animator.GetCurrentState(animator.GetLayerIndex("Attack Layer")).Name);
        }
        Assert.Equal("Run", animator.GetCurrentState().Name);
        // The run has passed a full cycle in 0.6 s, so the repeated PlayRunMotion calls did not
        // start it over.
        Assert.InRange(animator.GetCurrentState().NormalizedTime, 1, 1.2f);
    });

    [Fact]
    public void A_blink_runs_once_and_the_looks_touch_no_other_view() => Isolated.Run(() =>
    {
        using var playground = new Playground();
        var view = Spawn(Red);
        (Data.DamageBlinkDuration, Data.DamageBlinkAlpha, Data.DamageBlinkCount) = (0.2f, 0.6f, 2);
        var other = Spawn(Green);
        view.Damage();
        view.SetInvincibleActive(true);
        view.PaintRed(0.45f);
        Frames.Run(18);
        // The last value is the 0.45 of PaintRed; the three before it belong to the blink and the
        // shine, caught midway. The other view keeps its own at 0 although both share one mesh.
        Assert.Equal([1, 0.3f, 0.26f, 0.6f, 0.45f], Alphas(view));
        Assert.Equal([1, 0, 0, 0, 0], Alphas(other));
        Assert.Equal((Red, Green), (Shown(view).Material.Color, Shown(other).Material.Color));
        Assert.Same(Shown(view).Mesh, Shown(other).Mesh);

        view.Damage();
        view.SetInvincibleActive(false);
        Frames.Run(14);
        // Blink and shine are over, and the red paint stays because nothing took it off.
        Assert.Equal([1, 0, 0, 0, 0.45f], Alphas(view));
    });

    // A hard shell turns to its shine whole: each of its builds wears a solid copy of its own material, washed over, and
    // gets its own back afterwards.
    [Fact]
    public void An_invincible_shell_is_worn_in_place_of_the_body_and_given_back() => Isolated.Run(() =>
    {
        using var playground = new Playground();
        var view = Spawn(Red, "Robot");
        // Taken before the shine, so that the last check can tell whether a wash was written onto
        // the view's own materials.
        var worn = Array.ConvertAll(view.SkinnedMeshByLevel, build => build.Materials);
        view.SetInvincibleActive(true);
        Frames.RunFor(0.25f);

        foreach (var build in view.SkinnedMeshByLevel)
        {
            var shell = Assert.Single(build.Materials);
            Assert.False(shell.IsSeeThrough);
            Assert.Equal((Red, Data.InvincibleWithoutTextureMaterialAlpha), (shell.Color, shell.Wash?.A));
            Assert.Equal(Parameters.Required.Prefabs.InvincibleMaterial.Color.WithAlpha(0.3f), shell.Wash);
        }

        view.SetInvincibleActive(false);
        Frames.RunFor(0.25f);
        Assert.Equal(worn, Array.ConvertAll(view.SkinnedMeshByLevel, build => build.Materials));
        Assert.All(worn, materials => Assert.DoesNotContain(materials, material => material.Wash is not null));
    });

    [Fact]
    public void The_diamond_effect_moves_halfway_to_the_camera_at_half_its_size() => Isolated.Run(() =>
    {
        using var playground = new Playground();
        var view = Spawn(Red);
        var camera = Frames.Spawn(new Camera()).Node;
        camera.Position = new(0, 8, -6);
        view.ChangeSize(1, 3, 0, withMotion: false);
        view.PlayPickUpDiamondEffect();

        var effect = Assert.Single(camera.Children);
        // Halfway between the camera at (0, 8, -6) and the view at the origin is (0, 4, -3).
        // WithY(4) takes the height out of the comparison.
        Assert.InRange(Vector3.Distance(new(0, 4, -3), effect.Position.WithY(4)), 0, 1e-3f);
        Near.Equal(new(1.5f), effect.WorldScale);
    });

    [Fact]
    public void The_capture_scene_freezes_the_cast_and_turns_it_when_asked() => Isolated.Run(() =>
    {
        CaptureScene.Register();
        SceneManager.Load(CaptureScene.Name);
        Frames.Run(2);
        var capture = SceneManager.Find<CaptureSceneBehaviour>()!;
        (capture.Time, capture.RotationY) = (0.5f, 90);
        // Ten frames pass, yet the clip must still stand at exactly 0.5.
        Frames.Run(10);

        var cast = SceneManager.FindAll<CharaView>();
        Assert.Equal(Cast.Names, cast.Select(view => view.Node.Name));
        Assert.All(cast, view =>
        {
            Assert.Equal(new AnimatorStateInfo("Victory1", 0.5f), view.Animator.Animator.GetCurrentState());
            Near.Equal(Vector3.Right, view.Animator.Node.Forward);
            Assert.Equal(100, Shown(view).GetBlendShape("Grab"));
        });
    });

    private static CharaView Spawn(Color color, string look = "Rookie")
    {
        GradeService.I.RefreshCache();
        var view = PrefabsLoader.LoadCharaView(look)!.Instantiate();
        view.Init(color);
        return view;
    }

    /// <summary>
    /// The index follows the last ChangeSize, so a renderer kept across such a call may no longer
    /// be the one on display.
    /// </summary>
    private static SkinnedMeshRenderer Shown(CharaView view) => view.SkinnedMeshByLevel[view.GetCurrentModelIndex()];

    private static float[] Alphas(CharaView view) =>
        [.. Shown(view).Materials.Select(material => MathF.Round(material.Alpha, 2))];
}
