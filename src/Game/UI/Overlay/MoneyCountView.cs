namespace VelvetDune.Game.UI;

/// <summary>A counter of coins or diamonds, which swells whenever it goes up.</summary>
public sealed class MoneyCountView : Widget
{
    private float _prevCount = float.MaxValue;

    public required Label CountText { get; init; }
    public required RectNode Container { get; init; }

    /// <summary>Both the look and the goal of the icons that fly in.</summary>
    public required Image MoneyEffectDestinationImage { get; init; }

    public void SetCount(float count)
    {
        var whole = MathF.Floor(count);
        if (whole == _prevCount)
            return;
        if (whole > _prevCount)
            Container.Pulse();
        CountText.Text = NumberUtil.Shorten(whole);
        _prevCount = whole;
    }
}
