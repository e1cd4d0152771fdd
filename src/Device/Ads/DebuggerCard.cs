using R3;

namespace VelvetDune.Device;

/// <summary>The ad SDK's view of its own state.</summary>
public sealed class DebuggerCard : Component
{
    public required Button Close { get; init; }

    /// <summary>Adds one line: a name and its value.</summary>
    public required Action<string, string> AddLine { private get; init; }

    internal void Fill(params ReadOnlySpan<(string Name, string Value)> lines)
    {
        foreach (var (name, value) in lines) AddLine(name, value);
    }

    protected override void Awake() => Close.OnClick.Subscribe(_ => Node.Destroy()).AddTo(this);
}
