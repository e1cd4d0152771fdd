namespace VelvetDune.Device;

/// <summary>The vibration motor. On a desktop it is a gamepad's, when there is one.</summary>
public static class Haptics
{
    public static void MediumImpact() => Phone.Options.Rumble?.Invoke(0.55f, 0.05f);
}
