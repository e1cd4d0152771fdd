namespace VelvetDune.Assets.Characters;

/// <summary>A skin or a boss: the shared body in a tone, wearing some things. All its views share its meshes.</summary>
internal sealed class Look
{
    private const float Height = 1.8f, BattleScale = 2;

    private static readonly CharaConfigData Config = new()
    {
        BattleBodyScale = BattleScale,
        ArmWrestlingHandsRotation = new(-140, 0, 0),
        ArmWrestlingHandsPositionOffsetByLevel = [Palm(rate: 0), Palm(rate: 0.5f), Palm(rate: 1)],

        // The guard is already side-on, and the punches are aimed straight ahead.
        PunchBattleBodyRotationOffset = Vector3.Zero,
    };

    // Seen a tenth of the screen high, as on the map, a third of the body's triangles show the same figure; the things worn
    // keep all of theirs, since a fist or a pauldron has none to spare. Its shape alone, whole across the seams between its
    // colours, makes its shadow and its black silhouette from far fewer.
    private const float DistantBodyShare = 1 / 3f, ShapeShare = 1 / 16f;
    private const int SmallestBodyPart = 1000;

    // Thinning a body holds several of its copies in scratch data until it is done, and the map's figures thinned all at
    // once held all of theirs together at the game's highest memory; their full meshes stand in while they wait their turn.
    private static readonly TaskScheduler Thinning =
        new ConcurrentExclusiveSchedulerPair(TaskScheduler.Default, maxConcurrencyLevel: 2).ConcurrentScheduler;

    private readonly Lazy<Mesh>[] _builds;
    private readonly Lazy<Task<(Mesh Distant, Mesh Shadow)>> _lighter;
    private readonly Lazy<Mesh[]> _meshes;
    private readonly Material _material;
    private readonly bool _isSolidWhenInvincible;

    /// <param name="tone">The colour of bare skin, unless the game asks for another.</param>
    /// <param name="isSolidWhenInvincible">Whether invincibility turns the whole body to its shine, for a hard shell.</param>
    public Look(string name, uint tone, Func<Wear[]> wear, float gloss = 0.3f, bool isSolidWhenInvincible = false)
    {
        (Name, _isSolidWhenInvincible) = (name, isSolidWhenInvincible);
        _material = new() { Color = Color.Hex(tone), Gloss = gloss, Rim = 0.4f };
        var worn = new Lazy<Wear[]>(wear);
        _builds = [.. Enumerable.Range(0, Build.Count)
            .Select(level => new Lazy<Mesh>(() => Figure.Dress(Build.Of(level), worn.Value)))];
        _lighter = new(MakeLighter);
        _meshes = new(DressAll);
    }

    public string Name { get; }

    /// <summary>Makes the meshes on other threads, so that the first view does not have to wait for them.</summary>
    public Task Prepare() => Task.Run(() => _ = _meshes.Value);

    public void PrepareStatue() => Task.Run(() => _builds[^1].Value);

    /// <summary>The colossus, and his lighter meshes after him, for a view at full strength that a camera sees small.</summary>
    public void PrepareToShowSmall() => Task.Run(() => _lighter.Value).Forget();

    /// <summary>The colossus alone, standing still with his fists closed: all that a picture needs.</summary>
    public Node CreateStatue()
    {
        var body = new Node(Name);
        var rig = new BodyRig(body) { Physique = new(1) };
        body.Add(new SkinnedMeshRenderer(_builds[^1].Value, rig.Bones, _material)).SetBlendShape(CharaBlendShape.Grab, 100);
        rig.Apply(rig.Rest);
        return body;
    }

    public CharaView CreateView() => CreateView(_meshes.Value, [.. Enumerable.Range(0, Build.Count)]);

    /// <summary>A view that never grows or shrinks, as on the map or in a preview, needs only the colossus.</summary>
    public CharaView CreateViewAtFullStrength() => CreateView([_builds[^1].Value], [Build.Count - 1]);

    private CharaView CreateView(Mesh[] meshes, int[] levels)
    {
        var root = new Node(Name);
        var origin = root.AddChild(new Node("Scaling Origin"));
        var body = origin.AddChild(new Node("Body"));
        var rig = new BodyRig(body);
        var animator = body.Add(new Animator<Stance>(CharacterMotions.Controller, rig));
        var builds = Array.ConvertAll(
            meshes, mesh => body.AddChild(new Node("Build")).Add(new SkinnedMeshRenderer(mesh, rig.Bones, _material)));
        // Only the colossus is ever seen small, on the map, so only he has lighter meshes.
        builds[^1].Lighter = () => _lighter.Value;
        body.Add(new Body { Rig = rig, Animator = animator, Builds = builds, Levels = levels });
        rig.Apply(rig.Rest);

        return root.Add(new CharaView
        {
            CharaConfig = Config,
            ScalingOrigin = origin,
            HeadTop = origin.AddChild(new Node("Head Top") { LocalPosition = Vector3.Up * Height }),
            SkinnedMeshByLevel = builds,
            Animator = body.Add(new CharacterAnimator { Animator = animator, Skeleton = rig }),
            CanOverrideColor = true,
            ReplaceMaterialWhenInvincible = _isSolidWhenInvincible,
        });
    }

    private static Vector3 Palm(float rate) => Vector3.Right * (new Physique(rate).Hand / 2 * BattleScale);

    /// <summary>Side by side, since the map waits for them.</summary>
    private async Task<(Mesh Distant, Mesh Shadow)> MakeLighter()
    {
        var colossus = _builds[^1].Value;
        var distant = Thin(() => MeshSimplifier.Simplify(colossus, DistantBodyShare, SmallestBodyPart));
        var shape = Thin(() => MeshSimplifier.Simplify(colossus.Welded, ShapeShare));
        return (await distant, await shape);
    }

    private static Task<Mesh> Thin(Func<Mesh> simplify) =>
        Task.Factory.StartNew(simplify, CancellationToken.None, TaskCreationOptions.DenyChildAttach, Thinning);

    private Mesh[] DressAll()
    {
        Parallel.ForEach(_builds, build => _ = build.Value);
        return Array.ConvertAll(_builds, build => build.Value);
    }
}
