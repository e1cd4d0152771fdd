namespace VelvetDune.Game.UI;

/// <summary>A sector of the prize wheel: a disc filled clockwise from the top, which the later sectors cover in part.</summary>
public sealed class SpinCell : Widget
{
    public required Image BackgroundImage { get; init; }

    /// <summary>Carries the icon and the amount to the middle of the part that shows.</summary>
    public required RectNode Rotator { get; init; }

    public required Image MoneyIcon { get; init; }
    public required Image DiamondIcon { get; init; }
    public required Label ValueText { get; init; }

    public void Init(float fillRate, float angleDegrees, string color, SpinItemType itemType, string valueText)
    {
        (BackgroundImage.FillAmount, BackgroundImage.Color) = (fillRate, BXUtil.GetColorFromCode(color));
        Rotator.Tilted(-angleDegrees);
        MoneyIcon.Node.SetActive(itemType == SpinItemType.Money);
        DiamondIcon.Node.SetActive(itemType == SpinItemType.Diamond);
        ValueText.Text = valueText;
    }
}
