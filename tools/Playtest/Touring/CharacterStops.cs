/*
 * Films the hero, and a few other characters, in different builds, looks and motions. Most stops
 * take the same path: make a Studio, call a character at a build rate from 0 to 1, change its look
 * or animation, shoot it, and file the pictures as one sheet. The studio is shared by all shots of
 * a stop, so a picture has to be taken before the next character is called. The column count must
 * match the pictures that each row's subject yields, or the rows no longer line up.
 */
using VelvetDune.Assets.Characters;
using VelvetDune.Assets.Scenes;
using static VelvetDune.Game.InGame.CharaAnimName;

namespace VelvetDune.Playtest;

/// <summary>Contact sheets of the builds, the cast, the motions and a fall.</summary>
internal static class CharacterStops
{
    private const string Hero = "Rookie";
    /// <summary>
    /// Motions makes its sheets twice this wide, since each row holds two builds.
    /// </summary>
    private const int Frames = 4;

    private static readonly float[] Builds = [0, 0.5f, 1];

    /// <summary>A motion, the side that shows it best, and the stretch of it to film.</summary>
    private sealed record Take(string State, float Yaw, float From = 0, float To = 0.75f);

    public static Stop[] All =>
    [
        new("hero-cast", LineUp),
        new("hero-builds", BuildsFromAllSides),
        new("hero-growth", Growth),
        new("hero-looks", Looks),
        new("hero-invincible", Invincible),
        new("hero-ragdoll", Fall),
        Motions("hero-motions-field",
            new(Idle, 25), new(Walk, 70), new(Run, 70, To: 0.375f), new("Rolling", 80),
            new("Attack_Swipe", 40, To: 0.6f), new("Attack_Punch", 60, To: 0.6f), new("Attack_Smash", 60, To: 0.6f)),
        Motions("hero-motions-victories",
            new(Victory1, 10, To: 0.3f), new(Victory2, 15), new(Victory3, 10), new("Victory4", 20), new(ArmStretching, 10)),
        Motions("hero-motions-boxing",
            new(PunchBattle_Taunt, 50, 0, 0.6f),
            new(PunchBattle_Punch, -70, 0.08f, 0.68f), new(PunchBattle_CrossPunch, 70, 0.31f, 0.58f),
            new(PunchBattle_Hook, 60, 0.35f, 0.56f), new(PunchBattle_Uppercut, -70, 0.16f, 0.4f),
            new(PunchBattle_Hit, 50, 0, 0.45f), new(PunchBattle_KidneyHit, 50, 0.14f, 0.6f)),
        Motions("hero-motions-feats",
            new(RunnerBattle_Run, 80, To: 0.375f), new("ArmWrestling", 60), new("TruckPull_Idle", 120), new("TruckPull_Walk", 80),
            new(WeightLiftingBattle_Pull1, 45, 0.12f, 0.32f), new(WeightLiftingBattle_Pull2, 30, To: 1)),
    ];

    private static void LineUp(GameDriver game, Album album)
    {
        Screen.Resize(1700, 1000);
        SceneManager.Load(CaptureScene.Name);
        game.Step(2);
        album.Snap();
    }

    private static void BuildsFromAllSides(GameDriver game, Album album)
    {
        var studio = new Studio(game, 560, 520);
        List<Picture> pictures = [];
        foreach (var rate in Builds)
        {
            // The result is not needed: the shots that follow show whoever was called last. The
            // four of them fill one row of the sheet.
            studio.Call(Hero, rate);
            pictures.AddRange(studio.Shoot(12, frame: 2.2f), studio.Shoot(80, frame: 2.2f), studio.Shoot(180, frame: 2.2f));
            pictures.Add(studio.Shoot(170, pitch: 45, frame: 2.2f));
        }
        album.Add(Picture.Sheet(pictures, columns: 4, scale: 1));
    }

    private static void Growth(GameDriver game, Album album)
    {
        var studio = new Studio(game, 380, 440);
        // The rates are unevenly spaced. With five columns, the near pairs 0.25 and 0.26, and 0.74
        // and 0.75, stand side by side in their rows, where a sudden change between them is easy
        // to see.
        float[] rates = [0, 0.12f, 0.25f, 0.26f, 0.4f, 0.55f, 0.74f, 0.75f, 0.88f, 1];
        album.Add(Picture.Sheet([.. rates.Select(rate => Flex(studio, Hero, rate, yaw: 10))], columns: 5, scale: 1));
    }

    private static Picture Flex(Studio studio, string name, float rate, float yaw)
    {
        studio.Call(name, rate);
        // The call names no character, so it has to come after the one that it should pose has
        // been called.
        CaptureSceneBehaviour.MakePose(time: 0, rotationY: 0);
        return studio.Shoot(yaw, frame: 2.6f);
    }

    private static void Looks(GameDriver game, Album album)
    {
        var studio = new Studio(game, 320, 380);
        (Action<CharaView> Apply, float Seconds, float Yaw, float Pitch)[] looks =
        [
            (view => view.Damage(), 0.08f, 20, 10),
            (view => Strain(view), 0.5f, 20, 10),
            (view => view.SetInvincibleActive(true), 0.6f, 20, 10),
            (view => view.SetScooterActive(true), 0.5f, 65, 10),
            (view => view.SetScooterActive(true), 0.5f, 170, 45),
            (view => view.PlayRunMotion(isOnVehicle: false), 0.5f, 180, 45),
        ];
        List<Picture> pictures = [];
        // The build is the outer loop and the look the inner one, which gives three rows of six. A
        // new look widens the sheet by itself, as the column count is taken from the array.
        foreach (var (rate, look) in Builds.SelectMany(rate => looks.Select(look => (rate, look))))
        {
            look.Apply(studio.Call(Hero, rate));
            // Each look gets its own time to develop before the shot, from 0.08 s for damage to
            // 0.6 s for invincibility.
            game.Run(look.Seconds);
            pictures.Add(studio.Shoot(look.Yaw, look.Pitch, frame: 2.7f));
        }
        album.Add(Picture.Sheet(pictures, looks.Length, scale: 1));

        static void Strain(CharaView view)
        {
            view.PaintRed(0.45f);
            view.PlaySweatingEffect();
            view.Animator.Play(WeightLiftingBattle_Pull3);
        }
    }

    /// <summary>Each way of shining: over the body, and in place of it.</summary>
    private static void Invincible(GameDriver game, Album album)
    {
        var studio = new Studio(game, 320, 380);
        List<Picture> pictures = [];
        foreach (var name in new[] { Hero, "Robot", "Knight" })
        {
            // The plain state goes through the same call and the same wait, so that shining is the
            // only difference. Two states from two sides make a row of four for each character.
            foreach (var isInvincible in new[] { false, true })
            {
                var view = studio.Call(name, 0.5f);
                view.SetInvincibleActive(isInvincible);
                game.Run(0.6f);
                pictures.AddRange(studio.Shoot(20, 10, frame: 2.7f), studio.Shoot(160, 10, frame: 2.7f));
            }
        }
        album.Add(Picture.Sheet(pictures, columns: 4, scale: 1));
    }

    private static void Fall(GameDriver game, Album album)
    {
        const int frames = 7;
        var studio = new Studio(game, 300, 300);
        List<Picture> pictures = [];
        foreach (var rate in Builds)
        {
            var animator = studio.Call(Hero, rate).Animator;
            animator.Play(PunchBattle_FightIdle);
            // One frame lets the fighting stance take hold, so that the ragdoll starts from it.
            game.Step();
            var ragdoll = animator.EnableRagdoll();
            ragdoll.Kill();
            // A velocity change ignores mass, so the hips get the same push in every build: 10
            // upwards and 9 towards negative Z.
            ragdoll[HumanBone.Hips].AddForce(new(0, 10, -9), ForceMode.VelocityChange);
            for (var i = 0; i < frames; i++)
            {
                // Six pictures fall 0.15 s apart, from 0.15 to 0.9 s; the last comes 3 s later, at
                // 3.9 s, to show how the body comes to rest.
                game.Run(i < frames - 1 ? 0.15f : 3);
                // The camera aims at the spine because the thrown body leaves the spot where it
                // was called.
                pictures.Add(studio.Shoot(70, pitch: 30, frame: 3, animator.GetSpinePosition()));
            }
        }
        album.Add(Picture.Sheet(pictures, frames, scale: 1));
    }

    /// <summary>A row for each take: a weed's frames, then a colossus's.</summary>
    private static Stop Motions(string name, params Take[] takes) => new(name, (game, album) =>
    {
        var studio = new Studio(game, 280, 260);
        // Film is lazy, and Concat starts the second only when the first has run out. The colossus
        // is therefore called after the weed's four frames are taken, though both share the
        // studio.
        List<Picture> pictures = [.. takes.SelectMany(take => Film(studio, take, 0).Concat(Film(studio, take, 1)))];
        album.Add(Picture.Sheet(pictures, Frames * 2, scale: 1));
    });

    private static IEnumerable<Picture> Film(Studio studio, Take take, float rate)
    {
        var view = studio.Call(Hero, rate);
        // Time stands still for the animator; the loop below sets each moment of the motion
        // itself.
        view.Animator.Animator.Speed = 0;
        // This is set for every take, whereas rolling is switched on only for its own state, which
        // is also raised by 0.8.
        view.Animator.SetBool(CharaAnimParameter.IsPullingTruck, true);
        view.Animator.SetBool(CharaAnimParameter.IsRolling, take.State == "Rolling");
        view.Node.LocalPosition = Vector3.Up * (take.State == "Rolling" ? 0.8f : 0);
        // The hands grip in every state but Idle.
        foreach (var mesh in view.SkinnedMeshByLevel) mesh.SetBlendShape(CharaBlendShape.Grab, take.State == Idle ? 0 : 100);
        for (var i = 0; i < Frames; i++)
        {
            // Both ends are included: Run, filmed from 0 to 0.375, is shown at 0, 0.125, 0.25 and
            // 0.375. Frames must stay above 1, or this divides by zero.
            var time = float.Lerp(take.From, take.To, i / (Frames - 1f));
            // The moment is given twice, as this parameter and as the start time in Play, so that
            // a state which reads the parameter is also set to it.
            view.Animator.SetFloat(CharaAnimParameter.WeightLiftingBattle_Pull1Time, time);
            view.Animator.Play(take.State, Animator.AnyLayer, time);
            yield return studio.Shoot(take.Yaw, frame: 2.8f, target: new(0, 1.1f, 0.25f));
        }
    }
}
