/*
 * Shows the stored choice on a switch and writes each change back through Privacy, with the
 * meaning turned round: switch on is do-not-sell off.
 */
namespace VelvetDune.Game.Platform;

/// <summary>The do-not-sell choice. The switch is on while the player's data may be shared.</summary>
public sealed class DoNotSellPopup : PrivacyPopup
{
    public required Toggle Toggle { get; init; }
    public required Label ToggleText { get; init; }

    public override void Init()
    {
        SetTexts(Text("do_not_sell_popup_title"), Text("do_not_sell_popup_desc"), Text("do_not_sell_popup_btn"));
        ToggleText.Text = Text("do_not_sell_popup_toggle");
        Toggle.IsOn = !Privacy.IsDoNotSell;
        CanClose = !Privacy.IsPlayDisableByShareMyData;
        // The first value the switch reports is dropped, so that it is not taken for a choice by
        // the player.
        Toggle.OnValueChanged.Skip(1).Subscribe(OnChangeToggle).AddTo(this);
    }

    private void OnChangeToggle(bool isOn)
    {
        if (isOn) AnalyticsService.I.SendEvent(AnalyticsService.SetDoNotSellOrShare);
        Privacy.SetIsDoNotSellOrShare(!isOn);
        // The new choice can change whether play is allowed, so this is asked again after it is
        // stored.
        CanClose = !Privacy.IsPlayDisableByShareMyData;
    }
}
