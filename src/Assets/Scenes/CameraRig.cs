namespace VelvetDune.Assets.Scenes;

/// <summary>The in-game camera and the twenty-one virtual cameras behind it. Their angles come from the tunables.</summary>
public static class CameraRig
{
    // A little lag softens the hero's starts and turns; more would make steering feel loose.
    private const float FieldDamping = 0.2f, BattleDamping = 0.3f;

    public static CameraController Build()
    {
        var root = new Node("Cameras");
        var camera = root.AddChild(new Node("Main Camera")).Add(new Camera());

        T Add<T>(string name, T virtualCamera) where T : VirtualCamera => root.AddChild(new Node(name)).Add(virtualCamera);
        FollowCamera Follow(string name, float blend) =>
            Add(name, new FollowCamera { BlendSeconds = blend, Damping = BattleDamping });

        // A battle is entered behind a fade, so its first camera cuts.
        BattleCameras Battle(BattleType type) => new(
            Enter: Follow($"{type} Enter", blend: 0),
            Main: type is BattleType.Runner or BattleType.TruckPull
                ? Add($"{type} Main", new FramingCamera { BlendSeconds = 1 })
                : Follow($"{type} Main", blend: 1),
            Win: Follow($"{type} Win", blend: 1),
            Lose: Follow($"{type} Lose", blend: 1.4f));

        return root.Add(new CameraController
        {
            Brain = camera.Node.Add(new CameraBrain { Camera = camera }),
            ImpulseSource = camera.Node.Add(new CameraShake()),
            MainVirtualCamera = Add("Field", new FollowCamera { BlendSeconds = 0, Damping = FieldDamping }),
            BattleCameras = Enum.GetValues<BattleType>().Where(type => type != BattleType.None)
                .ToDictionary(type => type, Battle),
        });
    }
}
