/*
 * Builds free-standing nodes for the player's side of a scene; each method returns the component
 * that matters, not the node that carries it.
 */
namespace VelvetDune.Assets.Scenes;

/// <summary>The hero's root with no body yet, which comes from the skin worn, and what steers it.</summary>
public static class PlayerRig
{
    private const float Height = 1.8f, Skin = 0.04f;

    public static CharaVM Chara()
    {
        var root = new Node("Player") { Layer = GameLayer.CharacterController };
        // The centre is at half the height, 0.9, so the controller's lower end meets the root's
        // origin.
        var controller = root.Add(new CharacterController { Height = Height, Center = new(0, Height / 2, 0), SkinWidth = Skin });
        return root.Add(new CharaVM { PlayerType = PlayerType.Player1, Controller = controller });
    }

    public static CharaMagnetBehaviour Magnet()
    {
        var root = new Node("Magnet");
        // AddChild returns the ring, so one call both parents it and fills FloorEffect.
        return root.Add(new CharaMagnetBehaviour { FloorEffect = root.AddChild(FieldEffects.MagnetRing()) });
    }

    public static KZInputManager InputManager(Joystick joystick, InputSettingData input) =>
        new Node("Input").Add(new KZInputManager
        {
            Joystick = joystick,
            Settings = [input],
            RecordDataFileName = "play",
        });
}
