namespace VelvetDune.Engine.Audio;

/// <summary>A sound that is rendered once, off the main thread, the first time a speaker needs it.</summary>
public sealed class AudioClip(string name, Func<float[]> render)
{
    public const int SampleRate = 44_100;
    public const int Channels = 2;

    private Task<float[]>? _rendering;

    public string Name => name;

    /// <summary>Left and right samples in turn; null until they are ready.</summary>
    internal float[]? Samples => _rendering is { IsCompletedSuccessfully: true } done ? done.Result : null;

    internal bool IsRequested => _rendering is not null;

    public Task<float[]> Render() => _rendering ??= Task.Run(render);
}
