namespace VelvetDune.Engine.Rendering;

/// <summary>Premultiplied RGBA pixels, top row first: UV (0, 0) is the top left corner.</summary>
public class Texture
{
    private int _dirtyTop, _dirtyBottom;

    public Texture(int width, int height)
        : this(width, height, GC.AllocateArray<byte>(width * height * 4, pinned: true))
    {
    }

    private protected Texture(int width, int height, byte[] pixels) => (Width, Height, Pixels) = (width, height, pixels);

    public int Width { get; }
    public int Height { get; }

    /// <summary>Pinned, so that a painter may keep their address.</summary>
    public byte[] Pixels { get; }

    public bool Repeats { get; init; }

    /// <summary>Keeps a picture calm when it is shown much smaller than it is, at some cost in speed.</summary>
    public bool Mipmapped { get; init; }

    /// <summary>Makes a mipmapped picture from the straight colour at each UV, asked from several threads at once.</summary>
    public static Texture Paint(int width, int height, Func<float, float, Color> colorAt, bool repeats = false)
    {
        var texture = new Texture(width, height) { Repeats = repeats, Mipmapped = true };

        // Rows side by side: a painting is a function of the place alone, and a large one holds up whoever waits for it.
        Parallel.For(0, height, row =>
        {
            for (var i = row * width; i < (row + 1) * width; i++)
            {
                var color = colorAt((i % width + 0.5f) / width, (row + 0.5f) / height);
                var straight = Vector4.Clamp(color.ToVector4(), Vector4.Zero, Vector4.One);
                var bytes = (straight with { W = 1 }) * straight.W * 255;
                for (var channel = 0; channel < 4; channel++)
                    texture.Pixels[i * 4 + channel] = (byte)MathF.Round(bytes[channel]);
            }
        });
        return texture;
    }

    public void MarkDirty(int top, int rows)
    {
        _dirtyTop = Math.Max(0, _dirtyBottom > _dirtyTop ? Math.Min(_dirtyTop, top) : top);
        _dirtyBottom = Math.Min(Height, Math.Max(_dirtyBottom, top + rows));
    }

    /// <summary>The rows that have changed since this was last asked.</summary>
    public (int Top, int Count) TakeDirtyRows()
    {
        var rows = (_dirtyTop, Math.Max(0, _dirtyBottom - _dirtyTop));
        _dirtyTop = _dirtyBottom = 0;
        return rows;
    }
}

/// <summary>A picture that a camera draws. Its memory is given back a while after it was last drawn or shown.</summary>
public class RenderTexture(int width, int height) : Texture(width, height, []);
