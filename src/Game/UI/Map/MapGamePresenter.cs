namespace VelvetDune.Game.UI;

/// <summary>The scene that follows a win: the path of stages, one step along it, and a button that plays the next.</summary>
public sealed class MapGamePresenter : Component, IScenePresenter
{
    public required MapUIView UIView { get; init; }
    public required StageTransition StageTransition { get; init; }

    public async Task ExitScene()
    {
        await UIOverlay.Required.FadeOut();
        SceneManager.Load(GlobalSceneName.InGame);
    }

    protected override void Awake()
    {
        Init();
        UIOverlay.I?.FadeIn().Forget();
    }

    private void Init()
    {
        var data = Parameters.Required.Data;
        MapCameraController.I?.Init(data.MapCamera);
        StageTransition.Init();
        (PhysicsWorld.Gravity, Shadows.Quality) = (data.MapGameGravity, data.MapGameShadow);
        UIView.OnClickPlayButtonAsObservable().Take(1).Subscribe(_ => OnClickPlayButton()).AddTo(this);
        StageTransition.Play(Lifetime).Forget();
    }

    private void OnClickPlayButton()
    {
        HapticsUtil.Play(VibrateType.Medium);
        ExitScene().Forget();
    }
}

/// <summary>The map's one control.</summary>
public sealed class MapUIView : Widget
{
    public required Button PlayButton { get; init; }

    public Observable<Unit> OnClickPlayButtonAsObservable() => PlayButton.OnClick;
}
