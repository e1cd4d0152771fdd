/*
 * Makes the vibrator on first use, keeps it for later calls and releases it when the component is
 * destroyed.
 */
namespace VelvetDune.Game.Shell;

/// <summary>Plays haptics under the player's vibration switch.</summary>
public sealed class BXVibrateManager : BXSingletonComponent<BXVibrateManager>
{
    private IVibrate? _vibrator;

    public IVibrate Vibrator => _vibrator ??= VibratorFactory.GetVibrator();

    public void PlayVibrate(VibrateType type)
    {
        // None has to stop here, since AndroidVibrator knocks for any type and iOSVibrator would
        // answer it with a tick.
        if (type != VibrateType.None && PlayerService.I.Vibe)
            Vibrator.PlayVibrate(type);
    }

    protected override void OnDestroy()
    {
        // Reads the field, not the property, which would make a vibrator just to release it.
        _vibrator?.Release();
        _vibrator = null;
        base.OnDestroy();
    }
}
