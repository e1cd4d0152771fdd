namespace VelvetDune.Game.UI;

/// <summary>What the manager needs of a popup.</summary>
public interface IMainPopUpManagee
{
    /// <summary>Shown, or on its way in.</summary>
    bool IsActive { get; }

    void Show(Action? onComplete = null);

    void Hide(Action? onComplete = null, bool skipMotion = false);
}

/// <summary>The parts of a popup that its entry and exit move.</summary>
/// <param name="Dimmer">Darkens the screen and swallows its touches.</param>
/// <param name="Group">Fades and mutes everything but the dimmer.</param>
/// <param name="Container">Fills the screen, so that moving its anchors slides the content.</param>
public sealed record PopUpFrame(Image Dimmer, CanvasGroup Group, RectNode Container);

/// <summary>A modal popup that bounces in and fades out. It never closes itself: its buttons only call its opener.</summary>
public abstract class BaseMainPopUp : Widget, IMainPopUpManagee
{
    private const float FadeInDuration = 0.28f, FadeOutDuration = 0.2f, ContentDelay = 0.05f;
    private const float RiseDuration = 0.175f, SettleDuration = 0.105f;

    // In shares of the screen's height.
    private const float StartLift = -0.1f, OvershootLift = 0.02f;

    private float _backgroundOverlayAlpha;
    private Vector2 _containerAnchorMin, _containerAnchorMax;
    private Tween? _entry;

    public required PopUpFrame Frame { get; init; }

    public bool IsActive { get; private set; }

    protected static ParametersData Data => Parameters.Required.Data;

    public virtual void Show(Action? onComplete = null)
    {
        if (IsActive)
            return;
        IsActive = true;
        Node.SetActive(true);
        StopMotion();

        (Frame.Dimmer.Alpha, Frame.Group.Alpha) = (0, 0);
        Frame.Dimmer.TweenFade(_backgroundOverlayAlpha, FadeInDuration).SetEase(Ease.OutQuart);
        Frame.Group.TweenFade(1, FadeInDuration).SetEase(Ease.OutQuart).SetDelay(ContentDelay);

        Lift(StartLift);
        _entry = new Sequence(this)
            .AppendInterval(ContentDelay)
            .Append(Tween.Value(this, StartLift, OvershootLift, RiseDuration, Lift).SetEase(Ease.OutSine))
            .Append(Tween.Value(this, OvershootLift, 0, SettleDuration, Lift).SetEase(Ease.InSine))
            .OnComplete(() =>
            {
                Frame.Group.Interactable = true;
                onComplete?.Invoke();
            });
    }

    public virtual void Hide(Action? onComplete = null, bool skipMotion = false)
    {
        if (!IsActive)
            return;
        IsActive = false;
        StopMotion();
        if (skipMotion)
        {
            Vanish();
            return;
        }

        Frame.Dimmer.TweenFade(0, FadeOutDuration).SetEase(Ease.OutQuart);
        Frame.Group.TweenFade(0, FadeOutDuration).SetEase(Ease.OutQuart).OnComplete(Vanish);

        void Vanish()
        {
            Node.SetActive(false);
            onComplete?.Invoke();
        }
    }

    protected override void Awake()
    {
        IsActive = true;
        _backgroundOverlayAlpha = Frame.Dimmer.Alpha;
        (_containerAnchorMin, _containerAnchorMax) = (Frame.Container.AnchorMin, Frame.Container.AnchorMax);
        Hide(skipMotion: true);
    }

    /// <summary>The fanfare of a popup that brings good news.</summary>
    protected static void Celebrate(string soundName)
    {
        UIOverlay.I?.PlayBlastConfetti();
        SEUtil.PlayIfDefied(soundName);
        HapticsUtil.Play(VibrateType.Medium);
    }

    protected void Bind(Button button, Action action) => button.OnClick.Subscribe(_ => action()).AddTo(this);

    // An entry left running would hand the controls back in the middle of the exit.
    private void StopMotion()
    {
        _entry?.Kill();
        Tween.KillAll(Frame.Dimmer);
        Tween.KillAll(Frame.Group);
        Frame.Group.Interactable = false;
    }

    private void Lift(float share)
    {
        Frame.Container.AnchorMin = _containerAnchorMin + share * Vector2.UnitY;
        Frame.Container.AnchorMax = _containerAnchorMax + share * Vector2.UnitY;
    }
}
