namespace VelvetDune.Game.InGame;

/// <summary>The layers that decide what meets what in the physics. Cameras that mask layers must let these through.</summary>
public static class GameLayer
{
    public const int Default = 0;

    /// <summary>What the hero can stand on.</summary>
    public const int Ground = 8;

    public const int Block = 9;

    /// <summary>The meshes below a block's root.</summary>
    public const int NoCollideWithCharacter = 10;

    public const int BreakWallBrick = 11;
    public const int CharacterController = 12;
    public const int Ragdoll = 13;
}
