namespace VelvetDune.Game.Shell;

public enum VibrateType { None, Heavy, Medium, Selection }

/// <summary>Turns a kind of feedback into what one family of motors can do.</summary>
public interface IVibrate
{
    void Initialize() { }
    void PlayVibrate(VibrateType type);
    void Release() { }
}

/// <summary>For motors with one good knock, which serves for every type.</summary>
public sealed class AndroidVibrator : IVibrate
{
    public void PlayVibrate(VibrateType type) => Haptics.MediumImpact();
}

/// <summary>For motors fine enough to tell a tick from a thud.</summary>
public sealed class iOSVibrator : IVibrate
{
    public void PlayVibrate(VibrateType type)
    {
        if (type == VibrateType.Heavy) Haptics.HeavyImpact();
        else if (type == VibrateType.Medium) Haptics.MediumImpact();
        else Haptics.SelectionTick();
    }
}

/// <summary>For devices without a motor.</summary>
public sealed class EmptyVibrator : IVibrate
{
    public void PlayVibrate(VibrateType type) { }
}

/// <summary>Picks the vibrator of this build.</summary>
public static class VibratorFactory
{
    public static IVibrate GetVibrator()
    {
        IVibrate vibrator = new AndroidVibrator();
        vibrator.Initialize();
        return vibrator;
    }
}
