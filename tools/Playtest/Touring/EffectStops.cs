/*
 * Films particle effects, one row of six frames for each, on sheets grouped by where the effects
 * are used. For every Take, Film stages a new scene through Dress, which puts in a floor, a dummy,
 * a camera and the effect, then starts the effect and takes screenshots at set intervals. Effects
 * are given as functions, so each is built only when its own scene is dressed.
 */
namespace VelvetDune.Playtest;

/// <summary>Every particle effect as a row of frames, beside a dummy as tall as the hero.</summary>
internal static class EffectStops
{
    private const int Frames = 6;

    private static readonly Vector3 FromAbove = new(0, 6, -5), FromTheSide = new(2.5f, 2.2f, -5), FromAfar = new(2, 2, -10);

    /// <summary>
    /// SecondsApart should suit the effect's length, since the six frames cover five and a half
    /// intervals: 0.66 s by default, 2.2 s at 0.4. Height lifts the effect off the floor, for
    /// instance to 1.3 for a punch.
    /// </summary>
    private sealed record Take(Template<ISceneMember> Effect, Vector3 Camera, float SecondsApart = 0.12f, float Height = 0);

    public static Stop[] All =>
    [
        Sheet("effects-hero",
            new(HeroEffects.SizeUp, FromAbove),
            new(HeroEffects.PowerUp, FromAbove),
            new(HeroEffects.SpeedUp, FromAbove),
            new(HeroEffects.InvincibleBurst, FromAbove),
            new(HeroEffects.InvincibleAura, FromAbove, SecondsApart: 0.25f)),
        Sheet("effects-field",
            new(HeroEffects.Diamond, FromAbove),
            new(HeroEffects.ChangeSkin, FromAbove, Height: 0.54f),
            new(() => FieldEffects.ItemGlow(Color.Hex(0x40D8FF)), FromAbove, SecondsApart: 0.3f),
            new(() => FieldEffects.WallDust(width: 4, Color.Hex(0xC8603C)), FromAbove),
            new(() => Scaled(FieldEffects.MagnetRing(), 2.6f), FromAbove, SecondsApart: 0.3f),
            new(FieldEffects.CurrentStage, FromAbove, SecondsApart: 0.3f)),
        Sheet("effects-battle",
            new(BattleEffects.PunchHit, FromTheSide, SecondsApart: 0.05f, Height: 1.3f),
            new(BattleEffects.FinishingHit, FromTheSide, SecondsApart: 0.08f, Height: 1.3f),
            new(HeroEffects.Sweat, FromTheSide, Height: 1.8f),
            new(BattleEffects.DustPuff, FromTheSide, SecondsApart: 0.09f),
            new(BattleEffects.SprintWind, FromTheSide),
            new(BattleEffects.Victory, FromAfar, SecondsApart: 0.4f)),
        Sheet("effects-confetti",
            new(() => OnCanvas(Confetti.Burst()), FromAfar, SecondsApart: 0.3f),
            new(() => OnCanvas(Confetti.Blast()), FromAfar, SecondsApart: 0.4f)),
    ];

    private static Stop Sheet(string name, params Take[] takes) =>
        new(name, (game, album) => album.Add(Picture.Sheet([.. takes.SelectMany(take => Film(game, take))], Frames)));

    private static IEnumerable<Picture> Film(GameDriver game, Take take)
    {
        // Staging comes first, because the search on the next line has to find the effect in the
        // new scene.
        game.Stage(root => Dress(root, take));
        SceneManager.Find<ParticleSystem>()?.Play();
        for (var i = 0; i < Frames; i++)
        {
            // The first wait is halved, so that a short burst is caught early: at the default
            // interval the frames fall at 0.06, 0.18, 0.30 s and so on.
            game.Run(i == 0 ? take.SecondsApart / 2 : take.SecondsApart);
            yield return game.Screenshot();
        }
    }

    private static void Dress(Node root, Take take)
    {
        // The capsule's ends lie at 0.3 and 1.5 with a radius of 0.3, so the dummy stands on the
        // floor and is 1.8 tall.
        var set = new MeshBuilder()
            .Paint(0xF0B48A).Disc(Vector3.Zero, 300)
            .Paint(0x8743B5).Capsule(new(0, 0.3f, 0), new(0, 1.5f, 0), 0.3f)
            .Build();
        root.AddChild(new Node("Set")).Add(new MeshRenderer(set) { CastsShadows = false });

        var camera = root.AddChild(new Node("Camera") { LocalPosition = take.Camera });
        camera.Add(new Camera { FieldOfView = 50 });
        // The camera already has its position here, which the direction to the dummy's upper body
        // depends on.
        camera.LookAt(new(0, 1.3f, 0));

        // The height is added to the position that the effect brings along, so an offset of its
        // own is kept.
        root.AddChild(take.Effect()).Node.LocalPosition += new Vector3(0, take.Height, 0);
    }

    /// <summary>
    /// Returns the canvas rather than the effect, so that Dress adds the whole overlay to the scene
    /// with the confetti inside it.
    /// </summary>
    private static Canvas OnCanvas(ParticleSystem effect)
    {
        var canvas = Canvas.Create("Overlay");
        canvas.Node.AddChild(effect);
        return canvas;
    }

    private static ParticleSystem Scaled(ParticleSystem effect, float scale)
    {
        effect.Node.LocalScale = new(scale);
        return effect;
    }
}
