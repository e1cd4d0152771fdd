using R3;
using VelvetDune.Assets.Arenas;
using VelvetDune.Assets.Characters;
using VelvetDune.Assets.Scenes;
using VelvetDune.Assets.Screens;
using VelvetDune.Game.Battle;

namespace VelvetDune.Playtest;

/// <summary>A boss battle with no stage before it and no result after it, in a scene of its own.</summary>
public sealed class Bout
{
    private readonly GameDriver _game;

    /// <summary>Returns as the fighters come in. The game must have been started with <see cref="Boot"/>.</summary>
    public Bout(GameDriver game, BattleType type, float powerRatio, float muscleRate = 0.5f)
    {
        _game = game;
        var before = SceneManager.Active;
        SceneManager.Load(GlobalSceneName.InGame);
        game.RunUntil(() => SceneManager.Active != before);

        var boss = BossOf(type);
        Parameters.Required.Init(DBModel.I.Game.Stage.Values.First(stage => stage.StageNumber == boss.StageNumber));
        Model = new InGameModel().AddTo(BattleController.Required);
        Model.PlayerPowerWithoutSpirit.Value = boss.Power * powerRatio / Model.PlayerSpiritMultiplier;
        MessageBroker.Receive<RequestResultMessage>().Subscribe(_ => Results++);

        var root = SceneManager.Active.Root.AddChild(new Node("Player"));
        Hero = root.AddChild(Cast.Create("Rookie"));
        Hero.Init();
        Hero.ChangeSize(1, Hero.CharaConfig.BattleBodyScale, muscleRate, withMotion: false);

        var data = Parameters.Required.Data;
        (PhysicsWorld.Gravity, Shadows.Quality) = (data.BattlePhaseGravity, data.BattlePhaseShadow);
        InGameUtility.UpdateSkybox(boss.BattleFieldSkybox);
        CameraController.Required.Init(Parameters.Required.Data);
        CameraController.Required.SetMainFollowingTarget(root);
        BattleUIPresenter.Required.Init(Model);
        BattleController.Required.Init(Model, Hero, root.Add(new CharacterController { DetectCollisions = false }));
        BattleController.Required.StartBattlePhase();
        BattleUIPresenter.Required.Show(type);
        game.Step(2);
    }

    public InGameModel Model { get; }
    public BattlePhaseModel Phase => Model.BattlePhase;
    public CharaView Hero { get; }

    /// <summary>How many results have been asked for since the bout began.</summary>
    public int Results { get; private set; }

    public static void Boot(GameDriver game)
    {
        SceneManager.Register(GlobalSceneName.InGame, scene =>
        {
            scene.AddChild(CameraRig.Build());
            scene.AddChild(Arena.Controller());
            scene.AddChild(BattleScreen.Build());
            scene.AddChild(OverlayScreen.BuildPresenter());
        });
        game.BootToInGame();
    }

    public void WaitForStandBy() => _game.RunUntil(() => Phase.IsStandBy.Value, limitSeconds: 10);

    /// <summary>Taps, with so many seconds after each, until the fight is decided or something else has come about.</summary>
    public void Fight(Func<float> pause, Func<bool>? until = null)
    {
        var nextTap = Time.Now;
        _game.RunUntil(() =>
        {
            if (!(Phase.IsStandBy.Value || Phase.IsFighting.Value) || until?.Invoke() == true) return true;
            if (Time.Now < nextTap) return false;

            nextTap = Time.Now + pause();
            InputQueue.Press(Screen.Size / 2);
            InputQueue.Release(Screen.Size / 2);
            return false;
        }, what: "the end of the fight");
    }

    // The first stage lends its boss to a contest that no stage holds.
    private static StageEnemyDTO BossOf(BattleType type)
    {
        var bosses = DBModel.I.Game.StageEnemy.Values.Where(row => row.StageNumber > 0).ToList();
        var boss = bosses.Find(row => row.BattleFieldName == type.ToString()) ?? bosses[0];
        boss.BattleFieldName = type.ToString();
        return boss;
    }
}
