namespace VelvetDune.Assets.Scenes;

/// <summary>What meets what. Anything on the default layer, such as a fence or a floor, meets nearly everything.</summary>
public static class PhysicsLayers
{
    public static void Register()
    {
        // Bricks fly clear of the hero and of the props, which would otherwise stop them dead, and of each other: a burst
        // wall is dozens of bricks touching, and solving them against each other cost more than the rest of the frame.
        LayerMatrix.MeetOnly(GameLayer.BreakWallBrick, GameLayer.Default, GameLayer.Ground);
        LayerMatrix.MeetOnly(GameLayer.NoCollideWithCharacter, GameLayer.Ground);
        LayerMatrix.MeetOnly(GameLayer.CharacterController, GameLayer.Default, GameLayer.Block);
        PhysicsWorld.Prepare();
    }
}
