namespace VelvetDune.Game.UI;

/// <summary>Words that sweep on to the screen, stay, and sweep off again.</summary>
public abstract class BannerView : Widget
{
    private const float EnterDuration = 0.45f, LeaveDuration = 0.25f;

    /// <summary>Poses the banner at a point of its passage: -1 before it enters, 0 while it stands, 1 when it has left.</summary>
    public required Action<float> Pose { private get; init; }

    public void Show()
    {
        Tween.KillAll(this);
        Node.SetActive(true);
        Pose(-1);
        Enter();
    }

    public void Hide()
    {
        Tween.KillAll(this);
        Leave();
    }

    /// <summary>The sweep on, made at once so that a sequence built ahead can play it without making anything then.</summary>
    public Tween Enter() =>
        Tween.Value(this, -1, 0, EnterDuration, Pose).SetEase(Ease.Linear).OnStart(() => Node.SetActive(true));

    /// <summary>The sweep off, made at once like <see cref="Enter"/>.</summary>
    public Tween Leave() =>
        Tween.Value(this, 0, 1, LeaveDuration, Pose).SetEase(Ease.Linear).OnComplete(() => Node.SetActive(false));

    protected override void Awake() => Node.SetActive(false);
}

/// <summary>The two lines that introduce a stage.</summary>
public sealed class CutInView : BannerView
{
    public required Label MessageText1 { get; init; }
    public required Label MessageText2 { get; init; }

    public void SetMessage(string message1, string message2) => (MessageText1.Text, MessageText2.Text) = (message1, message2);
}

/// <summary>Calls the end of the collect phase, and then the battle.</summary>
public sealed class TimeUpBarView : BannerView
{
    public required Label MessageText { get; init; }

    public void SetMessage(string message) => MessageText.Text = message;
}
