/*
 * Wraps the multiplier gauge in a reward button and a close button, and adds a small scene to try
 * it in. Init starts the arrow and keeps the reward text in step with the segment it enters. The
 * owner listens to the two streams, calls StopRoulette when the reward is taken, and may then let
 * StartAutoClose close the panel in the player's stead.
 */
using System.Globalization;

namespace VelvetDune.Game.UI;

/// <summary>The multiplier gauge with buttons of its own, for a reward outside the result popup.</summary>
public sealed class RoulettePanel : Widget
{
    /// <summary>
    /// Carries both the taps on the close button and the timer of StartAutoClose, so listeners need
    /// not tell them apart.
    /// </summary>
    private readonly Subject<Unit> _onClickCloseBtn = new();
    private int _coinCount;

    public required RouletteView Roulette { get; init; }
    public required Button RewardBtn { get; init; }
    public required Label RewardBtnText { get; init; }
    public required Button CloseBtn { get; init; }
    public required Label CloseBtnText { get; init; }

    public Observable<Unit> OnClickRouletteRewardBtn => RewardBtn.OnClick;
    public Observable<Unit> OnClickCloseBtn => _onClickCloseBtn;

    public void Init(int coinCount)
    {
        _coinCount = coinCount;
        CloseBtnText.Text = $"${coinCount} is enough";
        Roulette.Init();
        Roulette.OnUpdateBonusRate.Subscribe(multiplier => RewardBtnText.Text = "+" + Coins(multiplier)).AddTo(this);
        CloseBtn.OnClick.Subscribe(click =>
        {
            // Locked before listeners are told, so the reward can no longer be tapped once the
            // player has declined.
            RewardBtn.Interactable = false;
            _onClickCloseBtn.OnNext(click);
        }).AddTo(this);
    }

    /// <summary>
    /// Returns the bare multiplier; the product with the coin count goes only into the text, and
    /// paying it out is left to the caller.
    /// </summary>
    public float StopRoulette()
    {
        var multiplier = Roulette.StopArrow();
        RewardBtn.Interactable = false;
        (RewardBtnText.Text, CloseBtnText.Text) = (Coins(multiplier), "Tap to Next Stage");
        return multiplier;
    }

    public void StartAutoClose(float time) => Tween.After(this, time, () => _onClickCloseBtn.OnNext(Unit.Default));

    /// <summary>
    /// Not rounded: 10 coins at 1.25 read 12.5, with a point in every culture.
    /// </summary>
    private string Coins(float multiplier) => (_coinCount * multiplier).ToString(CultureInfo.InvariantCulture);
}

/// <summary>Tries the panel out in a scene of its own, which the R key starts again.</summary>
public sealed class DemoScene : Component, IUpdate
{
    public const string SceneName = "RouletteDemo";

    private const int Coins = 10;
    private const float CloseDelay = 2;

    private bool _isReciveReward;

    public required RoulettePanel RoulettePanel { get; init; }

    void IUpdate.Update()
    {
        if (Keyboard.WentDown(Key.R))
            SceneManager.Load(SceneManager.Active.Name);
    }

    protected override void Start()
    {
        RoulettePanel.Init(Coins);
        RoulettePanel.OnClickRouletteRewardBtn.Subscribe(_ => ReciveRouletteReward()).AddTo(this);
        RoulettePanel.OnClickCloseBtn.Subscribe(_ => _isReciveReward = true).AddTo(this);
    }

    private void ReciveRouletteReward()
    {
        // Closing sets the same flag, so whichever of the two comes first rules out a reward
        // afterwards.
        if (_isReciveReward)
            return;
        _isReciveReward = true;
        RoulettePanel.StopRoulette();
        RoulettePanel.StartAutoClose(CloseDelay);
    }
}
