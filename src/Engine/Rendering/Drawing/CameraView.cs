namespace VelvetDune.Engine.Rendering;

/// <summary>What one camera shows this frame: its lens, its light, and what it sees, sorted into passes.</summary>
public sealed class CameraView
{
    // Haze distances are meant for a camera up to this high.
    private const float HazeHeight = 12;

    // Room for every renderer of the scene twice over, for second materials and particles, is made when the scene is
    // first filmed: a view that filled up as the player walked into a crowd would allocate in the middle of play.
    private const int RoomPerRenderer = 2;

    // Floors and backdrops are drawn after what stands on them, so that hidden pixels are never shaded.
    private const float BackdropRadius = 12;

    // A sphere fits a flat or long thing loosely, and a floor tile's reaches far past the view's corners; things this large
    // are held up to their boxes as well.
    private const float LooseSphereRadius = 4;

    // A sun this low throws shadows so long that following them saves nothing.
    private const float LowestSunToTrace = 0.1f;

    private readonly Frustum _frustum = new(), _sunFrustum = new();
    private readonly List<int> _slots = [];

    internal CameraView(Camera camera) => Camera = camera;

    public Camera Camera { get; private set; }
    public Sky Sky => Camera.Sky;
    public Vector3 Position { get; private set; }
    public Vector3 Right { get; private set; }
    public Vector3 Up { get; private set; }
    public Vector3 Forward { get; private set; }
    public Matrix4x4 ViewProjection { get; private set; }
    public float HazeStretch => Math.Max(1, Position.Y / HazeHeight);

    /// <summary>Null when this view has no shadows.</summary>
    public SunView? Sun { get; private set; }

    public BatchQueue ShadowCasters { get; } = new();
    public BatchQueue Opaque { get; } = new();
    public BatchQueue SeeThrough { get; } = new();

    public bool Sees(Vector3 centre, float radius) => _frustum.Touches(new Vector4(centre, radius));

    /// <summary>The ray through a point of the picture (-1 to 1 each way), reaching one unit ahead of the camera.</summary>
    public Vector3 RayThrough(Vector2 point)
    {
        var offset = point * Camera.HalfView;
        return Forward + Right * offset.X + Up * offset.Y;
    }

    /// <summary>Room for instances that are sorted as one, by their centre. Fill all of it before asking for more.</summary>
    public Span<Instance> AddInstances(Mesh mesh, Material material, int count, Vector3 centre) =>
        count == 0 ? [] : Add(mesh, material, count, new Vector4(centre, 0), null);

    internal void Film(Camera camera, int shadowResolution)
    {
        Aim(camera);
        MakeRoom();
        CollectVisible();
        Opaque.Finish();
        SeeThrough.Finish();

        var hasShadows = Shadows.Quality != ShadowQuality.Off && camera.ShadowDistance > 0 && Opaque.Batches.Length > 0;
        Sun = hasShadows ? SunView.Fit(this, Math.Min(shadowResolution, 2 * camera.Target?.Height ?? int.MaxValue)) : null;
        if (Sun is { } sun)
            CollectCasters(sun);
        ShadowCasters.Finish();
    }

    /// <summary>Shows a dormant tree and nothing else, without shadows.</summary>
    internal void FilmAlone(Node root)
    {
        Aim(Camera);
        foreach (var renderer in root.GetAllInChildren<MeshRenderer>())
        {
            var matrix = renderer.Node.WorldMatrix;
            AddPasses(renderer, renderer.Mesh, new Instance(matrix, renderer.Tint), new Vector4(matrix.Translation, 0));
        }
        foreach (var skin in root.GetAllInChildren<SkinnedMeshRenderer>())
        {
            skin.Pose();
            AddPasses(skin, skin.Mesh, default, skin.Sphere);
        }
        Opaque.Finish();
        SeeThrough.Finish();
    }

    private void Aim(Camera camera)
    {
        var matrix = camera.Node.DrawMatrix;
        (Camera, Position) = (camera, matrix.Translation);
        Forward = matrix.Z.AsVector3().Normalized;
        Right = Vector3.Cross(matrix.Y.AsVector3(), Forward).Normalized;
        Up = Vector3.Cross(Forward, Right);

        var (near, far, half) = (camera.Near, camera.Far, camera.HalfView);
        var projection = new Matrix4x4
        {
            M11 = 1 / half.X,
            M22 = 1 / half.Y,
            M33 = (far + near) / (far - near),
            M34 = 1,
            M43 = -2 * far * near / (far - near),
        };
        ViewProjection = Matrix4x4.CreateLookToLeftHanded(Position, Forward, Up) * projection;
        _frustum.Set(ViewProjection);
    }

    private void MakeRoom()
    {
        var renderers = RendererTable.Count + SkinnedMeshRenderer.Running.Count + InstanceRenderer.Running.Count;
        if (_slots.Capacity < RendererTable.Count)
            _slots.EnsureCapacity(Room.ToSpare(RendererTable.Count));
        foreach (var queue in (ReadOnlySpan<BatchQueue>)[Opaque, SeeThrough, ShadowCasters])
            queue.Reserve(RoomPerRenderer * renderers);
    }

    private void CollectVisible()
    {
        RendererTable.Cull(_frustum, _slots);
        foreach (var slot in _slots)
        {
            var (renderer, sphere) = (RendererTable.RendererAt(slot), RendererTable.SphereAt(slot));
            var instance = RendererTable.InstanceAt(slot);
            if (Shows(renderer) && (sphere.W < LooseSphereRadius || _frustum.Touches(instance, renderer.Bounds)))
                AddPasses(renderer, renderer.Mesh, instance, sphere);
        }

        foreach (var skin in SkinnedMeshRenderer.Running)
        {
            if (Shows(skin) && _frustum.Touches(skin.Sphere))
                AddPasses(skin, IsDistant(skin) ? DistantMeshOf(skin) : skin.Mesh, default, skin.Sphere);
        }

        foreach (var renderer in InstanceRenderer.Running)
        {
            if (Shows(renderer))
                renderer.Draw(this);
        }
    }

    private void CollectCasters(SunView sun)
    {
        _sunFrustum.Set(sun.ViewProjection);
        RendererTable.Cull(_sunFrustum, _slots);
        var towardsSun = Sky.SunDirection.Normalized;

        // Where the shadow falls is read from the table alone, so it is asked first: most of a wide field that the sun's map
        // takes in shades nothing in view, and need not have its renderer looked at.
        foreach (var slot in _slots)
        {
            var sphere = RendererTable.SphereAt(slot);
            if (sphere.W <= sun.TexelSize || !ShadowFallsInView(sphere, towardsSun))
                continue;
            var renderer = RendererTable.RendererAt(slot);
            if (renderer.CastsShadowsNow && Shows(renderer))
                ShadowCasters.Add((uint)renderer.Mesh.Id, renderer.Mesh.Shape, Material.Matte, 1)[0] =
                    RendererTable.InstanceAt(slot);
        }

        foreach (var skin in SkinnedMeshRenderer.Running)
        {
            if (skin.CastsShadowsNow && Shows(skin) && _sunFrustum.Touches(skin.Sphere)
                && ShadowFallsInView(skin.Sphere, towardsSun))
                ShadowCasters.Add(0, ShadowMeshOf(skin), Material.Matte, 1, skin)[0] = default;
        }
    }

    /// <summary>
    /// Whether anything that the camera sees could lie in the shade of the sphere: its shadow runs away from the sun, down
    /// to the ground. The sun's map reaches wider than the view, and most of what stands only there shades nothing seen.
    /// </summary>
    private bool ShadowFallsInView(Vector4 sphere, Vector3 towardsSun)
    {
        if (towardsSun.Y < LowestSunToTrace)
            return true;
        var drop = Math.Max(sphere.Y + SunView.BelowGround, 0) / towardsSun.Y;
        return _frustum.Touches(sphere, -towardsSun * drop);
    }

    /// <summary>A small figure in one colour is a silhouette, which its shadow's mesh draws as well as any.</summary>
    private static Mesh DistantMeshOf(SkinnedMeshRenderer skin) =>
        (IsOneColour(skin) ? skin.ShadowMesh : null) ?? skin.Distant ?? skin.Mesh;

    private static bool IsOneColour(Renderer renderer)
    {
        foreach (var material in renderer.Materials)
        {
            if (material.Alpha > 0 && (material.UsesVertexColors || material.Texture is not null))
                return false;
        }
        return true;
    }

    /// <summary>A small figure's shadow is a few texels across, and comes out the same from far fewer triangles.</summary>
    private Mesh ShadowMeshOf(SkinnedMeshRenderer skin) =>
        IsDistant(skin) ? skin.ShadowMesh ?? skin.Distant ?? skin.Mesh.Shape : skin.Mesh.Shape;

    private bool IsDistant(SkinnedMeshRenderer skin)
    {
        var depth = Vector3.Dot(skin.Sphere.AsVector3() - Position, Forward);
        if (skin.Sphere.W >= Camera.DistantBelow * depth * Camera.HalfView.Y)
            return false;
        skin.AskForLighter();
        return true;
    }

    private bool Shows(Renderer renderer) => (Camera.CullingMask >> renderer.Node.Layer & 1) != 0;

    private void AddPasses(Renderer renderer, Mesh mesh, in Instance instance, Vector4 sphere)
    {
        foreach (var material in renderer.Materials)
        {
            if (material.Alpha > 0)
                Add(mesh, material, 1, sphere, renderer as SkinnedMeshRenderer)[0] = instance;
        }
    }

    private Span<Instance> Add(Mesh mesh, Material material, int count, Vector4 sphere, SkinnedMeshRenderer? skin)
    {
        if (material.IsSeeThrough)
        {
            // The bits of a positive float rise with its value.
            var nearness = ~BitConverter.SingleToUInt32Bits(Vector3.DistanceSquared(sphere.AsVector3(), Position));
            return SeeThrough.Add((ulong)(material.Order + 128) << 32 | nearness, mesh, material, count, skin);
        }

        var lateness = sphere.W > BackdropRadius ? 1ul : 0;
        var rank = lateness << 39 | (ulong)(material.Id & 0x7FFFF) << 20 | (uint)(mesh.Id & 0xFFFFF);
        return Opaque.Add(rank, mesh, material, count, skin);
    }
}
