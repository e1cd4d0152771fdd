namespace VelvetDune.Game.Shell;

/// <summary>One instance for the whole process, made on first use.</summary>
public abstract class Singleton<T> where T : class, new()
{
    public static T I { get; } = new();
}
