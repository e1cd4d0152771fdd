namespace VelvetDune.Desktop;

/// <summary>Keeps the graphics card's copy of each texture up to date.</summary>
internal sealed class GlTextures(GL gl)
{
    private readonly GlCache<Texture, GlTexture> _textures = new(texture => GlTexture.Of(gl, texture));

    /// <summary>Binds to unit 0, sending whatever has changed.</summary>
    public void Bind(Texture texture)
    {
        var copy = _textures[texture];
        copy.Bind();
        if (texture.TakeDirtyRows() is { Count: > 0 } rows)
            copy.Upload(texture, rows.Top, rows.Count);
    }

    public bool Holds(Texture texture) => _textures.Holds(texture);

    public GlTexture CopyOf(RenderTexture texture) => _textures[texture];

    public void EndFrame() => _textures.EndFrame();
}

/// <summary>A picture on the graphics card, which can also be drawn into.</summary>
internal sealed unsafe class GlTexture : IDrawTarget, IDisposable
{
    private const int Format = (int)GLEnum.Rgba8;

    private readonly GL _gl;
    private uint _framebuffer;

    public GlTexture(GL gl, int width, int height, bool repeats = false, bool mipmapped = false)
    {
        (_gl, Width, Height, Handle) = (gl, width, height, gl.GenTexture());
        Bind();
        gl.TexImage2D(GLEnum.Texture2D, 0, Format, (uint)width, (uint)height, 0, GLEnum.Rgba, GLEnum.UnsignedByte, null);
        gl.TexParameter(GLEnum.Texture2D, GLEnum.TextureMinFilter, (int)(mipmapped ? GLEnum.LinearMipmapNearest : GLEnum.Linear));
        gl.TexParameter(GLEnum.Texture2D, GLEnum.TextureWrapS, (int)(repeats ? GLEnum.Repeat : GLEnum.ClampToEdge));
        gl.TexParameter(GLEnum.Texture2D, GLEnum.TextureWrapT, (int)(repeats ? GLEnum.Repeat : GLEnum.ClampToEdge));
    }

    public uint Handle { get; }
    public int Width { get; }
    public int Height { get; }

    public static GlTexture Of(GL gl, Texture texture)
    {
        var copy = new GlTexture(gl, texture.Width, texture.Height, texture.Repeats, texture.Mipmapped);
        texture.TakeDirtyRows();
        copy.Upload(texture, 0, texture.Height);
        return copy;
    }

    public void Bind() => _gl.BindTexture(GLEnum.Texture2D, Handle);

    public void Upload(Texture texture, int top, int rows)
    {
        // A render texture has no pixels of its own, and must be blank until its camera has drawn.
        var all = texture is RenderTexture ? new byte[Width * Height * 4] : texture.Pixels;
        fixed (byte* pixels = &all[top * Width * 4])
            _gl.TexSubImage2D(GLEnum.Texture2D, 0, 0, top, (uint)Width, (uint)rows, GLEnum.Rgba, GLEnum.UnsignedByte, pixels);
        if (texture.Mipmapped)
            UploadSmallerLevels(all);
    }

    /// <summary>
    /// Halves the picture on the processor down to a single pixel. A software driver builds a program of its own the
    /// first time it is asked for mipmaps, which holds up a whole frame; the pictures that want them are small.
    /// </summary>
    private void UploadSmallerLevels(byte[] pixels)
    {
        var (width, height) = (Width, Height);
        for (var level = 1; width > 1 || height > 1; level++)
        {
            var (smallerWidth, smallerHeight) = (Math.Max(1, width / 2), Math.Max(1, height / 2));
            var smaller = new byte[smallerWidth * smallerHeight * 4];
            for (var y = 0; y < smallerHeight; y++)
            {
                int top = Math.Min(2 * y, height - 1), bottom = Math.Min(2 * y + 1, height - 1);
                for (var x = 0; x < smallerWidth; x++)
                {
                    int left = Math.Min(2 * x, width - 1), right = Math.Min(2 * x + 1, width - 1);
                    for (var channel = 0; channel < 4; channel++)
                    {
                        var sum = pixels[(top * width + left) * 4 + channel] + pixels[(top * width + right) * 4 + channel]
                            + pixels[(bottom * width + left) * 4 + channel] + pixels[(bottom * width + right) * 4 + channel];
                        smaller[(y * smallerWidth + x) * 4 + channel] = (byte)((sum + 2) / 4);
                    }
                }
            }

            fixed (byte* first = smaller)
            {
                _gl.TexImage2D(GLEnum.Texture2D, level, Format, (uint)smallerWidth, (uint)smallerHeight, 0, GLEnum.Rgba,
                    GLEnum.UnsignedByte, first);
            }
            (pixels, width, height) = (smaller, smallerWidth, smallerHeight);
        }
    }

    public void BindAsTarget()
    {
        var isNew = _framebuffer == 0;
        if (isNew)
            _framebuffer = _gl.GenFramebuffer();
        _gl.BindFramebuffer(GLEnum.Framebuffer, _framebuffer);
        if (isNew)
            _gl.FramebufferTexture2D(GLEnum.Framebuffer, GLEnum.ColorAttachment0, GLEnum.Texture2D, Handle, 0);
        _gl.Viewport(0, 0, (uint)Width, (uint)Height);
    }

    public void Dispose()
    {
        _gl.DeleteFramebuffer(_framebuffer);
        _gl.DeleteTexture(Handle);
    }
}
