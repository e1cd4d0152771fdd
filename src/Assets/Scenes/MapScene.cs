using static VelvetDune.Assets.Screens.Theme;

namespace VelvetDune.Assets.Scenes;

/// <summary>The stage map: a chain of islands in a sunny sea.</summary>
public static class MapScene
{
    private static readonly Sky Noon = new()
    {
        Horizon = Color.Hex(0xA5EEF5),
        Shade = Color.Hex(0xAFA8E0),
        SunDirection = new(-0.5f, 0.78f, -0.42f),
        HazeStart = 21,
        HazeEnd = 95,
    };

    public static void Register()
    {
        SceneManager.Register(GlobalSceneName.MapGame, Build);
        foreach (var island in Islands.All)
        {
            ResourceStore.AddTemplate(PrefabsLoader.MapPieceFolder + island.Name, island.Build);
            ResourceStore.Add(PrefabsLoader.MapPieceOutlineFolder + island.Name, () => new MapPieceOutline(Island.Stages));
        }
    }

    private static void Build(Node root)
    {
        // The first visit needs the large meshes of what it shows, and only those: other threads make them side by side
        // while this one builds the scene.
        var (pieces, looks) = MapPresenter.Foresee();
        Islands.Prepare(pieces);
        Cast.PrepareToShowSmall(looks);
        Sea.Prepare();

        root.AddChild(Cameras());
        root.AddChild(OverlayScreen.Build(withCounters: false));

        var map = root.AddChild(new Node("Map"));
        map.Add(new CharaBlackPainter());
        var transition = map.Add(new StageTransition
        {
            Map = map.Add(new MapPresenter { Sea = root.AddChild(Sea.Build()) }),
            PlayerCameraTarget = root.AddChild(new Node("Camera Target")),
        });

        var play = TextButton("Play", Palette.Green, icon: Icon.Play);
        var holder = Box().With(play).At(Anchor.Bottom, 0, HouseAds.BannerHeight + Gap + play.Node.Height / 2).Pulsing(0.03f);
        var view = root.AddChild(NewScreen("Map", CanvasLayer.Hud).With(SafeArea(holder))).Node
            .Add(new MapUIView { PlayButton = play });
        root.AddChild(new Node("Presenter")).Add(new MapGamePresenter { UIView = view, StageTransition = transition });
    }

    private static MapCameraController Cameras()
    {
        var root = new Node("Cameras");
        var camera = root.AddChild(new Node("Main Camera"))
            .Add(new Camera { Sky = Noon, Clear = CameraClear.Color, Background = Noon.Horizon, Near = 5, Far = 160 });

        // Every figure on the map stands small, and later maps show more of them.
        camera.DistantBelow = 0.6f;
        return root.Add(new MapCameraController
        {
            Brain = camera.Node.Add(new CameraBrain { Camera = camera }),
            MainVirtualCamera = root.AddChild(new Node("Glide")).Add(new FramingCamera()),
        });
    }
}
