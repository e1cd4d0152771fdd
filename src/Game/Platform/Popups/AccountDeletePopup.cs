using R3;

namespace VelvetDune.Game.Platform;

/// <summary>Shows the player's id and offers the mail that asks for deletion. It deletes nothing itself.</summary>
public sealed class AccountDeletePopup : PrivacyPopup
{
    public required Label UserId { get; init; }
    public required Button DataDeletionRequestBtn { get; init; }

    public static string PlayerIdText(string userId) => "PlayerID\n" + userId;

    public override void Init()
    {
        SetTexts(Text("account_delete_pop_title"), Text("account_delete_pop_desc"), Text("account_delete_pop_back_btn"));
        UserId.Text = PlayerIdText(Privacy.GetAccountDataDeletionRequestID());
        DataDeletionRequestBtn.OnClick.Subscribe(_ => Privacy.OpenDeleteAllMyDataMailer()).AddTo(this);
    }
}
