/*
 * Each test opens a 200 by 200 GameDriver, spawns a camera and a few meshes, takes a screenshot
 * and compares single pixels. Points are either fixed screen positions, with y growing upwards, or
 * world positions passed through the camera. The scenes are laid out so that a wrong direction,
 * offset or blend puts another colour at the sampled point.
 */
namespace VelvetDune.Tests;

/// <summary>Draws through OpenGL and reads the pixels back. A process has one SDL, so such tests take turns.</summary>
[Collection("Pictures")]
public class PictureTests
{
    private static readonly Color Red = new(1, 0, 0), Green = new(0, 1, 0), Blue = new(0, 0, 1);

    [Fact]
    public void A_shadow_falls_away_from_the_sun_unless_shadows_are_off() => Isolated.Run(() =>
    {
        using var game = new GameDriver(new() { Size = (200, 200) });
        // The sun stands towards -x and up at 45 degrees, so the box at height 2 throws its shadow
        // on the ground around x = 2, while x = -2 stays lit.
        var camera = Frames.Spawn(new Camera { Sky = new Sky { SunDirection = new(-1, 1, 0) } });
        (camera.Node.Position, camera.Node.Rotation) = (new(0, 10, 0), Quaternion.Euler(90, 0, 0));
        Frames.Spawn(new MeshRenderer(new MeshBuilder().Disc(default, 20).Box(new(0, 2, 0), Vector3.One).Build()));

        foreach (var quality in Enum.GetValues<ShadowQuality>())
        {
            // The quality changes on a live scene, so each screenshot must follow the new setting
            // without respawning anything.
            Shadows.Quality = quality;
            var picture = game.Screenshot();
            float Light(float x) => picture.At(camera.WorldToScreen(new(x, 0, 0)).AsVector2()).R;
            Assert.InRange(Light(-2), 0.9f, 1);
            Assert.Equal(quality != ShadowQuality.Off, Light(2) < 0.8f);
        }
    });

    [Fact]
    public void Textures_are_upright_follow_their_changes_and_can_be_filmed_with_a_clear_background() => Isolated.Run(() =>
    {
        using var game = new GameDriver(new() { Size = (200, 200) });
        // Red fills the rows with v below 0.5, which must show at the top; the rest is clear.
        var (painted, filmed) = (Texture.Paint(8, 8, (_, v) => v < 0.5f ? Red : Color.Clear), new RenderTexture(64, 64));
        // The first camera films the painted quad into the render texture, and the second shows
        // that texture over blue. Blue at the bottom therefore proves that the clear half stayed
        // clear through both passes.
        FilmQuad(painted, x: 100, new Camera { Target = filmed, Clear = CameraClear.Color });
        FilmQuad(filmed, x: 0, new Camera { Clear = CameraClear.Color, Background = Blue });
        Vector2 top = new(100, 160), bottom = new(100, 40);

        var before = game.Screenshot();
        // 8 pixels of 4 bytes times 4 rows skips 128 bytes, so rows 4 to 7 turn opaque white. They
        // must be marked dirty for the change to be drawn, and the top half stays red.
        painted.Pixels.AsSpan(8 * 4 * 4).Fill(255);
        painted.MarkDirty(top: 4, rows: 4);
        var after = game.Screenshot();
        Assert.Equal([Red, Blue, Red, Color.White], [before.At(top), before.At(bottom), after.At(top), after.At(bottom)]);
    });

    [Fact]
    public void A_skin_follows_its_bone_and_its_shape_and_takes_the_tint_where_it_asks_for_it() => Isolated.Run(() =>
    {
        using var game = new GameDriver(new() { Size = (200, 200) });
        var camera = Frames.Spawn(new Camera { Clear = CameraClear.Color, Background = Blue });
        // The second box, one unit higher, is painted green with alpha 0, which keeps the
        // material's red tint off it.
        var quads = new MeshBuilder().Box(default, Vector3.One).Paint(Green.WithAlpha(0)).Box(Vector3.Up, Vector3.One).Build();
        Vector3[] Each(Vector3 delta) => Array.ConvertAll(quads.Positions, _ => delta);
        var mesh = new Mesh
        {
            Positions = quads.Positions,
            Normals = quads.Normals,
            Colors = quads.Colors,
            Indices = quads.Indices,
            Weights = Array.ConvertAll(quads.Positions, _ => BoneWeights.Rigid(1)),
            BindPoses = [Matrix4x4.Identity, Matrix4x4.CreateTranslation(0, 0, 8)],
            BlendShapes = [new("sink", Each(new(0, -9, 0)), Each(default)), new("slide", Each(new(4, 0, 0)), Each(default))],
        };
        Node[] bones = [Frames.Spawn(new Node()), Frames.Spawn(new Node { LocalPosition = new(0, 2, 2) })];
        // Slide at 50 moves the boxes by half of 4, to x = 2, and sink stays unused. Bone 1 adds
        // its bind pose and position: z = 8 + 2 and y = 2. The first box is centred on (2, 2, 10)
        // and the second on (2, 3, 10).
        Frames.Spawn(new SkinnedMeshRenderer(mesh, bones, new Material { Color = Red, Unlit = true })).SetBlendShape("slide", 50);

        var picture = game.Screenshot();
        // 9.5 is the near face of boxes centred on z = 10. At x = 0 the sample misses them, as
        // they start at 1.5, and shows the background.
        Color At(float x, float y) => picture.At(camera.WorldToScreen(new(x, y, 9.5f)).AsVector2());
        Assert.Equal([Red, Green, Blue], [At(2, 2), At(2, 3), At(0, 2)]);
    });

    private static void FilmQuad(Texture texture, float x, Camera camera)
    {
        // From 0.5 away, a 90 degree view is 2 × 0.5 × tan 45° = 1 unit high, so the quad fills
        // the picture. The x offset keeps the two quads out of each other's view.
        camera.FieldOfView = 90;
        Frames.Spawn(new Node { LocalPosition = new(x, 0, -0.5f) }).Add(camera);
        var material = new Material { Texture = texture, Unlit = true, Blend = BlendMode.Transparent };
        Frames.Spawn(new Node { LocalPosition = new(x, 0, 0) }).Add(new MeshRenderer(Mesh.Quad, material));
    }
}
