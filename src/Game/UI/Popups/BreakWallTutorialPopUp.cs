/*
 * Shows a film from a render texture with a message, and holds back the button that leads on. Init
 * fills in the content and binds the button; Show then runs the base entry and brings the button
 * in afterwards.
 */
namespace VelvetDune.Game.UI;

public sealed class BreakWallTutorialPopUpParameter
{
    public required RenderTexture Texture { get; init; }
    public required string Message { get; init; }
    public required Action OnClickNext { get; init; }
}

/// <summary>Explains walls with a looping film and a line of text.</summary>
public sealed class BreakWallTutorialPopUp : BaseMainPopUp
{
    public required Image DisplayImage { get; init; }
    public required Button NextButton { get; init; }
    public required Label MessageText { get; init; }

    public void Init(BreakWallTutorialPopUpParameter parameter)
    {
        (DisplayImage.Sprite, MessageText.Text) = (new Sprite(parameter.Texture), parameter.Message);
        Bind(NextButton, parameter.OnClickNext);
    }

    public override void Show(Action? onComplete = null)
    {
        var next = NextButton.Node;
        // Collapsed before the entry starts, so the button does not slide in with the rest; it
        // grows only after the entry has ended and a further delay has passed.
        next.Collapse();
        base.Show(() => new Sequence(this)
            .AppendInterval(Data.BreakWallTutorialPopUpButtonScaleDelay)
            .Append(next.Grow(Data.BreakWallTutorialPopUpButtonScaleDuration, Data.BreakWallTutorialPopUpButtonScaleEase))
            .Append(next.StartPulse(
                Data.BreakWallTutorialPopUpNextButtonYoyoScale, Data.BreakWallTutorialPopUpNextButtonYoyoDuration))
            .OnComplete(() => onComplete?.Invoke()));
    }
}
