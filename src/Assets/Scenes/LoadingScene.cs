/*
 * Registers the loading scene and a template for the audio manager. When the scene is built, Cast
 * is prepared first, then the managers, parameters and screens join the root, and the two
 * components that go on the root itself come last, when the rest is in place.
 */
namespace VelvetDune.Assets.Scenes;

/// <summary>The first scene: the title picture, start-up, and the managers that then stay for good.</summary>
public static class LoadingScene
{
    public static void Register()
    {
        SceneManager.Register(GlobalSceneName.Loading, Build);
        ResourceStore.AddTemplate(BXAudioManager.TemplatePath, Audio);
    }

    /// <summary>
    /// Serves both the template and the scene, so the two make the same node.
    /// </summary>
    private static BXAudioManager Audio() => new Node("Audio").Add(new BXAudioManager());

    private static void Build(Node root)
    {
        Cast.Prepare();
        root.AddChild(new Node("GameManager").Add(new BXGameManager()).Node.Add(new SaveNotice()));
        root.AddChild(Audio());
        root.AddChild(new Node("Vibration").Add(new BXVibrateManager()));
        root.AddChild(ParametersAsset.Build());
        root.AddChild(PopupHost.Build());
        root.AddChild(LoadingScreen.Build());
        if (Phone.OffersDebugMenu)
            root.AddChild(DebugScreen.Build());
        root.Add(new FieldCall());
        root.Add(new LoadingPresenter());
    }
}
