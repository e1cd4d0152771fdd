/*
 * Builds pieces worn on or around the face as `Wear` values, most of them from a small mesh recipe
 * handed to `OnHead` or `OnCrown`. Inside a recipe, dye, glow and smoothing are set before the
 * shapes they apply to, so the order of the chain matters. Pieces combine with `+`, as `Snout`
 * does by adding a jaw and fangs to `Muzzle`. `Scowl` goes on a brow bone instead, which lets it
 * move, and is modelled for the right side only because the socket's bone is paired.
 */
using static VelvetDune.Assets.Characters.Face;
using static VelvetDune.Assets.Characters.Headwear;
using static VelvetDune.Assets.Characters.Pigments;

namespace VelvetDune.Assets.Characters;

/// <summary>What frames the face or is worn on it.</summary>
internal static class Masks
{
    /// <summary>
    /// Degrees above the lathe's equator at which a cowl's shell stops. Dividing by 180 gives the
    /// half turns that `SinPi` and `CosPi` take, so the rim lands on the shell's edge: with a
    /// radius of 1.14 it sits 0.64 along the axis and is 0.95 wide. The 96 degree turn points that
    /// axis forwards and slightly down; `Hammerhead` repeats the turn to keep its teeth around the
    /// same window.
    /// </summary>
    private const float Opening = 34;

    /// <summary>A hood or a helmet with a round window for the face.</summary>
    public static Wear Cowl(uint color, uint rim, float radius = 1.14f) =>
        OnHead(color, hood => hood.At(default, new(96, 0, 0), tube => tube
            .Lathe(default, [.. Outline.Arc(default, radius, -90, Opening, 6), new(0.8f, 0.5f)], 14)
            .Dyed(rim).Torus(new(0, radius * float.SinPi(Opening / 180), 0), radius * float.CosPi(Opening / 180), 0.1f, 14, 5)));

    /// <summary>On a cowl, with teeth around its window: the wearer is being swallowed.</summary>
    public static Wear Hammerhead(uint color) =>
        OnCrown(color, hood => hood.Ellipsoid(new(0, 0.8f, 0), new(0.95f, 0.7f, 0.9f), 8)
            .Ellipsoid(new(0, 1.3f, 0.2f), new(1.7f, 0.42f, 0.62f), 10)
            .MirrorX(side => side.Sphere(new(1.45f, 1.32f, 0.16f), 0.48f, 8)
                .Dyed(White).Sphere(new(1.52f, 1.36f, 0.42f), 0.34f, 8).Dyed(Coal).Sphere(new(1.5f, 1.36f, 0.66f), 0.16f, 6)))
        + OnHead(White, hood => hood.At(default, new(96, 0, 0), window => window
            .Radial(10, tooth => tooth.Cone(new(0, 0.68f, 0.92f), new(0, 0.82f, 0.7f), 0.12f, 0, 4))));

    /// <summary>
    /// Mast and tip stand outside `MirrorX`, so there is one aerial but two ears. The tip's ball
    /// reaches down to 1.53, below the mast's end at 1.6, which hides the joint.
    /// </summary>
    public static Wear Aerial(uint color, uint tip) => OnCrown(color, helmet => helmet.Smooth(50)
        .MirrorX(ear => ear.Cylinder(new(1.1f, 0, -0.1f), new(1.5f, 0, -0.1f), 0.42f, 8))
        .Cylinder(new(-1.4f, 0.2f, -0.1f), new(-1.5f, 1.6f, -0.1f), 0.05f, 4)
        .Dyed(tip).Glow().Smooth().Sphere(new(-1.5f, 1.7f, -0.1f), 0.17f, 6));

    /// <summary>
    /// The crown starts in the visor's colour, which also covers the plume's holder; `color` takes
    /// over just before the tube. The plume is 0.08 thick at its ends and 0.44 halfway.
    /// </summary>
    public static Wear Plume(uint color, uint visor) => OnCrown(visor, helmet => helmet
        .Ellipsoid(new(0, 0.78f, 0.55f), new(0.92f, 0.24f, 0.8f), 8, new(-22, 0, 0))
        .Cylinder(new(0, 1, 0), new(0, 1.4f, -0.05f), 0.16f, 6).Dyed(color)
        .Tube(Spline.Through(3, new(0, 1.3f, 0), new(0, 1.9f, -0.3f), new(0, 1.8f, -1.1f), new(0, 1, -1.7f)),
            along => 0.08f + 0.36f * float.SinPi(along), 7));

    /// <summary>
    /// The lens is a smaller star set 0.03 farther out than the frame, so it shows in front and
    /// leaves a border.
    /// </summary>
    public static Wear Shades(uint frame, uint lens) =>
        OnHead(frame, face => face.Flat().MirrorX(side => side.OnBall(25, 2, eye => eye
            .Extrude(new(0, 0, 0.1f), Outline.Star(5, 0.56f, 0.34f), 0.08f)
            .Dyed(lens).Extrude(new(0, 0, 0.13f), Outline.Star(5, 0.42f, 0.25f), 0.08f))));

    /// <summary>
    /// The strap is a level ring moved back by 0.22, so its front sinks into the head and its back
    /// stands clear. The eyepieces need the 90 degree turn because a torus lies flat by default.
    /// </summary>
    public static Wear Goggles(uint color) => OnHead(color, face => face
        .Torus(new(0, 0.1f, -0.22f), 0.86f, 0.1f, 12, 4)
        .MirrorX(side => side.OnBall(25, 0, eye => eye.Torus(new(0, 0, 0.04f), 0.35f, 0.075f, 12, 4, new(90, 0, 0)))));

    /// <summary>
    /// The wider tip starts at a height of 1.45, just before the pipe ends at 1.5, and so swallows
    /// the open end.
    /// </summary>
    public static Wear Snorkel(uint color, uint tip) => OnCrown(color, face => face
        .Tube(Spline.Through(3, At(25, -38, 1.02f), At(70, -28, 1.22f), new(1.22f, 0.5f, 0), new(1.1f, 1.5f, -0.1f)), 0.12f)
        .Dyed(tip).Tube(Spline.Through(2, new(1.11f, 1.45f, -0.1f), new(1.08f, 1.8f, -0.2f), new(1.05f, 1.85f, -0.55f)), 0.16f));

    /// <summary>
    /// The strap's tilt is matched to the patch: 24 degrees round the head is x = 0.41, where the
    /// strap has dropped from 0.2 to about 0.02, the patch's own height. Move one and the other
    /// must follow.
    /// </summary>
    public static Wear EyePatch(uint color) => OnHead(color, face => face
        .OnBall(24, 0, eye => eye.Dome(new(0, 0.02f, -0.02f), new(0.33f, 0.2f, 0.35f), 10, new(90, 0, 0)))
        .Torus(new(0, 0.2f, 0), 0.99f, 0.045f, 14, 3, new(0, 0, -24)));

    /// <summary>Brows for a villain. They still move with his mood.</summary>
    public static Wear Scowl(uint color) => Wear.On(Socket.Feature(Bone.RightBrow), brow => brow.Smooth().Dyed(color)
        .Tube(Spline.Through(2, At(5, 10, 1.07f), At(24, 16, 1.1f), At(46, 27, 1.08f)),
            along => 0.09f + 0.06f * float.SinPi(along), 5));

    /// <summary>
    /// Starts at 0.95, inside the unit head, so that no gap shows at the root.
    /// </summary>
    public static Wear Tusks(uint color) => OnHead(color, face => face
        .MirrorX(side => side.Tuft(At(24, -42, 0.95f), At(30, -32, 1.2f), At(36, -10, 1.3f), 0.13f)));

    /// <summary>
    /// The beak's base is sunk to 0.85 for the same reason; the wattles hang at 66 degrees below
    /// the middle.
    /// </summary>
    public static Wear Beak(uint color, uint wattle) => OnHead(color, face => face
        .Cone(At(0, -14, 0.85f), At(0, -18, 1.65f), 0.3f, 0, 6)
        .Dyed(wattle).MirrorX(side => side.Ellipsoid(At(12, -66, 1.2f), new(0.17f, 0.32f, 0.17f), 6)));

    /// <summary>Takes the place of a mouth.</summary>
    public static Wear Muzzle(uint color) => OnHead(color, face => face
        .Ellipsoid(new(0, -0.5f, 0.8f), new(0.62f, 0.42f, 0.6f), 10)
        .Dyed(color, 0.45f).MirrorX(side => side.Ellipsoid(new(0.24f, -0.38f, 1.3f), new(0.09f, 0.11f, 0.06f), 6)));

    /// <summary>A reptile's, with an overbite.</summary>
    public static Wear Snout(uint color, uint chin) => Muzzle(color) + OnHead(chin, face => face
        .Ellipsoid(new(0, -0.8f, 0.7f), new(0.56f, 0.28f, 0.56f), 8)
        .Dyed(White).MirrorX(side => side.Cone(new(0.36f, -0.62f, 1.2f), new(0.36f, -1.02f, 1.25f), 0.11f, 0, 5)));

    /// <summary>
    /// Placed for a face with a `Muzzle`: the ring's top, near y = -0.41 and z = 1.36, passes just
    /// under that ellipsoid's surface. On a bare head it would hang in the air.
    /// </summary>
    public static Wear NoseRing(uint color) =>
        OnHead(color, face => face.Torus(new(0, -0.66f, 1.4f), 0.25f, 0.06f, 10, 4, new(80, 0, 0)));
}
