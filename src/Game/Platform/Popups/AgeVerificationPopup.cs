/*
 * Fills the field from the stored age, then checks each finished edit and lets the popup close or
 * not by the result.
 */
using System.Globalization;

namespace VelvetDune.Game.Platform;

/// <summary>Asks for the player's age, and can be closed only on one that is old enough.</summary>
public sealed class AgeVerificationPopup : PrivacyPopup
{
    public required TextField InputField { get; init; }
    public required Label Warning { get; init; }

    public override void Init()
    {
        SetTexts(Text("age_verify_popup_title"), Text("age_verify_popup_desc"), Text("age_verify_popup_btn"));
        Warning.Text = Text("age_verify_popup_warning");
        InputField.Text = Privacy.IsSetAge ? $"{Privacy.CurrentAge}" : "";
        // With no age stored yet the warning stays hidden, although the popup cannot be closed
        // either.
        Warning.Node.SetActive(Privacy.IsSetAge && !Privacy.IsVaildAge);
        CanClose = Privacy.IsVaildAge;
        InputField.OnEndEdit.Subscribe(SetAge).AddTo(this);
    }

    private void SetAge(string typed)
    {
        // Text that is no whole number, empty text included, stops at TryParse, so Privacy.SetAge
        // is not called. For a number, SetAge's answer decides.
        var isValid = int.TryParse(typed, CultureInfo.InvariantCulture, out var age) && Privacy.SetAge(age);
        Warning.Node.SetActive(!isValid);
        CanClose = isValid;
    }
}
