using System.Globalization;

namespace VelvetDune.Game.UI;

/// <summary>A segment of the gauge. The shares of a gauge add up to 100.</summary>
public sealed record RouletteItemConfig(float DisplayRatePercent, float MagnifyRate, Color Color);

/// <summary>A half disc filled from the gauge's left end up to its segment's <see cref="Edge"/>.</summary>
public sealed class RouletteCell : Widget
{
    public required Image Fill { get; init; }
    public required Image On { get; init; }
    public required RectNode Edge { get; init; }
}

/// <summary>A half disc of multipliers, over which an arrow sweeps to and fro until it is stopped.</summary>
public sealed class RouletteView : Widget, IUpdate
{
    private const float DegreesPerSecond = 180, DegreesPerPercent = 1.8f, LabelReach = 1 / 1.4f;

    private readonly List<ArrowRateValue> _magnifyRateList = [];
    private readonly Subject<float> _onUpdateBonusRate = new();
    private int _bonusRateIndex;
    private bool _activeArrowMove;
    private float _arrowRate = 90;

    public required Template<RouletteCell> RateCell { get; init; }
    public required Template<Label> TextMagnification { get; init; }
    public required RectNode CellParent { get; init; }
    public required RectNode LabelParent { get; init; }
    public required RectNode Arrow { get; init; }

    /// <summary>The segments of a gauge that is given none.</summary>
    public required IReadOnlyList<RouletteItemConfig> DefaultItems { get; init; }

    /// <summary>Gives the multiplier of each segment that the arrow enters.</summary>
    public Observable<float> OnUpdateBonusRate => _onUpdateBonusRate;

    public void Init(IReadOnlyList<RouletteItemConfig>? overrideItemConfigs = null)
    {
        var start = 0f;
        foreach (var item in overrideItemConfigs ?? DefaultItems)
        {
            AddSegment(item, start);
            start += item.DisplayRatePercent;
        }

        _activeArrowMove = true;
    }

    /// <summary>Stops the arrow for good, and gives the multiplier under it.</summary>
    public float StopArrow()
    {
        PlaceArrow();
        _activeArrowMove = false;
        return _magnifyRateList[_bonusRateIndex].MagnifyRate;
    }

    void IUpdate.Update()
    {
        if (!_activeArrowMove)
            return;
        _arrowRate = Mathf.Repeat(_arrowRate + Time.Delta * DegreesPerSecond, 360);
        PlaceArrow();
    }

    private static Quaternion Towards(float percent) => Quaternion.Euler(0, 0, 90 - percent * DegreesPerPercent);

    private void AddSegment(RouletteItemConfig item, float start)
    {
        var end = start + item.DisplayRatePercent;
        var cell = RateCell.Instantiate(CellParent);
        cell.Node.SiblingIndex = 0;
        cell.Fill.Color = item.Color;
        cell.Fill.FillAmount = cell.On.FillAmount = end / 100;
        cell.Edge.LocalRotation = Towards(end);
        _magnifyRateList.Add(new(end, item.MagnifyRate, cell.On));

        var label = TextMagnification.Instantiate(LabelParent);
        var spot = Towards((start + end) / 2) * Vector3.Up * (cell.Node.Width / 2 * LabelReach);
        label.At(Anchor.Bottom, spot.X, spot.Y).Text = string.Create(CultureInfo.InvariantCulture, $"x{item.MagnifyRate}");
    }

    private void PlaceArrow()
    {
        var percent = MathF.Abs(_arrowRate - 180) / DegreesPerPercent;
        Arrow.LocalRotation = Towards(percent);

        var index = SegmentAt(percent);
        if (index == _bonusRateIndex)
            return;
        _magnifyRateList[_bonusRateIndex].CellOn.Node.SetActive(false);
        _magnifyRateList[index].CellOn.Node.SetActive(true);
        _bonusRateIndex = index;
        _onUpdateBonusRate.OnNext(_magnifyRateList[index].MagnifyRate);
    }

    private int SegmentAt(float percent)
    {
        for (var i = 0; i < _magnifyRateList.Count; i++)
        {
            if (_magnifyRateList[i].EndPercent >= percent)
                return i;
        }

        return 0;
    }

    private sealed record ArrowRateValue(float EndPercent, float MagnifyRate, Image CellOn);
}
