/*
 * Draws one mission and carries out its two actions, claiming the reward or swapping the mission
 * after a video. Init draws the mission, notes where the skip panel rests and binds the buttons,
 * and must come before anything that reads Mission. RefreshCellContents replaces the mission and
 * picks the visible buttons through ShowState. A claim hands the reward to other services, and the
 * claimed mark appears once the reward has arrived.
 */
namespace VelvetDune.Game.UI;

/// <summary>One mission: its goal, progress and reward, to be claimed when done or swapped for a video.</summary>
public sealed class ChallengeEventCell : Widget
{
    private const float SlideDuration = 0.5f;

    private float _skipCellPosY;
    /// <summary>
    /// Kept so that InitStreams can dispose of them; otherwise a second binding would run each
    /// action twice per click.
    /// </summary>
    private IDisposable[] _buttonStreams = [];

    public required RectNode ChallengeCell { get; init; }
    public required Label ProgressText { get; init; }
    public required Label DescText { get; init; }
    public required Label RewardCountText { get; init; }
    public required Image Icon { get; init; }
    public required Image ProgressGaugeImage { get; init; }
    public required Button SkipShowBtn { get; init; }

    /// <summary>Slides over the mission to ask whether to swap it.</summary>
    public required RectNode SkipCell { get; init; }

    public required Button SkipBtn { get; init; }
    public required Button KeepBtn { get; init; }
    public required Button GetBtn { get; init; }
    public required Button GetDisableBtn { get; init; }
    public required RectNode HasGetIcon { get; init; }

    public ChallengeEventData Mission
    {
        get => field ?? throw new InvalidOperationException("The cell has no mission before Init.");
        private set;
    }

    private static MissionChallengeService Missions => MissionChallengeService.I;
    private MissionItemType RewardType => Missions.GetMissionItemTypeOfCode(Mission.RewardType);

    public void Init(ChallengeEventData data)
    {
        RefreshCellContents(data);
        // Read as the closed position that CloseSkipCell returns to, so the panel must be at rest
        // when Init runs.
        _skipCellPosY = SkipCell.AnchoredPosition.Y;
        InitStreams();
    }

    /// <summary>Binds the cell's four buttons afresh, letting go of what they were bound to before.</summary>
    public void InitStreams()
    {
        foreach (var stream in _buttonStreams)
            stream.Dispose();
        _buttonStreams =
        [
            SkipShowBtn.OnClick.Subscribe(_ => OpenSkipCell()).AddTo(this),
            KeepBtn.OnClick.Subscribe(_ => CloseSkipCell()).AddTo(this),
            SkipBtn.OnClick.Subscribe(_ => InGameUtility.PlayInGameRewardVideoAd(Skip)).AddTo(this),
            GetBtn.OnClick.Subscribe(_ => PlayerSave.Together(Claim)).AddTo(this),
        ];
    }

    /// <summary>Draws the cell for a mission; given none, it stays as it is.</summary>
    public void RefreshCellContents(ChallengeEventData? data)
    {
        if (data is null)
            return;

        // Set before the reward is drawn, since RewardType reads its code from Mission.
        Mission = data;
        DescText.Text = data.Desc.Replace("{$}", $"{data.NeedCount}");
        Icon.Sprite = Missions.GetMissionIconOfCode(data.IconPath);
        if (RewardType != MissionItemType.None)
            RewardCountText.Text = RewardType == MissionItemType.Skin ? "SKIN" : NumberUtil.Shorten(data.RewardCount);
        ProgressText.Text = $"{data.CurrentCount} / {data.NeedCount}";
        // The cast keeps the fraction: 3 of 4 fills 0.75 of the gauge.
        ProgressGaugeImage.FillAmount = (float)data.CurrentCount / data.NeedCount;
        ShowState(isClaimed: data.HasGet, isDone: data.CurrentCount >= data.NeedCount);
    }

    public void ShowCheckedIcon() => ShowState(isClaimed: true, isDone: true);

    /// <summary>
    /// A claim outranks progress. Claimed shows only the icon, done but unclaimed only the claim
    /// button, and unfinished the disabled button together with the one that opens the skip panel.
    /// </summary>
    private void ShowState(bool isClaimed, bool isDone)
    {
        HasGetIcon.SetActive(isClaimed);
        GetBtn.Node.SetActive(!isClaimed && isDone);
        GetDisableBtn.Node.SetActive(!isClaimed && !isDone);
        SkipShowBtn.Node.SetActive(!isClaimed && !isDone);
    }

    private void OpenSkipCell()
    {
        SkipCell.SetActive(true);
        SlideSkipCell(ChallengeCell.AnchoredPosition.Y);
    }

    /// <summary>
    /// The panel stays active until it has slid back. Opening it meanwhile kills this slide, and
    /// with it the hiding.
    /// </summary>
    private void CloseSkipCell() => SlideSkipCell(_skipCellPosY).OnComplete(() => SkipCell.SetActive(false));

    // A closing that is left to run would hide a panel that has since been opened again.
    private Tween SlideSkipCell(float y)
    {
        SkipCell.KillTweens();
        return SkipCell.TweenAnchoredY(y, SlideDuration).SetEase(Ease.OutBack);
    }

    private void Skip()
    {
        // Sent before the refresh, which puts the new mission in place of the one being reported.
        AnalyticsService.I.SendMissionSkipEvent(Mission.MissionType, Mission.ChallengeNumber);
        // If the service returns no mission, the cell keeps the old one, and the panel closes all
        // the same.
        RefreshCellContents(Missions.SkipMissionChallenge(Mission.ChallengeNumber, Mission.MissionType));
        CloseSkipCell();
    }

    private void Claim()
    {
        // The claim button stays visible while the icons fly, so it is disabled first to keep a
        // second press from paying again.
        GetBtn.Interactable = false;
        GiveReward();
        Missions.UpdateChallengeHasGet(Mission.ChallengeNumber);
        AnalyticsService.I.SendMissionRewardGet(Mission.MissionType, Mission.ChallengeNumber);
        // Asked after the update above, so the mission just claimed is already marked.
        if (Missions.IsMissionTypeChallengeAllGet(Mission.MissionType))
            AnalyticsService.I.SendMissionTypeChallengeAllGet(Mission.MissionType);
    }

    private void GiveReward()
    {
        // Money and diamonds are owed in the model at once, and the mark waits for the last icon
        // to land. A skin has no flight, so its mark appears immediately.
        switch (RewardType)
        {
            case MissionItemType.Money:
                UIPresenter.Required.AddMoneyWithEffect(Mission.RewardCount, ShowCheckedIcon);
                break;
            case MissionItemType.Diamond:
                UIPresenter.Required.AddDiamondWithEffect(Mission.RewardCount, ShowCheckedIcon);
                break;
            case MissionItemType.Skin:
                MessageBroker.Publish(new NewSkinGetMessage());
                SkinService.I.CreatePlayerSkin(Mission.SkinId);
                PlayerService.I.SetEnableSkinButtonNoti(true);
                ShowCheckedIcon();
                break;
        }
    }
}
