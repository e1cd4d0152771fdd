namespace VelvetDune.Game.Services;

/// <summary>What a layout row places on the field. Layouts store the number.</summary>
public enum FieldObjectType
{
    None = 0,
    Item = 1,
    Wall = 2,
    Invincible = 3,
    Vehicle = 4,
    TimerUp = 5,
    Magnet = 6,
    SpeedUp = 7,
    Skin = 101,
    Diamond = 1001,
}

/// <summary>The buffs that lie on a field.</summary>
public enum FieldBuffItemType { None, Invincible, Vehicle, TimerUp, Magnet, SpeedUp }

/// <summary>Whether a buff on the field starts at a touch or after a video.</summary>
public enum BuffItemActivationType { None, Free, Ad }
