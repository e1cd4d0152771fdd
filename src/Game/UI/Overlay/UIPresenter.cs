namespace VelvetDune.Game.UI;

/// <summary>Sends a reward that is owed flying to its counter.</summary>
public delegate void FlyIn(Action? onComplete = null);

/// <summary>Runs what outlives the phases of an attempt: the wallet and its rewards, the time-up banner, the blackout.</summary>
public sealed class UIPresenter : BXSingletonComponent<UIPresenter>
{
    private const int CoinIcons = 20, MostDiamondIcons = 10;

    private readonly List<Payout> _payouts = [];

    public UIPresenter() => IsDontDestroy = false;

    public required Image BlackoutImage { get; init; }
    public required TimeUpBarView TimeUpBarView { get; init; }

    private InGameModel Model { get => field ?? throw new InvalidOperationException("There is no wallet before Init."); set; }

    public void Init(InGameModel model)
    {
        Model = model;
        // The banner calls the end of the field and then the battle, and would stop each of those frames to paint its words.
        var data = Parameters.Required.Data;
        TimeUpBarView.MessageText.PaintsAhead = string.Concat(
            (data.CollectPhaseEndMessage + data.CollectPhaseEndMessageComplete + data.BattlePhaseStartMessage).Distinct());
        TutorialOverlay.I?.Init();
        TutorialOverlay.I?.Hide();
        UIOverlay.I?.SetDiamondCountActive(model.Stage.ShowDiamondBalance);
        ShowWallet();
        this.EveryUpdate().Subscribe(_ => ShowWallet());
        MainUIPresenter.Required.OnClickSettingButtonAsObservable().Subscribe(_ => OnClickSettingButton()).AddTo(this);
    }

    public void BattleBlackOut()
    {
        var data = Parameters.Required.Data;
        BlackoutImage.TweenColor(data.BlackoutColor, data.BlackoutDuration).SetEase(data.BlackoutEase);
    }

    public void ShowTimeUpBar() => TimeUpBarView.Show();

    public void HideTimeUpBar() => TimeUpBarView.Hide();

    public void SetTimeUpBarMessage(string message) => TimeUpBarView.SetMessage(message);

    public void AddMoneyWithEffect(float value, Action? onComplete = null) => OweMoney(value)(onComplete);

    public void AddDiamondWithEffect(int value, Action? onComplete = null) => OweDiamonds(value)(onComplete);

    /// <summary>Puts the money into the save now, and leaves it to the caller when it flies to the counter.</summary>
    public FlyIn OweMoney(float value)
    {
        Model.MoneyOwed += value;
        var payout = Promise(value, CoinIcons, step =>
        {
            Model.MoneyOwed -= step;
            Model.Money.Value += (float)step;
        });
        return onComplete => UIOverlay.Required.PlayMoneyEffect(CoinIcons, payout.PayStep, onComplete);
    }

    public FlyIn OweDiamonds(int value)
    {
        Model.DiamondsOwed += value;
        var icons = Math.Min(value, MostDiamondIcons);
        var payout = Promise(value, icons, step =>
        {
            Model.DiamondsOwed -= (int)step;
            Model.Diamond.Value += (int)step;
        });
        return onComplete => UIOverlay.Required.PlayDiamondEffect(icons, payout.PayStep, onComplete);
    }

    public void AddMoneyAndDiamondWithEffect(float money, int diamond, Action? onComplete = null)
    {
        var underWay = 2;
        AddMoneyWithEffect(money, Arrive);
        AddDiamondWithEffect(diamond, Arrive);

        void Arrive()
        {
            if (--underWay == 0)
                onComplete?.Invoke();
        }
    }

    /// <summary>
    /// Puts all that is still in the air into the model, so that a save holds it. The icons fly on and pay nothing more.
    /// It may be called while the scene is being destroyed.
    /// </summary>
    public void PayInFlight()
    {
        foreach (var payout in _payouts)
            payout.PayRest();
        _payouts.Clear();
    }

    private static void OnClickSettingButton()
    {
        BXVibrateManager.I?.PlayVibrate(VibrateType.Medium);
        BXPopupManager.Required.Open<ConfigPopup>(Popup.ConfigPopup);
    }

    private Payout Promise(double total, int steps, Action<double> addToBalance)
    {
        Model.Save();
        _payouts.Add(new Payout(total, steps, addToBalance));
        return _payouts[^1];
    }

    private void ShowWallet()
    {
        UIOverlay.I?.SetMoneyCount(Model.Money.Value);
        UIOverlay.I?.SetDiamondCount(Model.Diamond.Value);
    }
}
