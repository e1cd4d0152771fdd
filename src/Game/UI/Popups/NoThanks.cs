namespace VelvetDune.Game.UI;

/// <summary>The way to turn an offer down, which appears only once the offer has had a moment to itself.</summary>
public sealed class NoThanks : Widget
{
    private Tween? _reveal;

    public required Button Button { get; init; }
    public required CanvasGroup Group { get; init; }

    public void Conceal()
    {
        Disable();
        Group.Alpha = 0;
    }

    /// <summary>It can be pressed from the start of its fade.</summary>
    public Tween Reveal(float delay)
    {
        var data = Parameters.Required.Data;
        return _reveal = new Sequence(this)
            .AppendInterval(delay)
            .AppendCallback(() => Group.Interactable = true)
            .Append(Group.TweenFade(1, data.PopUpNoThanksFadeDuration).SetEase(data.PopUpNoThanksFadeEase));
    }

    /// <summary>Also calls off a reveal that is still to come.</summary>
    public void Disable()
    {
        _reveal?.Kill();
        Group.Interactable = false;
    }
}
