using System.Globalization;

namespace VelvetDune.Game.UI;

/// <summary>The turning part of the wheel. Its sectors run anticlockwise from the top, where the pointer is.</summary>
public sealed class PrizeWheel : Widget
{
    /// <summary>How far from a sector's middle it may stop, in sectors: never so far as to leave the prize in doubt.</summary>
    private const float Scatter = 0.45f;

    public required RectNode CellsContainer { get; init; }
    public required RectNode PinsContainer { get; init; }
    public required Template<SpinCell> CellTemplate { get; init; }
    public required Template<Image> PinTemplate { get; init; }

    /// <summary>In degrees anticlockwise, and never wrapped.</summary>
    public float Angle
    {
        get;
        set => CellsContainer.LocalRotation = PinsContainer.LocalRotation = Quaternion.Euler(0, 0, field = value);
    }

    public float SectorAngle { get; private set; } = 360;

    public void Fill(IReadOnlyList<SpinItemDTO> items)
    {
        foreach (var old in CellsContainer.Children.Concat(PinsContainer.Children).ToList())
            old.DestroyNow();

        SectorAngle = 360f / Math.Max(items.Count, 1);
        foreach (var (i, item) in items.Index())
        {
            var fill = 1 - (float)i / items.Count;
            var type = SpinService.I.GetSpinItemTypeOfCode(item.ItemType);
            var amount = item.Value.ToString(CultureInfo.InvariantCulture);
            CellTemplate.Instantiate(CellsContainer).Init(fill, fill * 360 - SectorAngle / 2, item.Color, type, amount);

            var (sin, cos) = float.SinCosPi(i * SectorAngle / 180);
            PinTemplate.Instantiate(PinsContainer).At(Anchor.Center + new Vector2(sin, cos) / 2).Tilted(-i * SectorAngle);
        }
    }

    /// <summary>Turns clockwise until a sector is under the pointer, and by some whole turns besides.</summary>
    public Tween TurnTo(int sector, int extraTurns, float duration)
    {
        var landing = SectorAngle * (Rng.Range(-Scatter, Scatter) - (sector + 0.5f));
        var target = Angle - Mathf.Repeat(Angle - landing, 360) - extraTurns * 360;
        return Tween.Value(this, Angle, target, duration, angle => Angle = angle);
    }
}
