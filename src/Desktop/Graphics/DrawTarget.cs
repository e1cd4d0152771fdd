namespace VelvetDune.Desktop;

/// <summary>Somewhere a finished frame can be drawn: a picture, or the window itself.</summary>
internal interface IDrawTarget
{
    int Width { get; }
    int Height { get; }

    /// <summary>Draws from now on into the whole of it.</summary>
    void BindAsTarget();
}

/// <summary>The window's own pixels, which are shown as they are drawn.</summary>
internal sealed class WindowTarget(GL gl) : IDrawTarget
{
    public int Width { get; private set; }
    public int Height { get; private set; }

    public WindowTarget OfSize(int width, int height)
    {
        (Width, Height) = (width, height);
        return this;
    }

    public void BindAsTarget()
    {
        gl.BindFramebuffer(GLEnum.Framebuffer, 0);
        gl.Viewport(0, 0, (uint)Width, (uint)Height);
    }
}
