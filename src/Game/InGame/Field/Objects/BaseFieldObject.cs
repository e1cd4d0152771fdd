namespace VelvetDune.Game.InGame;

/// <summary>Anything the hero can meet on the field. It yields to a hero of at least its level.</summary>
public abstract class BaseFieldObject : Component
{
    public int Level { get; set; } = 1;

    public abstract FieldObjectType Type { get; }
}
