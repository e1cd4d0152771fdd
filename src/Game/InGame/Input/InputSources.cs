namespace VelvetDune.Game.InGame;

/// <summary>A source of steering: a direction of unit length, or zero. How far a stick is pushed does not matter.</summary>
public interface IInput
{
    Vector2 GetInput();
}

/// <summary>Steers by the on-screen joystick.</summary>
public sealed class JoystickInput(Joystick? joystick) : IInput
{
    public Vector2 GetInput() => joystick?.Direction.Normalized ?? Vector2.Zero;
}

/// <summary>Steers by the keys or a gamepad's stick.</summary>
public sealed class ControllerInput : IInput
{
    public Vector2 GetInput() => Axes.Stick.Normalized;
}

/// <summary>Steers by a recording.</summary>
public sealed class SimulatorInput(string fileName) : IInput
{
    private readonly PlaySimulator _simulator = new();

    public Vector2 GetInput() => _simulator.GetValue();

    public void StartSimulate() => _simulator.LoadRecorde(fileName);
}
