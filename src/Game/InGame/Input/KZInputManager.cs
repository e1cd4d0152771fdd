namespace VelvetDune.Game.InGame;

/// <summary>The kinds of steering source.</summary>
public enum InputType { Joystick, Controller, Simulator }

/// <summary>Which source steers a player; a simulator also needs its recording's name, without folder or extension.</summary>
public sealed record InputSettingData(PlayerType PlayerType, InputType InputType, string SimulationFileName = "");

/// <summary>Hands each player its steering, and can record all that it hands out for a later replay.</summary>
public sealed class KZInputManager : BXSingletonComponent<KZInputManager>
{
    private readonly Dictionary<PlayerType, IInput> _inputs = [];
    private readonly Dictionary<PlayerType, PlaySimulator> _simulators = [];

    // Every attempt registers its players anew.
    public KZInputManager() => IsDontDestroy = false;

    public required Joystick? Joystick { get; init; }
    public required IReadOnlyList<InputSettingData> Settings { get; init; }

    /// <summary>What the names of recordings begin with; without it nothing is recorded.</summary>
    public string RecordDataFileName { get; init; } = "";

    public bool IsRecording { get; set; }

    public IInput? Create(PlayerType player)
    {
        IInput? input = Settings.FirstOrDefault(setting => setting.PlayerType == player) switch
        {
            { InputType: InputType.Joystick } => new JoystickInput(Joystick),
            { InputType: InputType.Controller } => new ControllerInput(),
            { InputType: InputType.Simulator, SimulationFileName: not "" and var name } => new SimulatorInput(name),
            _ => null,
        };
        if (input is not null) _inputs.Add(player, input);
        return input;
    }

    public Vector2 GetInput(PlayerType player)
    {
        var direction = _inputs.GetValueOrDefault(player)?.GetInput() ?? Vector2.Zero;
        if (IsRecording) _simulators.GetValueOrDefault(player)?.SetValue(direction);
        return direction;
    }

    public void StartRecording()
    {
        if (IsRecording || RecordDataFileName == "") return;

        IsRecording = true;
        foreach (var player in _inputs.Keys) (_simulators[player] = new PlaySimulator()).StartRecording();
    }

    public void StopRecording()
    {
        if (!IsRecording) return;

        IsRecording = false;
        // A recording that cannot be written must not cost the other players theirs.
        var failures = new List<Exception>();
        foreach (var (player, recorder) in _simulators)
        {
            try
            {
                recorder.EndRecording($"{RecordDataFileName}_{player}");
            }
            catch (Exception error) when (error is IOException or UnauthorizedAccessException)
            {
                failures.Add(error);
            }
        }
        if (failures.Count > 0)
            throw new AggregateException($"{failures.Count} of {_simulators.Count} recordings could not be written.", failures);
    }

    public void StartSimulate()
    {
        if (IsRecording) return;
        foreach (var replay in _inputs.Values.OfType<SimulatorInput>()) replay.StartSimulate();
    }
}
