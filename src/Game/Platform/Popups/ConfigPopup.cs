/*
 * Shows the sound and vibration settings held by PlayerService and switches them on a tap. The
 * popup keeps no state of its own: after each switch Repaint reads both settings again and draws
 * both buttons. The third button opens the privacy settings.
 */
namespace VelvetDune.Game.Platform;

/// <summary>The settings: sound, vibration and the way to the privacy settings.</summary>
public sealed class ConfigPopup : BasePopup
{
    private const float InputInterval = 0.2f;

    public required Button SoundBtn { get; init; }
    public required Image SoundBtnImg { get; init; }
    public required Node SoundOffMark { get; init; }
    public required Button VibeBtn { get; init; }
    public required Image VibeBtnImg { get; init; }
    public required Node VibeOffMark { get; init; }
    public required Button PrivacySettingBtn { get; init; }
    public required Color OnColor { get; init; }
    public required Color GrayColor { get; init; }

    protected override void Awake()
    {
        Repaint();
        // The joined actions run in order, the switch first and then Repaint, so the button is
        // drawn from the new setting. Reversed, it would show the old one.
        SoundBtn.OnFirstClick(InputInterval, (Action)PlayerService.I.SwitchEnableSound + Repaint);
        VibeBtn.OnFirstClick(InputInterval, (Action)PlayerService.I.SwitchEnableVibe + Repaint);
        PrivacySettingBtn.OnFirstClick(InputInterval, () => BXPopupManager.Required.PrivacySetting.Open<PrivacySettingPopup>());
    }

    private void Repaint()
    {
        Paint(SoundBtnImg, SoundOffMark, PlayerService.I.Sound);
        Paint(VibeBtnImg, VibeOffMark, PlayerService.I.Vibe);
    }

    /// <summary>
    /// On gives OnColor and hides the off mark; off gives GrayColor and shows it.
    /// </summary>
    private void Paint(Image icon, Node offMark, bool isOn)
    {
        icon.Color = isOn ? OnColor : GrayColor;
        offMark.SetActive(!isOn);
    }
}
