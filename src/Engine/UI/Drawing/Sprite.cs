using SkiaSharp;

namespace VelvetDune.Engine.UI;

/// <summary>A picture for the screen. It is painted when first shown, as sharp as the screen needs it.</summary>
public sealed class Sprite
{
    /// <param name="size">The picture's natural size in canvas units.</param>
    /// <param name="paint">Paints it in those units, from the top left.</param>
    public Sprite(Vector2 size, Action<SKCanvas> paint) => (Size, Paint) = (size, paint);

    /// <summary>Shows what a camera has drawn.</summary>
    public Sprite(Texture texture) => (Size, Texture) = (new(texture.Width, texture.Height), texture);

    public static Sprite Blank { get; } = new(new Vector2(4), canvas => canvas.Clear(SKColors.White));

    public Vector2 Size { get; }

    /// <summary>The frame that keeps its size while the middle stretches.</summary>
    public Insets Border { get; init; }

    public bool IsSliced => Border != default;

    internal Action<SKCanvas>? Paint { get; }

    internal Texture? Texture { get; }
}
