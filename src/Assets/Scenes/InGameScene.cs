namespace VelvetDune.Assets.Scenes;

/// <summary>Where a stage is played. The field and the arena are not in it: they come from the stage's rows.</summary>
public static class InGameScene
{
    public static void Register() => Register(new(PlayerType.Player1, InputType.Joystick));

    /// <summary>With another source of steering, such as a recording.</summary>
    public static void Register(InputSettingData input) => SceneManager.Register(GlobalSceneName.InGame, root => Build(root, input));

    private static void Build(Node root, InputSettingData input)
    {
        var steering = HudScreen.BuildSteering();
        root.AddChild(steering.Node);
        root.AddChild(PlayerRig.InputManager(steering.Joystick, input));
        root.AddChild(CameraRig.Build());
        root.AddChild(Arena.Controller());

        root.AddChild(HudScreen.Build());
        root.AddChild(BattleScreen.Build());
        root.AddChild(FloatingTexts.Build());
        root.AddChild(Hints.Tutorial());
        root.AddChild(PopUpKit.BuildManager());
        root.AddChild(OverlayScreen.Build());
        root.AddChild(new Node("Skins")).Add(new SkinSceneAdapter());
        root.AddChild(new Node("Dev")).Add(new UIDev());
        root.Add(new BossCall());

        var stage = root.AddChild(new Node("Stage"));
        root.Add(new InGamePresenter
        {
            InGameSceneVM = stage.Add(new InGameSceneVM { JoystickCanvasGroup = steering.Group, Chara = root.AddChild(PlayerRig.Chara()) }),
            UIPresenter = root.AddChild(OverlayScreen.BuildPresenter()),
        });
    }
}
