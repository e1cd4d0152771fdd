namespace VelvetDune.Device;

/// <summary>The vibration motor. On a desktop it is a gamepad's, when there is one.</summary>
public static class Haptics
{
    public static void SelectionTick() => Rumble(0.25f, 0.02f);
    public static void MediumImpact() => Rumble(0.55f, 0.05f);
    public static void HeavyImpact() => Rumble(1, 0.08f);

    private static void Rumble(float strength, float seconds) => Phone.Options.Rumble?.Invoke(strength, seconds);
}
