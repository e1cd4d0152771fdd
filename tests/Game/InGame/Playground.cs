/*
 * Builds the small world that the in-game tests run in, on top of a ServiceBench that supplies the
 * master tables and the tunable settings. The constructor fills the tables and registers object
 * templates, With adds layout rows, Load refreshes the service caches and builds model and field,
 * and Play calls Load and then adds input, camera and hero. With therefore has to come before Load
 * or Play, or its object would miss the field. With, Load and Play return the same instance, so a
 * test can chain them and dispose the result, which ends the bench.
 */
namespace VelvetDune.Tests;

/// <summary>
/// An attempt on a small fenced field with round numbers: sizes 1, 2 and 3 at powers 0, 10 and 100, running 5, 6 and 7 m/s;
/// one-metre blocks worth 1, 10 and 100; walls worth 5 and 50; a clock of 30, 35 or 40 s.
/// </summary>
public sealed class Playground : IDisposable
{
    /// <summary>
    /// Started by the initializer, ahead of the constructor body, because Master and Data already
    /// reach through it while the tables are filled.
    /// </summary>
    private readonly ServiceBench _bench = ServiceBench.Start();

    /// <summary>
    /// Settings are chosen so that results can be worked out by hand. The random range for wall
    /// power runs from 1 to 1, which takes chance out of it, and the three timed buffs last 2 s.
    /// </summary>
    public Playground()
    {
        AssetCatalog.Register();
        AddTemplates();
        AddGrades();
        AddCatalogue();
        AnalyticsSentEventService.I.Init();
        Frames.Spawn(new BXVibrateManager());
        // The same stage number that Load passes to Field.Init.
        Parameters.Required.Stage.Init(new() { StageNumber = 1 });

        (Data.ItemJumpDuration, Data.ItemJumpHapticsDelay, Data.ItemJumpHeight) = (0.3f, 0.2f, 1);
        (Data.ItemCollisionEnabled, Data.PhysicsActivationWidthRatio) = (true, 2);
        (Data.PunchWallPowerRandomMin, Data.PunchWallPowerRandomMax, Data.PunchWallBricksLifetime) = (1, 1, 1);
        (Data.InvincibleBuffDuration, Data.VehicleBuffDuration, Data.FieldMagnetDuration) = (2, 2, 2);
        (Data.VehicleBuffMultiplier, Data.RewardSideSpeedUpMultiplier, Data.RewardSideTimerUpSeconds) = (3, 2, 10);
        (Data.PlayerMuscleRateCameraMoveFactor, Data.PlayerMuscleRateCameraMoveDuration) = (1, 0.5f);
        Data.PlayingCam = new() { FollowOffset = new(0, 8, -6), FOV = 60 };
    }

    public GameMasterModel Master => _bench.Master;
    public ParametersData Data => _bench.Tunables;
    /// <summary>
    /// Null until Load has run, as is Field; Hero stays null until Play.
    /// </summary>
    public InGameModel Model { get; private set; } = null!;
    public Field Field { get; private set; } = null!;
    public CharaVM Hero { get; private set; } = null!;

    public Vector3 Position => Hero.Node.Position;
    public float Power => Model.PlayerPowerWithoutSpirit.Value;

    /// <summary>
    /// Places one object of the given type at (x, z). LayoutNumber matches the layout that Load
    /// asks for, and PrefabNumber is the type's own number, under which Add registers the prefab.
    /// </summary>
    public Playground With(FieldObjectType type, float x, float z, int level = 1)
    {
        Master.StageLayout.Cache.Add(new()
        {
            LayoutNumber = 1,
            PrefabType = (int)type,
            PrefabNumber = (int)type,
            Level = level,
            PositionX = x,
            PositionZ = z,
            Scale = 1,
        });
        return this;
    }

    /// <summary>Makes the model and the field, with no hero on it.</summary>
    public Playground Load()
    {
        // The services keep caches of their own, so they are refreshed after the constructor and
        // With have written the rows and before the model and the field read them.
        Action[] refreshes =
        [
            GradeService.I.RefreshCache, ItemService.I.RefreshCache, StageBuffItemService.I.RefreshCache,
            StageDiamondService.I.RefreshCache, StageLayoutService.I.RefreshCache, SkinService.I.RefreshCache,
            SkinEffectService.I.RefreshCache, AttackMotionService.I.RefreshCache,
        ];
        foreach (var refresh in refreshes) refresh();

        Model = new InGameModel();
        Field = Frames.Spawn(FieldRig.Field("Yard", new(-10, -10), new(10, 40)).Node).Get<Field>()!;
        Field.Init(stageNumber: 1, attemptCount: 1, layoutNumber: 1);
        // The field knows its total only after Init has laid out the objects; the collect phase
        // needs it to tell when everything has been collected.
        Model.CollectPhase.TotalPowerOnField.Value = Field.TotalPowerOnField;
        return this;
    }

    /// <summary>Puts the hero at the origin, facing along z, and starts the collect phase.</summary>
    public Playground Play(InputSettingData? input = null)
    {
        Load();
        // Without an argument the hero obeys the gamepad stick that Steer moves; a replay passes a
        // Simulator setting instead.
        Frames.Spawn(new KZInputManager
        {
            Joystick = null,
            Settings = [input ?? new(PlayerType.Player1, InputType.Controller)],
            RecordDataFileName = "run",
        });
        Frames.Spawn(CameraRig.Build().Node);
        Frames.Spawn((Hero = PlayerRig.Chara()).Node);
        // The controller is reached through Required, so the camera rig has to be spawned by now,
        // and the hero too, since the camera is told to follow its node.
        CameraController.Required.Init(Data);
        CameraController.Required.DisableAllBattleCameras();
        CameraController.Required.SetMainFollowingTarget(Hero.Node);
        Hero.Init(Model.Chara);

        // Frames pass before the clock starts, so they cost the attempt none of its time.
        Frames.Run();
        Model.CollectPhase.StartTimer();
        Hero.StartCollection();
        return this;
    }

    /// <summary>Holds the stick for a time, in frames of exactly one physics step.</summary>
    public void Steer(float x, float z, float seconds)
    {
        InputQueue.SetGamepadStick(new(x, z));
        // Rounds to the nearest whole number of steps, because the float division may land just
        // under it and a plain cast would then drop a frame. The stick is let go afterwards, so
        // later frames do not go on steering.
        Frames.Run((int)MathF.Round(seconds / Time.PhysicsStep), Time.PhysicsStep);
        InputQueue.SetGamepadStick(default);
    }

    /// <summary>
    /// Searches below the field's node, so it finds placed objects but not the hero, and needs Load
    /// first.
    /// </summary>
    public List<T> All<T>() where T : class => Field.Node.GetAllInChildren<T>();

    public void Dispose() => _bench.Dispose();

    private void AddGrades()
    {
        for (var level = 1; level <= 3; level++)
        {
            // Gives 1, 10 and 100 for levels 1 to 3. Blocks are worth that much and walls five
            // times as much, and the same steps are the power needed for a size, except that size
            // 1 starts at 0.
            var tens = MathF.Pow(10, level - 1);
            // A StageNumber of -1 makes the row serve the stage 1 used here without naming it.
            Master.SizeGrade.Cache.Add(new()
            {
                StageNumber = -1,
                Level = level,
                RequiredPower = level == 1 ? 0 : tens,
                Price = 20 * level,
                CanUpgradeInitially = level < 3 ? 1 : 0,
                Scale = level,
                ColliderRadius = level / 2f,
                MoveSpeed = 4 + level,
                MagnetRadius = 5,
                MagnetPower = 10,
                RunAnimationSpeed = 1,
                Mass = 1,
            });
            Master.TimerGrade.Cache.Add(new() { StageNumber = -1, Level = level, Time = 25 + 5 * level, Price = 10 * level });
            Master.SpiritGrade.Cache.Add(new() { StageNumber = -1, Level = level, MultiplyPower = level, Price = 30 * level });
            Master.StageItem.Cache.Add(new() { StageNumber = -1, Level = level, Power = tens, Mass = level });
            Master.StageWall.Cache.Add(new() { StageNumber = -1, Level = level, Power = 5 * tens, BreakSpeed = 10 });
        }
    }

    private void AddCatalogue()
    {
        Master.Skin.Cache.Add(new() { SkinId = 1, Name = "Rookie", Color = "#FFB584", IsVisible = 1 });
        // SkinEffectId ties this skin to the effect row below, so both have to change together. It
        // is also the skin that the field's skin order hands out first.
        Master.Skin.Cache.Add(new() { SkinId = 2, Name = "Ninja", Color = "#F2B48C", IsVisible = 1, SkinEffectId = "strong" });
        Master.SkinEffect.Cache.Add(new() { SkinEffectId = "strong", SkinEffectCode = "multiple_power", EffectValue = 1.5f });
        Master.FieldSkinOrder.Cache.Add(new() { SkinOrder = 1, SkinId = 2 });
        Master.StageSkin.Cache.Add(new() { StageNumber = -1, AttemptCount = -1, PositionNumber = 1, Enabled = 1 });
        Master.StageDiamond.Cache.Add(new() { StageNumber = -1, AttemptCount = -1, PositionNumber = 1, Enabled = 1 });
        // One free item at position 1 for each known buff code, so a new code gets its row without
        // a change here.
        foreach (var code in StageBuffItemService.ItemTypeCodes.Codes)
        {
            Master.StageBuffItem.Cache.Add(new()
            {
                StageNumber = -1,
                AttemptCount = -1,
                ItemType = code,
                PositionNumber = 1,
                Enabled = 1,
                ActivationType = "free",
            });
        }
    }

    private void AddTemplates()
    {
        var cube = new MeshBuilder().Box(new(0, 0.5f, 0), Vector3.One).Build();
        // A template is a function run for each object made, so each gets nodes of its own while
        // the cube mesh is shared.
        Add(FieldObjectType.Item, () => FieldRig.Block("Block", cube, Material.Matte));
        Add(FieldObjectType.Wall, () =>
        {
            var root = FieldRig.WallRoot("Wall", new(6, 1, 1));
            // Range(-1, 3) yields -1, 0 and 1, which puts the bricks at x = -2, 0 and 2. The query
            // is lazy and adds a node each time it is run through, so it must be enumerated once,
            // as the spread below does.
            var bricks = Enumerable.Range(-1, 3).Select(x => root.AddChild(new Node { LocalPosition = new(2 * x, 0, 0) }));
            return root.Add(new BreakWall { Bricks = [.. bricks.Select(brick => brick.Add(new MeshRenderer(cube)))] });
        });
        AddBuff(FieldObjectType.Invincible, token => new BuffInvincibleItem { JumpContainer = token });
        AddBuff(FieldObjectType.Vehicle, token => new BuffVehicleItem { JumpContainer = token });
        AddBuff(FieldObjectType.TimerUp, token => new BuffTimerUpItem { JumpContainer = token });
        AddBuff(FieldObjectType.Magnet, token => new BuffMagnetItem { JumpContainer = token });
        AddBuff(FieldObjectType.SpeedUp, token => new BuffSpeedUpItem { JumpContainer = token });
        AddTreasure(FieldObjectType.Diamond, solid => new FieldDiamond { BoxCollider = solid });
        AddTreasure(FieldObjectType.Skin, solid => new FieldSkinBox { BoxCollider = solid });
    }

    /// <summary>
    /// The item and its jumping part are separate: the token is a child node, so it can move while
    /// the root with its trigger stays in place.
    /// </summary>
    private void AddBuff(FieldObjectType type, Func<Node, BaseBuffItem> make) =>
        AddTouchable(type, root => make(root.AddChild(new Node("Token"))));

    /// <summary>
    /// The box collider sits on the root itself, next to the trigger sphere, and is handed to the
    /// treasure as its solid part.
    /// </summary>
    private void AddTreasure(FieldObjectType type, Func<BoxCollider, FieldTreasure> make) =>
        AddTouchable(type, root => make(root.Add(new BoxCollider())));

    private void AddTouchable(FieldObjectType type, Func<Node, BaseFieldObject> make) => Add(type, () =>
    {
        var root = new Node();
        root.Add(new SphereCollider { IsTrigger = true });
        // The make function runs before root.Add, so the child or collider it needs exists when
        // the component joins the node.
        return root.Add(make(root));
    });

    private void Add(FieldObjectType type, Template<BaseFieldObject> template)
    {
        // The name links two places: the template is stored under a path built from it, and the
        // prefab row leads from the type's number to it. Blocks and walls have tables of their
        // own; the other types share one.
        var (number, name) = ((int)type, $"Test{type}");
        ResourceStore.AddTemplate(PrefabsLoader.GetFieldObjectPath(type, name), template);
        if (type == FieldObjectType.Item) Master.ItemPrefab.Cache.Add(new() { PrefabNumber = number, PrefabName = name });
        else if (type == FieldObjectType.Wall) Master.WallPrefab.Cache.Add(new() { PrefabNumber = number, PrefabName = name });
        else Master.FieldObjectPrefab.Cache.Add(new() { PrefabNumber = number, PrefabName = name });
    }
}
