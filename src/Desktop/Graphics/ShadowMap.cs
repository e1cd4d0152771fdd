/*
 * Owns a square depth texture and the framebuffer that fills it. Casters are drawn between Begin,
 * which redirects rendering here, and End, which binds the texture for the surface shaders. The
 * caller must then bind its own target again, as End restores neither framebuffer nor viewport.
 */
namespace VelvetDune.Desktop;

/// <summary>The depths that the sun sees.</summary>
internal sealed unsafe class ShadowMap : IDisposable
{
    public const int Unit = 1;

    private const int Format = (int)GLEnum.DepthComponent16;

    private readonly GL _gl;
    private readonly uint _texture, _framebuffer, _size;

    public ShadowMap(GL gl, int resolution)
    {
        (_gl, _texture, _framebuffer, _size) = (gl, gl.GenTexture(), gl.GenFramebuffer(), (uint)resolution);
        gl.BindTexture(GLEnum.Texture2D, _texture);
        gl.TexImage2D(GLEnum.Texture2D, 0, Format, _size, _size, 0, GLEnum.DepthComponent, GLEnum.UnsignedShort, null);
        gl.TexParameter(GLEnum.Texture2D, GLEnum.TextureMinFilter, (int)GLEnum.Linear);
        gl.TexParameter(GLEnum.Texture2D, GLEnum.TextureWrapS, (int)GLEnum.ClampToEdge);
        gl.TexParameter(GLEnum.Texture2D, GLEnum.TextureWrapT, (int)GLEnum.ClampToEdge);
        // Sampling returns the result of a depth comparison, which linear filtering can blend, in
        // place of the stored depth.
        gl.TexParameter(GLEnum.Texture2D, GLEnum.TextureCompareMode, (int)GLEnum.CompareRefToTexture);
        gl.BindFramebuffer(GLEnum.Framebuffer, _framebuffer);
        gl.FramebufferTexture2D(GLEnum.Framebuffer, GLEnum.DepthAttachment, GLEnum.Texture2D, _texture, 0);
        gl.DrawBuffer(GLEnum.None);
        gl.ReadBuffer(GLEnum.None);
    }

    public void Begin()
    {
        _gl.BindFramebuffer(GLEnum.Framebuffer, _framebuffer);
        _gl.Viewport(0, 0, _size, _size);
        _gl.Clear((uint)GLEnum.DepthBufferBit);

        // The outermost texels stay clear, so that whatever lies beyond the map is lit.
        _gl.Scissor(1, 1, _size - 2, _size - 2);
        // Enabled after the clear, which the scissor would also limit: at 1024, texels 1 to 1022
        // are drawn, while 0 and 1023 keep the cleared depth.
        _gl.Enable(GLEnum.ScissorTest);
        _gl.PolygonOffset(1.5f, 4);
        _gl.Enable(GLEnum.PolygonOffsetFill);
    }

    public void End()
    {
        _gl.Disable(GLEnum.ScissorTest);
        _gl.Disable(GLEnum.PolygonOffsetFill);
        _gl.ActiveTexture(GLEnum.Texture0 + Unit);
        _gl.BindTexture(GLEnum.Texture2D, _texture);
        // Unit 0 becomes active again so that later texture binds do not replace the map.
        _gl.ActiveTexture(GLEnum.Texture0);
    }

    public void Dispose()
    {
        _gl.DeleteFramebuffer(_framebuffer);
        _gl.DeleteTexture(_texture);
    }
}
