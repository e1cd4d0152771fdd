/*
 * Shows the icon it is given, which may be null, and calls the opener when the button is pressed;
 * Init comes before Show.
 */
namespace VelvetDune.Game.UI;

public sealed class NewItemPopUpParameter
{
    public Sprite? IconSprite { get; init; }
    public required Action OnClickNext { get; init; }
}

/// <summary>Presents a thing that the next stage brings in.</summary>
public sealed class NewItemPopUp : BaseMainPopUp
{
    public required Image IconImage { get; init; }
    public required Button NextButton { get; init; }

    public void Init(NewItemPopUpParameter parameter)
    {
        IconImage.Sprite = parameter.IconSprite;
        Bind(NextButton, parameter.OnClickNext);
    }

    public override void Show(Action? onComplete = null)
    {
        base.Show(onComplete);
        // The base call only starts the entry, so the fanfare plays while the popup bounces in.
        Celebrate(Data.NewItemPopupShowSEName);
    }
}
