namespace VelvetDune.Desktop;

/// <summary>Turns the engine's draw list into a finished frame, which can then be shown or read back.</summary>
internal sealed class GlRenderer
{
    // Few enough to start the first pixels early, and many enough that the driver's threads are not kept waiting on
    // small handfuls of triangles.
    private const int SoftwareVerticesPerFlush = 12_000;

    private readonly GL _gl;
    private readonly GlTextures _textures;
    private readonly DrawList _drawList;
    private readonly ScenePass _scene;
    private readonly UIPass _ui;
    private readonly GlCache<(int Width, int Height), SceneTarget> _textureTargets;
    private readonly GlProgram? _edgeFilter;
    private readonly WindowTarget _window;
    private (SceneTarget Scene, GlTexture Frame)? _screen;

    public GlRenderer(GL gl)
    {
        // Multisampling and fine shadows are nearly free on a graphics card, and dear without one.
        var isSoftware = gl.GetStringS(GLEnum.Renderer).Contains("llvmpipe");

        _gl = gl;
        _textures = new GlTextures(gl);
        _scene = new ScenePass(gl, _textures, isSoftware ? SoftwareVerticesPerFlush : 0);
        _ui = new UIPass(gl, _textures);
        _window = new WindowTarget(gl);
        _edgeFilter = isSoftware ? new GlProgram(gl, "SmoothEdges") : null;
        _drawList = new DrawList(shadowResolution: isSoftware ? 1280 : 2048);
        _textureTargets = new(size => new SceneTarget(gl, size.Width, size.Height, _edgeFilter));
    }

    /// <summary>Starts over every hour, before a float grows too coarse to animate with.</summary>
    public static float ShaderTime => (float)(Time.Now % 3600);

    /// <summary>Draws into a picture, which can then be shown or read back.</summary>
    public void Draw(int width, int height) => Draw(ScreenOfSize(width, height).Frame);

    /// <summary>
    /// Draws straight onto a window of the frame's size, which saves copying every pixel once more. A window of another
    /// size is shown the picture in its middle.
    /// </summary>
    public void DrawOnto(int windowWidth, int windowHeight, int width, int height)
    {
        if ((windowWidth, windowHeight) == (width, height))
        {
            Draw(_window.OfSize(width, height));
            return;
        }
        Draw(width, height);
        Show(windowWidth, windowHeight);
    }

    private void Draw(IDrawTarget frame)
    {
        _drawList.Build();
        TakeMissingSnapshots();
        var scene = ScreenOfSize(frame.Width, frame.Height).Scene;
        var filmedScreen = false;
        foreach (var view in _drawList.Views)
        {
            if (view.Camera.Target is { } texture)
            {
                DrawInto(texture, view);
            }
            else
            {
                _scene.Draw(view, scene);
                filmedScreen = true;
            }
        }

        if (filmedScreen)
            scene.ResolveInto(frame);
        frame.BindAsTarget();
        if (!filmedScreen)
            ClearToBlack();

        _gl.Enable(GLEnum.Blend);
        _gl.BlendFunc(GLEnum.One, GLEnum.OneMinusSrcAlpha);
        _ui.Draw(_drawList.UI, frame.Width, frame.Height);

        _scene.EndFrame();
        _textures.EndFrame();
        _textureTargets.EndFrame();
    }

    /// <summary>Copies the picture to the middle of the window, with bars where the window is the larger.</summary>
    private void Show(int windowWidth, int windowHeight)
    {
        var frame = BindFrame();
        int x = (windowWidth - frame.Width) / 2, y = (windowHeight - frame.Height) / 2;
        _gl.BindFramebuffer(GLEnum.DrawFramebuffer, 0);
        if (frame.Width != windowWidth || frame.Height != windowHeight)
            ClearToBlack();
        var (width, height) = (frame.Width, frame.Height);
        _gl.BlitFramebuffer(0, 0, width, height, x, y, x + width, y + height, (uint)GLEnum.ColorBufferBit, GLEnum.Nearest);
    }

    /// <summary>The picture that was drawn last.</summary>
    public Texture ReadFrame()
    {
        var frame = BindFrame();
        var picture = new Texture(frame.Width, frame.Height);
        var stride = frame.Width * 4;
        var rows = new byte[stride * frame.Height];
        _gl.ReadPixels(0, 0, (uint)frame.Width, (uint)frame.Height, GLEnum.Rgba, GLEnum.UnsignedByte, out rows[0]);
        for (var row = 0; row < frame.Height; row++)
            rows.AsSpan(row * stride, stride).CopyTo(picture.Pixels.AsSpan((frame.Height - 1 - row) * stride));
        return picture;
    }

    private void TakeMissingSnapshots()
    {
        foreach (var batch in _drawList.UI.Batches)
        {
            if (batch.Texture is Snapshot snapshot && !_textures.Holds(snapshot))
                DrawInto(snapshot, snapshot.Film());
        }
    }

    private void DrawInto(RenderTexture texture, CameraView view)
    {
        var target = _textureTargets[(texture.Width, texture.Height)];
        _scene.Draw(view, target);
        target.ResolveInto(_textures.CopyOf(texture));
    }

    private GlTexture BindFrame()
    {
        var frame = _screen?.Frame ?? throw new InvalidOperationException("No frame has been drawn yet.");
        frame.BindAsTarget();
        return frame;
    }

    private void ClearToBlack()
    {
        _gl.ClearColor(0, 0, 0, 1);
        _gl.Clear((uint)GLEnum.ColorBufferBit);
    }

    private (SceneTarget Scene, GlTexture Frame) ScreenOfSize(int width, int height)
    {
        if (_screen is { } screen && (screen.Frame.Width, screen.Frame.Height) == (width, height))
            return screen;
        _screen?.Scene.Dispose();
        _screen?.Frame.Dispose();
        _screen = (new SceneTarget(_gl, width, height, _edgeFilter), new GlTexture(_gl, width, height));
        return _screen.Value;
    }
}
