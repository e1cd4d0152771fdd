namespace VelvetDune.Game.Shell;

public enum VibrateType { None, Heavy, Medium, Selection }

/// <summary>Plays haptics under the player's vibration switch. The motor's one kind of knock serves for every type.</summary>
public sealed class BXVibrateManager : BXSingletonComponent<BXVibrateManager>
{
    public void PlayVibrate(VibrateType type)
    {
        if (type != VibrateType.None && PlayerService.I.Vibe)
            Haptics.MediumImpact();
    }
}
