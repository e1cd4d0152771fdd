using VelvetDune.Assets.Characters;
using VelvetDune.Assets.Scenes;

namespace VelvetDune.Playtest;

/// <summary>The capture scene, cleared of its cast, in which characters are photographed one take at a time.</summary>
internal sealed class Studio
{
    private readonly GameDriver _game;
    private readonly Node _camera;

    public Studio(GameDriver game, int width, int height)
    {
        _game = game;
        SceneManager.Register(GlobalSceneName.InGame, _ => Parameters.Required.Init(StageService.I.GetCurrentStageDTO()));
        game.BootToInGame();
        Screen.Resize(width, height);
        SceneManager.Load(CaptureScene.Name);
        game.Step();
        _camera = game.WaitFor<Camera>().Node;
    }

    /// <summary>Sends everyone else away, and stands a character at the origin.</summary>
    public CharaView Call(string name, float muscleRate)
    {
        foreach (var other in SceneManager.FindAll<CharaView>()) other.Node.DestroyNow();
        return Add(name, muscleRate);
    }

    public CharaView Add(string name, float muscleRate)
    {
        var view = SceneManager.Active.Root.AddChild(Cast.Create(name));
        view.Init();
        view.ChangeSize(1, 1, muscleRate, withMotion: false);
        return view;
    }

    /// <summary>From degrees to the right of the character's nose and above level, framing so many units of height.</summary>
    public Picture Shoot(float yaw, float pitch = 10, float frame = 2.5f, Vector3? target = null)
    {
        var middle = target ?? Vector3.Up;
        _camera.Position = middle + Quaternion.Euler(-pitch, yaw, 0) * Vector3.Forward * (frame * 2.35f);
        _camera.LookAt(middle);

        // The sun keeps to the photographer's shoulder, so that the back is lit as well as the face.
        var sun = Quaternion.Euler(0, yaw + 180, 0) * new Vector3(-0.5f, 0.75f, -0.55f);
        Camera.Main?.Sky = Sky.Default with { SunDirection = sun };
        _game.Step();
        return _game.Screenshot();
    }
}
