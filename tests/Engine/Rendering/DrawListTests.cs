/*
 * Spawns small scenes of cameras and renderers inside Isolated.Run, has a DrawList gather them,
 * and checks what comes out: which views are kept, and which batches and instances each pass
 * holds. Put and View carry most tests: Put spawns a quad, and View builds the list and returns
 * its first view. A change to the scene shows only after another Build, so the tests alternate
 * between changing and building. Tests on memory first build outside the measurement, then measure
 * only the later builds. Instances carry their world position in the W of their X, Y and Z rows,
 * which is how a drawn thing is traced back to its renderer.
 */
namespace VelvetDune.Tests;

public class DrawListTests
{
    [Fact]
    public void What_a_camera_sees_is_merged_by_mesh_and_material() => Isolated.Run(() =>
    {
        Frames.Spawn(new Camera { CullingMask = 1 });
        var red = new Material { Color = new(1, 0, 0) };
        // Every third of the 600 quads is red, which gives 200 red and 400 matte, all straight
        // ahead at depths 10 to 609.
        for (var i = 0; i < 600; i++)
            Put(new(0, 0, 10 + i), i % 3 == 0 ? red : Material.Matte);
        // Four quads that must not be counted: one behind the camera, one far to the side, one on
        // a layer outside the mask of 1, and one disabled. Any of them drawn would change the
        // expected counts.
        Put(new(0, 0, -10));
        Put(new(50, 0, 10));
        Put(new(0, 0, 10)).Node.Layer = 5;
        Put(new(0, 0, 10)).Enabled = false;

        var batches = View(new DrawList()).Opaque.Batches.ToArray();
        // Sorting the pairs by count makes the check independent of the order in which the batches
        // are emitted.
        Assert.Equal([(200, true), (400, false)], batches.Select(batch => (batch.Count, batch.Material == red)).Order());
    });

    [Fact]
    public void A_renderer_is_found_again_after_it_moves_grows_or_takes_anothers_slot() => Isolated.Run(() =>
    {
        Frames.Spawn(new Camera());
        // The same list serves all the steps below, so whatever it remembers of a renderer from
        // one build must be brought up to date in the next.
        var list = new DrawList();
        var (first, second) = (Put(new(0, 0, 10)), Put(new(50, 0, 20)));
        var parent = Frames.Spawn(new Node());
        second.Node.SetParent(parent);
        // Each call builds again before reading Z.W, the world depth of an instance. The two quads
        // stand at depths 10 and 20, so the depths alone tell which of them was drawn.
        float[] Depths() => [.. View(list).Opaque.Instances.ToArray().Select(instance => instance.Z.W).Order()];

        Assert.Equal([10], Depths());
        // Only the parent moves: the second quad's own local position stays as it was, yet its
        // world x goes from 50 to 0 and it comes into view.
        parent.LocalPosition = new(-50, 0, 0);
        Assert.Equal([10, 20], Depths());
        // With the first renderer gone, the second must still be found, even if it now sits in
        // another slot. The next move of the parent then has to reach it there.
        first.Node.DestroyNow();
        Assert.Equal([20], Depths());
        parent.LocalPosition = Vector3.Zero;
        Assert.Empty(Depths());
        // The quad's centre is still out of view at x 50. Scaled by 100 it reaches back into the
        // picture, so its bounds must be refreshed along with its place.
        second.Node.LocalScale = new(100);
        Assert.Equal([20], Depths());
    });

    [Fact]
    public void A_wide_field_is_culled_as_each_renderer_alone_would_be_while_renderers_leave_join_and_move() => Isolated.Run(() =>
    {
        var camera = Frames.Spawn(new Camera());
        (camera.Node.Position, camera.Node.Rotation) = (new(0, 10, 0), Quaternion.Euler(90, 0, 0));
        // The fixed seed repeats the same places and the same shuffle in each run. Next(-4, 4)
        // yields whole numbers from -4 to 3, which the camera sees from 10 above.
        var random = new Random(7);
        Vector3 InView() => new(random.Next(-4, 4), 0, random.Next(-4, 4));

        // They join a row at a time, as a field's floor and scenery do, across ground that reaches far beyond the view.
        var props = Enumerable.Range(0, 1600).Select(i => Put(new(i % 40 * 5 - 100, 0, i / 40 * 5 - 100))).ToList();
        // The 1600 props stand 5 apart, from -100 to 95 along both x and z, so only a few near the
        // middle are in view.
        var list = new DrawList();
        // Compares the list's culling of the whole field with a sphere test on each prop by
        // itself. It reads the captured props variable, so props must be reassigned whenever
        // renderers join or leave, before this is called.
        void AssertDrawnAsAlone()
        {
            var view = View(list);
            var seen = props.Select(prop => prop.Node.Position)
                .Where(place => view.Sees(place, Mesh.Quad.Bounds.Extents.Length()));
            var drawn = view.Opaque.Instances.ToArray().Select(instance => new Vector3(instance.X.W, instance.Y.W, instance.Z.W));
            // Both sides are sorted by place because the order of instances is no part of what is
            // checked. Two props at the same place count twice on both sides.
            Assert.Equal(seen.Order(Placing), drawn.Order(Placing));
        }
        AssertDrawnAsAlone();

        // A few join later, in view; then rows that leave hand their slots to those latecomers, and far ones walk into view.
        var rows = props.OrderBy(_ => random.Next()).ToList();
        var latecomers = Enumerable.Range(0, 100).Select(_ => Put(InView())).ToList();
        // The latecomers go at the end, so the slices taken from the front below pick only from
        // the shuffled rows. That makes 1700 props here, and 1300 once 400 have left.
        props = [.. rows, .. latecomers];
        AssertDrawnAsAlone();
        foreach (var gone in rows[..400])
            gone.Node.DestroyNow();
        props = [.. rows[400..], .. latecomers];
        AssertDrawnAsAlone();
        // These 100 come from the surviving rows, scattered by the shuffle, so most of them cross
        // from far outside into view.
        foreach (var walker in props[..100])
            walker.Node.LocalPosition = InView();
        AssertDrawnAsAlone();
    });

    [Fact]
    public void See_through_things_are_drawn_far_to_near_with_passes_in_order_and_clear_ones_skipped() => Isolated.Run(() =>
    {
        Frames.Spawn(new Camera());
        Material fading = new() { Alpha = 0.5f }, last = new() { Blend = BlendMode.Additive, Order = 1 };
        // The copy looks just like upper but is another object, so the check can tell the two
        // passes of one renderer apart.
        Material upper = Material.Overlay(Color.White), lower = upper.Copy();
        Put(new(0, 0, 30), last);
        // One renderer with four passes: the matte one belongs to the opaque queue, the clear
        // overlay is skipped, and lower and upper must keep the order in which they are listed.
        Put(new(0, 0, 5), Material.Matte, lower, Material.Overlay(Color.Clear), upper);
        Put(new(0, 0, 20), fading);

        var batches = View(new DrawList()).SeeThrough.Batches.ToArray();
        // By distance alone the order would be last at 30, fading at 20, then lower and upper at
        // 5. Order 1 outranks distance and moves last to the end.
        Assert.Equal([fading, lower, upper, last], batches.Select(batch => batch.Material));
    });

    [Fact]
    public void Textures_are_filmed_first_and_cameras_that_are_painted_over_are_dropped() => Isolated.Run(() =>
    {
        var overlay = Frames.Spawn(new Camera { Depth = 2, Clear = CameraClear.Nothing });
        // This camera clears the picture and comes after main, so anything main drew would be
        // lost. The overlay at depth 2 clears nothing and therefore leaves covering in place.
        var covering = Frames.Spawn(new Camera { Depth = 1 });
        var main = Frames.Spawn(new Camera());
        var preview = Frames.Spawn(new Camera { Depth = 9, Target = new RenderTexture(8, 8) });
        // It may only film into a texture but has none, so it must yield no view.
        Frames.Spawn(new Camera { Depth = 9, OnlyIntoTexture = true });

        var list = new DrawList();
        list.Build();
        // The preview comes first in spite of its depth of 9, as its texture has to be ready
        // before the cameras that may show it. Main is missing here, yet remains Camera.Main.
        Assert.Equal([preview, covering, overlay], list.Views.ToArray().Select(view => view.Camera));
        Assert.Same(main, Camera.Main);
    });

    [Theory]
    [InlineData(6, 0)]
    [InlineData(20, 45)]
    [InlineData(300, 170)]
    public void Shadows_cover_the_ground_in_view_however_high_the_camera(float height, float yaw) => Isolated.Run(() =>
    {
        var camera = Frames.Spawn(new Camera());
        (camera.Node.Position, camera.Node.Rotation) = (new(0, height, 0), Quaternion.Euler(55, yaw, 0));
        Put(Vector3.Zero).Node.LocalScale = new(1000);
        var view = View(new DrawList());
        var sun = view.Sun!.Value;

        // The four corners of the picture, where -1 and 1 are its edges. If the corners' ground
        // points lie on the sun's map, so does the ground between them.
        foreach (var corner in (Vector2[])[new(-1, -1), new(-1, 1), new(1, -1), new(1, 1)])
        {
            var ray = view.RayThrough(corner);
            // Going height / -ray.Y along the ray brings it down to y 0: from 20 up with a ray.Y
            // of -0.5, that is 40. The ray must point downwards, which the 55 degree tilt ensures
            // even at the upper corners. On the map, coordinates between -1 and 1 are covered.
            var onMap = Vector3.Abs(Vector3.Transform(view.Position + ray * (height / -ray.Y), sun.ViewProjection));
            Assert.True(Vector3.LessThanAll(onMap, Vector3.One), $"{corner} falls at {onMap}");
        }
        // Covering the view must not cost all sharpness: a texel may span at most 0.02 from a
        // height of 6, and at most 1 from 300.
        Assert.InRange(sun.TexelSize, 0, height / 300);
    });

    [Fact]
    public void Only_what_may_shade_something_in_view_casts_a_shadow() => Isolated.Run(() =>
    {
        var camera = Frames.Spawn(new Camera());
        (camera.Node.Position, camera.Node.Rotation) = (new(0, 10, 0), Quaternion.Euler(55, 0, 0));
        Put(Vector3.Zero).Node.LocalScale = new(1000);
        // This first view serves only to find the sun and the ground in the picture, from which
        // the casters' places are worked out. The list is built anew once they stand there.
        var view = View(new DrawList());
        var towardsSun = view.Sky.SunDirection.Normalized;
        // The ground point at half the picture's height, with across running from -1 at the left
        // edge to 1 at the right. The camera is 10 up, hence the 10 in the distance along the ray.
        Vector3 OnGround(float across)
        {
            var ray = view.RayThrough(new(across, 0));
            return view.Position + ray * (10 / -ray.Y);
        }

        // Both stand beside the view and on the sun's map, but only the first throws its shadow into the view.
        var (over, beyond) = (OnGround(-1) + towardsSun * 4, OnGround(1) + view.Right * 1.5f + Vector3.Up * 0.5f);
        // Stands one above the ground in the middle of the picture, so it is in view itself and
        // has to cast.
        var seen = OnGround(0) + Vector3.Up;
        foreach (var place in (Vector3[])[over, beyond, seen])
            Put(place);
        view = View(new DrawList());
        foreach (var aside in (Vector3[])[over, beyond])
        {
            // Confirms the setup: neither quad is in view, and both fall within the sun's map. So
            // neither the view nor the map alone could explain why one casts and the other does
            // not.
            Assert.False(view.Sees(aside, 0.8f));
            var onMap = Vector3.Transform(aside, view.Sun!.Value.ViewProjection);
            Assert.True(Math.Max(Math.Abs(onMap.X), Math.Abs(onMap.Y)) < 1, $"{aside} falls at {onMap} on the map");
        }
        var casters = view.ShadowCasters.Instances.ToArray().Select(caster => new Vector3(caster.X.W, caster.Y.W, caster.Z.W));
        // The huge quad at the origin casts too and is left out of the comparison. Sorting by x
        // puts over first, as it stands at the left edge.
        Assert.Equal([over, seen], casters.Where(place => place != Vector3.Zero).OrderBy(place => place.X));
    });

    // Looking straight down from 10 up, the picture reaches 5.77 ahead on the ground. The tile's nearest point lies at 5, 7,
    // 16.5 - 11.31 = 5.19 when turned on its corner, 17 - 12 = 5 when stretched half again, 6.5 when turned on its corner
    // further on, and 7 when stretched and turned across.
    [Theory]
    [InlineData(13, 0, 1, true)]
    [InlineData(15, 0, 1, false)]
    [InlineData(16.5f, 45, 1, true)]
    [InlineData(17, 0, 1.5f, true)]
    [InlineData(17.81f, 45, 1, false)]
    [InlineData(15, 90, 1.5f, false)]
    public void A_floor_tile_whose_sphere_reaches_into_view_is_drawn_only_if_the_tile_does(
        float ahead, float yaw, float stretch, bool drawn) => Isolated.Run(() =>
    {
        var camera = Frames.Spawn(new Camera());
        (camera.Node.Position, camera.Node.Rotation) = (new(0, 10, 0), Quaternion.Euler(90, 0, 0));
        // Half the tile is 8 by 0.05 by 8, so the sphere around it has a radius of 11.31, much
        // more than the 8 it reaches straight ahead.
        var tile = new MeshBuilder().Box(default, new(16, 0.1f, 16)).Build();
        var node = Frames.Spawn(new Node { LocalPosition = new(0, 0, ahead), Rotation = Quaternion.Euler(0, yaw, 0) });
        // Scale applies before the turn, so at a yaw of 90 the stretched side lies across the view
        // and the tile still reaches only 8 ahead.
        node.LocalScale = new(1, 1, stretch);
        node.Add(new MeshRenderer(tile, Material.Matte));

        var view = View(new DrawList());
        // Makes sure that the sphere test alone would let the tile through. At 17.81 ahead the
        // centre lies 17.81 * 0.866 - 10 * 0.5 = 10.42 outside the slanted edge of the view, which
        // is less than 11.31.
        Assert.True(view.Sees(node.Position, tile.Bounds.Extents.Length() * stretch));
        Assert.Equal(drawn ? 1 : 0, view.Opaque.Instances.Length);
    });

    [Fact]
    public void A_figure_that_looks_small_is_drawn_and_casts_its_shadow_from_its_lighter_meshes() => Isolated.Run(() =>
    {
        var camera = Frames.Spawn(new Camera());
        (camera.Node.Position, camera.Node.Rotation) = (new(0, 1, 0), Quaternion.Euler(10, 0, 0));
        // Different numbers of sides give three distinct meshes, so the mesh in a batch tells
        // which level of detail was picked.
        var (full, distant, shadow) = (Figure(sides: 12), Figure(sides: 6), Figure(sides: 4));

        // Seen from 3 and from 25 away, a sphere of radius 0.87 spans a half and a sixteenth of the picture's height.
        Node[] bones =
        [
            Frames.Spawn(new Node { LocalPosition = new(0, 0, 3) }),
            Frames.Spawn(new Node { LocalPosition = new(0, 0, 25) }),
        ];
        var skins = Array.ConvertAll(bones, bone => Frames.Spawn(new SkinnedMeshRenderer(full, [bone]) { Distant = distant }));
        var list = new DrawList();
        // Builds anew on each call and puts the near figure's batch before the far one's, since
        // false sorts before true.
        Mesh[] Meshes(Func<CameraView, BatchQueue> pass) =>
            [.. pass(View(list)).Batches.ToArray().OrderBy(batch => batch.Skin == skins[1]).Select(batch => batch.Mesh)];

        // Until DistantBelow is set, the far figure is drawn in full although it has a lighter
        // mesh.
        Assert.Equal([full, full, full, full], [.. Meshes(view => view.Opaque), .. Meshes(view => view.ShadowCasters)]);
        // The limit lies between the two sizes: a half stays full, a sixteenth turns distant.
        // Without a ShadowMesh the shadow pass falls back on the distant mesh as well.
        camera.DistantBelow = 0.25f;
        Assert.Equal([full, distant, full, distant], [.. Meshes(view => view.Opaque), .. Meshes(view => view.ShadowCasters)]);
        skins[1].ShadowMesh = shadow;
        Assert.Equal([full, shadow], Meshes(view => view.ShadowCasters));
        Assert.Throws<ArgumentException>(() => skins[0].Distant = Mesh.Quad);

        // The lighter meshes are made only for a skin that is seen small, and only once.
        var asked = new int[2];
        foreach (var (skin, i) in skins.Select((skin, i) => (skin, i)))
        {
            (skin.Distant, skin.ShadowMesh) = (null, null);
            // Returns a finished task, so the meshes can be used in the very build that asks for
            // them. The counter shows which figure asked, and how often.
            skin.Lighter = () =>
            {
                asked[i]++;
                return Task.FromResult((distant, shadow));
            };
        }
        Assert.Equal([full, distant, full, shadow], [.. Meshes(view => view.Opaque), .. Meshes(view => view.ShadowCasters)]);
        Assert.Equal([full, distant], Meshes(view => view.Opaque));
        // Three builds have passed by now. The near figure never asked, and the far one asked once
        // and kept what it got.
        Assert.Equal([0, 1], asked);

        // Painted in one colour, a small figure is a silhouette and draws from its shadow's mesh; a texture needs its own.
        skins[1].Materials = [new Material { UsesVertexColors = false }];
        Assert.Equal([full, shadow], Meshes(view => view.Opaque));
        skins[1].Materials = [new Material { UsesVertexColors = false, Texture = new Texture(1, 1) }];
        Assert.Equal([full, distant], Meshes(view => view.Opaque));
    });

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_figure_first_seen_small_in_play_takes_its_lighter_meshes_once_ready_without_allocating(bool areReady) =>
        Assert.Equal(0, Allocation.Fewest(() => Isolated.Run(() =>
        {
            var (full, distant, shadow) = FiguresDownTheField();
            // Lets the test decide when the meshes are ready: before the first build, or between
            // the two measured ones.
            var making = new TaskCompletionSource<(Mesh, Mesh)>();
            if (areReady)
                making.SetResult((distant, shadow));
            var near = Frames.Spawn(new SkinnedMeshRenderer(full, [Frames.Spawn(new Node { LocalPosition = new(0, 0, 3) })]));
            near.Lighter = () => making.Task;
            // Starts as near as the other figure, so that the first build sees both large and asks
            // for nothing. The step to 25 below is what makes it small.
            var far = new Node { LocalPosition = new(0, 0, 3) };
            var skin = Frames.Spawn(new SkinnedMeshRenderer(full, [Frames.Spawn(far)]) { Lighter = () => making.Task });
            var list = new DrawList();
            list.Build();

            far.LocalPosition = new(0, 0, 25);
            Frames.Run();
            var firstSeenSmall = default(Mesh);
            var allocated = Allocation.Of(() =>
            {
                list.Build();
                firstSeenSmall = skin.Distant;
                // TrySetResult merely returns false if the result was set at the start, where
                // SetResult would throw.
                making.TrySetResult((distant, shadow));
                list.Build();
            });

            // Meshes that were ready are taken in the build that first sees the figure small.
            // Otherwise that build leaves Distant null without waiting, and the next one takes
            // them.
            Assert.Equal(areReady ? distant : null, firstSeenSmall);
            Assert.Equal((distant, shadow, null), (skin.Distant, skin.ShadowMesh, near.Distant));
            return allocated;
        })));

    [Fact]
    public void A_mesh_that_first_casts_a_shadow_in_view_in_play_allocates_nothing() =>
        Assert.Equal(0, Allocation.Fewest(() => Isolated.Run(() =>
        {
            var camera = Frames.Spawn(new Camera());
            (camera.Node.Position, camera.Node.Rotation) = (new(0, 4, -6), Quaternion.Euler(30, 0, 0));
            var box = new MeshBuilder().Flat().Box(default, Vector3.One).Build();
            Frames.Spawn(new Node()).Add(new MeshRenderer(Figure(sides: 12), Material.Matte));
            // Far behind the camera, the box is known to the list but neither seen nor casting, so
            // the first builds have a single shadow batch.
            var away = Frames.Spawn(new Node { LocalPosition = new(0, 0, -500) });
            away.Add(new MeshRenderer(box, Material.Matte));
            var list = new DrawList();
            list.Build();
            Assert.Single(View(list).ShadowCasters.Batches.ToArray());

            away.LocalPosition = new(2, 0, 0);
            Frames.Run();
            // This is the first build in which the box casts, so any room its shadow batch needs
            // must have been taken earlier.
            var bytes = Allocation.Of(() => list.Build());

            Assert.Equal(2, list.Views[0].ShadowCasters.Batches.Length);
            return bytes;
        })));

    [Fact]
    public void The_sun_sees_each_mesh_welded_at_its_seams_once_that_is_made() => Isolated.Run(() =>
    {
        var camera = Frames.Spawn(new Camera());
        (camera.Node.Position, camera.Node.Rotation) = (new(0, 4, -6), Quaternion.Euler(30, 0, 0));
        var box = new MeshBuilder().Flat().Paint(point => point.Y > 0 ? Color.White : Color.Black)
            .Box(default, Vector3.One).Build();
        // The rigged box shares the plain box's arrays but adds weights, so welding it must carry
        // the weights along. The ball has no seams to weld.
        var (rigged, ball) = (Rigged(box), Figure(sides: 12));
        Frames.Spawn(new Node()).Add(new MeshRenderer(box, Material.Matte));
        Frames.Spawn(new SkinnedMeshRenderer(rigged, [Frames.Spawn(new Node { LocalPosition = Vector3.Right * 2 })]));
        Frames.Spawn(new SkinnedMeshRenderer(ball, [Frames.Spawn(new Node { LocalPosition = Vector3.Left * 2 })]));
        var list = new DrawList();
        // Sorts by vertex count, then plain before rigged. This gives box, rigged, ball whether
        // the boxes have their own corners or the 8 welded ones.
        Mesh[] Meshes(BatchQueue pass) =>
            [.. pass.Batches.ToArray().Select(batch => batch.Mesh)
                .OrderBy(mesh => (mesh.Positions.Length, mesh.Weights is not null))];

        // The welded copies are asked for as the renderers join the scene; until they are made, the meshes stand in.
        Assert.Equal(3, View(list).ShadowCasters.Batches.Length);
        // Shaping is set only because the view above was built first. The wait is bounded, so a
        // weld that never finishes fails the test instead of hanging it.
        Assert.True(Task.WaitAll([box.Shaping!, rigged.Shaping!, ball.Shaping!], Patience.HangGuard));

        // The same triangles from a box's 8 corners; a ball that is smooth all over has no seams, and stays as it was.
        var casters = Meshes(View(list).ShadowCasters);
        Assert.Equal(ball, casters[^1]);
        var shadowed = casters[..^1];
        foreach (var (caster, original) in shadowed.Zip(shadowed.Select(caster => caster.Weights is null ? box : rigged)))
        {
            // Welding renumbers the vertices, so positions and weights are compared corner by
            // corner along the triangles, which must keep their order.
            Assert.Equal(8, caster.Positions.Length);
            Assert.Equal(Corners(original, original.Positions), Corners(caster, caster.Positions));
            if (original.Weights is { } weights)
                Assert.Equal(Corners(original, weights), Corners(caster, caster.Weights!));
        }
        // Only the sun sees the welded copies. The camera keeps the source meshes, whose seams
        // hold the colours and flat normals.
        Assert.Equal([box, rigged, ball], Meshes(View(list).Opaque));
    });

    /// <summary>
    /// Looks up the value at each index, which gives one entry per triangle corner, 36 for a box.
    /// Two meshes that number their vertices differently can then be compared directly.
    /// </summary>
    private static T[] Corners<T>(Mesh mesh, T[] values) => Array.ConvertAll(mesh.Indices, corner => values[corner]);

    /// <summary>A camera along the field that shows figures lighter once they are small, and a figure's three meshes.</summary>
    private static (Mesh Full, Mesh Distant, Mesh Shadow) FiguresDownTheField()
    {
        var camera = Frames.Spawn(new Camera { DistantBelow = 0.25f });
        (camera.Node.Position, camera.Node.Rotation) = (new(0, 1, 0), Quaternion.Euler(10, 0, 0));
        return (Figure(sides: 12), Figure(sides: 6), Figure(sides: 4));
    }

    /// <summary>
    /// A radius of 0.5 gives bounds that reach 0.5 each way, and so an enclosing sphere of 0.5 *
    /// 1.732 = 0.87, the size by which a figure is judged small.
    /// </summary>
    private static Mesh Figure(int sides) => Rigged(new MeshBuilder().Smooth().Sphere(default, 0.5f, sides).Build());

    /// <summary>
    /// Binds all vertices to bone 0 with an identity bind pose, so the mesh simply follows that one
    /// bone. The other arrays are shared with the given mesh, not copied.
    /// </summary>
    private static Mesh Rigged(Mesh mesh) => new()
    {
        Positions = mesh.Positions,
        Normals = mesh.Normals,
        Colors = mesh.Colors,
        Indices = mesh.Indices,
        Weights = Array.ConvertAll(mesh.Positions, _ => BoneWeights.Rigid(0)),
        BindPoses = [Matrix4x4.Identity],
    };

    [Fact]
    public void A_point_is_projected_to_pixels_from_the_lower_left() => Isolated.Run(() =>
    {
        var camera = Frames.Spawn(new Camera { FieldOfView = 90 });
        (camera.Node.Position, camera.Node.Rotation) = (new(0, 1, 0), Quaternion.Euler(0, 90, 0));
        // Seen from the camera, which faces along x, the point lies 10 ahead, 5 up and 2 to the
        // right. At 90 degrees the picture reaches 10 up at that depth, so 720 is three quarters
        // of a height of 960, and 366 is the middle of a width of 540 plus 2 / 10 * 480 = 96. Z
        // keeps the depth.
        Assert.True(Vector3.Distance(new(366, 720, 10), camera.WorldToScreen(new(10, 6, -2))) < 0.01f);
    });

    [Fact]
    public void A_steady_frame_allocates_nothing() => Assert.Equal(0, Allocation.Fewest(() => Isolated.Run(() =>
    {
        Frames.Spawn(new Camera());
        var list = new DrawList();
        Material[] passes = [Material.Matte, Material.Overlay(Color.White)];
        var props = Enumerable.Range(0, 500).Select(i => Put(new(0, 0, i), passes)).ToList();

        // The first ten frames let the list take the room it needs. The next ten, each turning
        // another prop, are measured.
        Turn(0, 10);
        return Allocation.Of(() => Turn(10, 20));

        void Turn(int from, int to)
        {
            for (var frame = from; frame < to; frame++)
            {
                props[frame].Node.Rotate(Vector3.One);
                list.Build();
            }
        }
    })));

    [Fact]
    public void Turning_to_face_a_crowd_takes_no_new_room() => Assert.Equal(0, Allocation.Fewest(() => Isolated.Run(() =>
    {
        var camera = Frames.Spawn(new Camera());
        var list = new DrawList();
        // Two quads in front use the same mesh and passes as the crowd behind, so its batches are
        // already known before the camera turns.
        Put(new(0, 0, 10), Material.Matte, Material.Overlay(Color.White));
        Put(new(1, 0, 10), Material.Matte, Material.Overlay(Color.White));
        for (var i = 0; i < 500; i++)
            Put(new((i % 20 - 10) / 2f, 0, -20 - i / 20), Material.Matte, Material.Overlay(Color.White));
        for (var frame = 0; frame < 3; frame++)
            list.Build();

        var bytes = Allocation.Of(() =>
        {
            camera.Node.Rotation = Quaternion.Euler(0, 180, 0);
            list.Build();
        });
        // All 500 of the crowd are now in view and the two in front are not, so room for them must
        // have been taken while they were still unseen.
        Assert.Equal(500, list.Views[0].Opaque.Instances.Length);
        return bytes;
    })));

    [Fact]
    public void A_renderer_that_joins_a_crowd_after_its_first_frame_takes_no_new_room() =>
        Assert.Equal(0, Allocation.Fewest(() => Isolated.Run(() =>
        {
            Frames.Spawn(new Camera());
            var list = new DrawList();
            for (var i = 0; i < 300; i++)
                Put(new(0, 0, 10 + i), Material.Matte);
            list.Build();

            // Joins outside the measurement, so only the build that takes in the 301st renderer is
            // counted.
            Put(new(0, 0, 5), Material.Matte);
            return Allocation.Of(list.Build);
        })));

    /// <summary>
    /// Compares x and z only, which is enough for a field where all places have the same height.
    /// </summary>
    private static readonly Comparer<Vector3> Placing = Comparer<Vector3>.Create((a, b) => (a.X, a.Z).CompareTo((b.X, b.Z)));

    /// <summary>
    /// Without materials the quad is still drawn, so tests that care only about its place leave
    /// them out.
    /// </summary>
    private static MeshRenderer Put(Vector3 position, params Material[] materials) =>
        Frames.Spawn(new Node { LocalPosition = position }).Add(new MeshRenderer(Mesh.Quad, materials));

    /// <summary>
    /// Builds first, so the view reflects the scene as it is now. It needs at least one camera that
    /// yields a view.
    /// </summary>
    private static CameraView View(DrawList list)
    {
        list.Build();
        return list.Views[0];
    }
}
