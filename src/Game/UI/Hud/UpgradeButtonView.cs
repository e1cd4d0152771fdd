/*
 * Turns an upgrade's state into what its button shows, and a tap into the way of paying that the
 * button stood for. Init hands over the captions and has to come before the first SetState, since
 * a state equal to the last one is skipped and would not redraw the label. SetState keeps the last
 * state, which the click stream reads when a tap arrives.
 */
namespace VelvetDune.Game.UI;

/// <summary>The row of the three upgrade buttons.</summary>
public sealed class UpgradeButtonsView : Widget
{
    public required UpgradeButtonView Timer { get; init; }
    public required UpgradeButtonView Size { get; init; }
    public required UpgradeButtonView Spirit { get; init; }

    public void Minimize(bool withMotion)
    {
        foreach (var view in new[] { Timer, Size, Spirit })
            view.Minimize(withMotion);
    }
}

/// <summary>Shows one upgrade's level and price, and reports each tap with the way of paying that it stood for.</summary>
public sealed class UpgradeButtonView : Widget
{
    private const float ChangeDuration = 0.1f;

    private UpgradeCaptions _captions;
    private UpgradeState? _state;

    public required Button Button { get; init; }
    public required CanvasGroup Group { get; init; }
    public required Label Text { get; init; }
    public required RectNode Icon { get; init; }
    public required Label RequiredMoneyText { get; init; }
    public required RectNode ByAdContainer { get; init; }
    public required RectNode ByMoneyContainer { get; init; }

    /// <summary>Stands beside the price for as long as there is one.</summary>
    public required RectNode Coin { get; init; }

    public required RectNode Arrow { get; init; }

    public void Init(UpgradeCaptions captions) => _captions = captions;

    /// <summary>
    /// The state is read at the tap and not at the subscription; a tap before the first SetState
    /// yields None.
    /// </summary>
    public Observable<UpgradeMethod> OnClickAsObservable() => Button.OnClick.Select(_ => _state?.Method ?? UpgradeMethod.None);

    public void SetState(UpgradeState state)
    {
        if (_state == state)
            return;
        // With no state yet the left side is null, which differs even from None, so the first
        // state starts a fade from the zero alpha set in Awake.
        if (_state?.Method != state.Method)
            FadeTo(state.Method);
        _state = state;

        Text.Text = $"{_captions.BeforeLevel}{state.Level}";
        RequiredMoneyText.Text = state.CanUpgrade ? NumberUtil.Shorten(state.Price) : _captions.CannotUpgrade;
        Coin.SetActive(state.CanUpgrade);
        Button.Interactable = state.CanTap;
        Arrow.SetActive(state.CanTap);
        ByAdContainer.SetActive(state.Method == UpgradeMethod.RewardedAd);
        ByMoneyContainer.SetActive(state.Method != UpgradeMethod.RewardedAd);
    }

    public void Minimize(bool withMotion)
    {
        Group.Interactable = false;
        Button.Minimize(withMotion);
    }

    public void ShowTutorial(Action? onClick) =>
        TutorialOverlay.I?.PointAt(Button, [Icon, Arrow], Parameters.Required.Data.TutorialHandSizeUpgrade, onClick);

    protected override void Awake()
    {
        Group.Alpha = 0;
        Button.OnClick.Subscribe(_ => Button.Punch()).AddTo(this);
    }

    private void FadeTo(UpgradeMethod method)
    {
        // An ad offer gets the inactive alpha just as None does; the grey below tells the two
        // apart.
        var alpha = method == UpgradeMethod.Money ? 1 : Parameters.Required.Data.InactiveButtonAlpha;
        Tween.KillAll(Group);
        Group.TweenFade(alpha, ChangeDuration);
        Group.TweenGrey(method == UpgradeMethod.None ? 1 : 0, ChangeDuration);
        // Follows the alpha aimed at, not the one the tween has reached, so touches change at
        // once.
        Group.BlocksTouches = alpha > 0;
    }
}
