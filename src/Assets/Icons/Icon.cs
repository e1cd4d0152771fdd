namespace VelvetDune.Assets.Icons;

/// <summary>The game's icons, each a stack of layers on a 100 x 100 grid inside one thick outline.</summary>
public static partial class Icon
{
    private const float Grid = 100;
    private const float OutlineWidth = 5;
    private const float SeamWidth = 2.6f;
    private const float Lip = 5;
    private const float Drop = 3;

    /// <summary>One layer of an icon; only solid ones count towards its outline.</summary>
    public readonly record struct Layer(Shape Shape, bool IsSolid, Action<Pen> Paint);

    /// <summary>Makes an icon in the house style. Keep figures between 6 and 94 across, and above 91.</summary>
    public static Sprite Draw(Func<Layer[]> describe) => Pen.Paint(Grid, Grid, pen =>
    {
        var layers = describe();
        foreach (var layer in layers.Where(layer => layer.IsSolid))
        {
            pen.Outline(layer.Shape.Moved(0, Drop), OutlineWidth);
            pen.Outline(layer.Shape, OutlineWidth);
        }

        foreach (var layer in layers)
            layer.Paint(pen);
    });

    /// <summary>A shaded piece, parted from those behind it by a thin line.</summary>
    public static Layer Solid(Shape shape, Tone tone) => new(shape, true, pen =>
    {
        pen.Outline(shape, SeamWidth);
        pen.Emboss(shape, tone, Lip);
    });

    /// <summary>A shaded piece set into another, with no line round it.</summary>
    public static Layer Inlay(Shape shape, Tone tone) => new(shape, false, pen => pen.Emboss(shape, tone, Lip * 0.6f));

    public static Layer Flat(Shape shape, Color color) => new(shape, false, pen => pen.Fill(shape, color));

    public static Layer Inked(Shape shape) => Flat(shape, Palette.Ink);

    public static Layer Gloss(Shape shape) => Flat(shape, Color.White.WithAlpha(0.75f));
}
