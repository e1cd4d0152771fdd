/*
 * Holds an offscreen framebuffer that smooths edges in one of two ways, chosen by the constructor.
 * Without a filter, colour and depth are multisampled renderbuffers and ResolveInto blits the
 * colour down; with one, colour goes to a plain texture that the filter's program reads. Bind
 * comes before drawing, and ResolveInto after it.
 */
namespace VelvetDune.Desktop;

/// <summary>Colour and depth for cameras to draw into, and the smoothing of their edges on the way out.</summary>
internal sealed class SceneTarget : IDisposable
{
    private const uint Samples = 4;

    private readonly GL _gl;
    private readonly uint _width, _height, _framebuffer;
    private readonly List<uint> _renderbuffers = [];
    private readonly (GlProgram Program, GlTexture Picture)? _filter;

    /// <summary>Multisampled, unless it is given a filter to smooth with.</summary>
    public SceneTarget(GL gl, int width, int height, GlProgram? edgeFilter)
    {
        (_gl, _width, _height, _framebuffer) = (gl, (uint)width, (uint)height, gl.GenFramebuffer());
        gl.BindFramebuffer(GLEnum.Framebuffer, _framebuffer);
        if (edgeFilter is null)
        {
            Attach(GLEnum.ColorAttachment0, GLEnum.Rgba8, Samples);
        }
        else
        {
            var picture = new GlTexture(gl, width, height);
            _filter = (edgeFilter, picture);
            gl.FramebufferTexture2D(GLEnum.Framebuffer, GLEnum.ColorAttachment0, GLEnum.Texture2D, picture.Handle, 0);
        }
        // Depth needs the same sample count as colour for the framebuffer to be complete; 0 gives
        // ordinary storage beside the picture.
        Attach(GLEnum.DepthAttachment, GLEnum.DepthComponent24, edgeFilter is null ? Samples : 0);
    }

    public void Bind()
    {
        _gl.BindFramebuffer(GLEnum.Framebuffer, _framebuffer);
        _gl.Viewport(0, 0, _width, _height);
    }

    public void ResolveInto(IDrawTarget destination)
    {
        destination.BindAsTarget();
        if (_filter is var (program, picture))
        {
            program.Use();
            program.Set("texel", Vector2.One / new Vector2(_width, _height));
            picture.Bind();
            // The triangle relies on the state that ScenePass.Draw leaves: a vertex array bound,
            // and depth test, culling and blending off.
            _gl.DrawArrays(GLEnum.Triangles, 0, 3);
            return;
        }

        var (width, height) = (destination.Width, destination.Height);
        _gl.BindFramebuffer(GLEnum.ReadFramebuffer, _framebuffer);
        // Resolving samples needs rectangles of equal size, so both take the destination's.
        _gl.BlitFramebuffer(0, 0, width, height, 0, 0, width, height, (uint)GLEnum.ColorBufferBit, GLEnum.Nearest);
    }

    public void Dispose()
    {
        _gl.DeleteFramebuffer(_framebuffer);
        _renderbuffers.ForEach(_gl.DeleteRenderbuffer);
        // The filter's program stays with the caller; only the picture was made here.
        _filter?.Picture.Dispose();
    }

    private void Attach(GLEnum attachment, GLEnum format, uint samples)
    {
        _renderbuffers.Add(_gl.GenRenderbuffer());
        _gl.BindRenderbuffer(GLEnum.Renderbuffer, _renderbuffers[^1]);
        _gl.RenderbufferStorageMultisample(GLEnum.Renderbuffer, samples, format, _width, _height);
        _gl.FramebufferRenderbuffer(GLEnum.Framebuffer, attachment, GLEnum.Renderbuffer, _renderbuffers[^1]);
    }
}
