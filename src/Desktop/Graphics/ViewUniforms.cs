/*
 * Packs a camera's view, sun and sky into the block that ScenePass uploads once per Draw. The
 * constructor does the work, tucking single numbers into the fourth component of colours and
 * directions. Field order is the layout the shaders read, so a change here needs the same change
 * in View.glsl.
 */
using System.Runtime.InteropServices;

namespace VelvetDune.Desktop;

/// <summary>What every shader knows of the camera and its light. Mirrors View.glsl.</summary>
[StructLayout(LayoutKind.Sequential)]
internal readonly struct ViewUniforms
{
    // Lifting a surface off itself by this many texels keeps it from shadowing itself.
    private const float ShadowOffsetInTexels = 1.6f;

    private readonly Matrix4x4 _viewProjection, _sunViewProjection;
    private readonly Vector4 _eye, _sunDirection, _sunlight, _shade, _bounce, _rimLight, _zenith, _middle, _horizon;
    private readonly Vector4 _glowDirection, _glow, _rayAhead, _rayRight, _rayUp;

    public ViewUniforms(CameraView view, bool upsideDown)
    {
        var (sky, flip) = (view.Sky, upsideDown ? -1 : 1);
        var sun = view.Sun ?? new SunView(Matrix4x4.Identity, 1, 0, 1);
        // Without the floor, haze that starts and ends at the same distance would give a depth of
        // 0 to divide by below.
        var hazeDepth = Math.Max(sky.HazeEnd - sky.HazeStart, 0.01f) * view.HazeStretch;

        // Scaling after the projection negates clip-space y, which mirrors the picture.
        _viewProjection = view.ViewProjection * Matrix4x4.CreateScale(1, flip, 1);
        _sunViewProjection = sun.ViewProjection;
        _eye = new(view.Position, GlRenderer.ShaderTime);
        _sunDirection = new(sky.SunDirection.Normalized, 1f / sun.Resolution);
        _sunlight = Pack(sky.Sunlight, sun.TexelSize * ShadowOffsetInTexels);
        _shade = Pack(sky.Shade, sun.Distance);
        _bounce = Pack(sky.Bounce, sky.HazeStart * view.HazeStretch);
        _rimLight = Pack(sky.RimLight, view.Camera.Clear == CameraClear.Sky ? 1 / hazeDepth : 0);
        _zenith = Pack(sky.Zenith, sky.Stars);
        _middle = Pack(sky.Middle, float.DegreesToRadians(sky.SunRadius));
        _horizon = Pack(sky.Horizon);
        _glowDirection = new(sky.GlowDirection.Normalized, 0);
        _glow = Pack(sky.Glow);
        _rayAhead = new(view.Forward, 0);
        // Stored as steps from the middle ray: Forward plus _rayRight is the ray through UnitX.
        _rayRight = new(view.RayThrough(Vector2.UnitX) - view.Forward, 0);
        _rayUp = new(view.RayThrough(Vector2.UnitY * flip) - view.Forward, 0);
    }

    private static Vector4 Pack(Color color, float extra = 0) => new(color.R, color.G, color.B, extra);
}
