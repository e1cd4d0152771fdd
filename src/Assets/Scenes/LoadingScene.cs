namespace VelvetDune.Assets.Scenes;

/// <summary>The first scene, shown while the game starts.</summary>
public static class LoadingScene
{
    public static void Register() => SceneManager.Register(GlobalSceneName.Loading, scene => scene.AddChild(LoadingScreen.Build()));
}
