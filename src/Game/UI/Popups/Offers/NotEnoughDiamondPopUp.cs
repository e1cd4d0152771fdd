namespace VelvetDune.Game.UI;

public sealed class NotEnoughDiamondPopUpParameter
{
    public required string Title { get; init; }
    public required string Message { get; init; }

    /// <summary>What the video pays.</summary>
    public int DiamondCount { get; init; }

    public required Action OnClaim { get; init; }
    public required Action OnCancel { get; init; }
}

/// <summary>Offers diamonds for a video to a player who cannot afford a skin. It is initialised once and shown often.</summary>
public sealed class NotEnoughDiamondPopUp : BaseMainPopUp
{
    public required Label TitleText { get; init; }
    public required Label MessageText { get; init; }
    public required Button ClaimButton { get; init; }
    public required Label ClaimButtonText { get; init; }
    public required NoThanks NoThanks { get; init; }

    public void Init(NotEnoughDiamondPopUpParameter parameter)
    {
        (TitleText.Text, MessageText.Text) = (parameter.Title, parameter.Message);
        ClaimButtonText.Text = $"+{parameter.DiamondCount}";
        Bind(ClaimButton, parameter.OnClaim);
        Bind(NoThanks.Button, parameter.OnCancel);
    }

    public override void Show(Action? onComplete = null)
    {
        // Hiding the way out of a popup that is already open would leave it hidden for good.
        if (IsActive)
            return;

        NoThanks.Conceal();
        base.Show(() =>
        {
            NoThanks.Reveal(Data.NotEnoughDiamondPopUpNoThanksDelay);
            onComplete?.Invoke();
        });
    }
}
