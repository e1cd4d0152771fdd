/*
 * Passes events to the analytics SDK and counts in two stored rows, one for the player's totals
 * and one for the current stage. The named events end in Send, which sends the plain event and
 * then its "Unique_" copy, with AnalyticsSentEventService remembering which copies are done.
 * Counters are raised through CountTotal and CountInStage, which save at once.
 */
namespace VelvetDune.Game.Platform;

/// <summary>The facade over the analytics SDK, and the keeper of the player's analytics counters.</summary>
public sealed partial class AnalyticsService : Singleton<AnalyticsService>
{
    public string MasterEnv { get; set; } = "";

    public int AppStartCount => Totals.AppStartCount;
    public int WatchedInterAdCount => Totals.WatchedInterAdCount;
    public int WatchedRewardedAdCount => Totals.WatchedRewardedAdCount;
    /// <summary>
    /// Read this anew each time: ClearAnalyticsCountsInStage puts another object in the table, and
    /// a kept reference would go on counting in the old one.
    /// </summary>
    public PlayerAnalyticsInStageDTO DataInStage => BD.M.Player.PlayerAnalyticsInStage.Row;

    private static PlayerAnalyticsDTO Totals => BD.M.Player.PlayerAnalytics.Row;

    public void InitAnalyticsSDK()
    {
        AnalyticsSdk.SetCustomId(PlayerService.I.UserId);
        AnalyticsSdk.Initialize();
        AnalyticsSdk.SubscribeToAdRevenue();
        // MasterEnv is read here, so set it before this call; a later change to it does not reach
        // the SDK by itself.
        SetMasterEnvCustomDimension01(MasterEnv);
    }

    public void SetMasterEnvCustomDimension01(string masterEnv) => AnalyticsSdk.SetCustomDimension(1, masterEnv);

    public void SetMasterEnvCustomDimension02(string masterEnv) => AnalyticsSdk.SetCustomDimension(2, masterEnv);

    public void SetShareMyData(bool enable)
    {
        AnalyticsSdk.SetAdvertisingIdTracking(enable);
        AnalyticsSdk.SetEventSubmission(enable);
    }

    public void IncreaseAppStartCount() => CountTotal(ref Totals.AppStartCount);

    /// <summary>
    /// Reward and interstitial ads alone have a counter; another type throws, so a new full-screen
    /// format needs a case here first.
    /// </summary>
    public void CountShowAds(AdsType type) => _ = type switch
    {
        AdsType.Reward => CountTotal(ref Totals.WatchedRewardedAdCount),
        AdsType.Interstitial => CountTotal(ref Totals.WatchedInterAdCount),
        _ => throw new NotImplementedException($"{type} ads are not counted."),
    };

    public void ClearAnalyticsCountsInStage()
    {
        var table = BD.M.Player.PlayerAnalyticsInStage;
        // A fresh row sets the counters back to their defaults, and the old Id is kept so that it
        // still stands for the same record.
        table.Cache[0] = new PlayerAnalyticsInStageDTO { Id = DataInStage.Id };
        table.SaveAll();
    }

    public void SendEvent(string name) => Send(name, null);

    public void SendEvent(string name, int value) => Send(name, value);

    public void SendUniqueEventIfNotYet(params IEnumerable<string> names)
    {
        // The ledger learns of the names only after they are sent, so Distinct is what keeps a
        // name given twice from going out twice.
        var unsent = names.Where(name => !AnalyticsSentEventService.I.HasSent(name)).Distinct().ToList();
        // A copy that the SDK threw away, while the player did not share, is owed until it can be sent.
        var taken = unsent.Where(name => AnalyticsSdk.SendDesignEvent("Unique_" + name)).ToList();
        // Names are recorded after the SDK has taken them; a stop in between could send a copy
        // again, but would not lose it.
        AnalyticsSentEventService.I.Add(taken);
    }

    /// <summary>
    /// Either condition is enough, and both together still send one event. With an interval of 5,
    /// stage 10 is due by the remainder, while stage 12 is sent only if a row lists it.
    /// </summary>
    public void SendAttributionClearEvent(int orderId)
    {
        // An interval of 0 leaves a remainder that is no number, so only the listed stages count.
        var isDue = orderId % ParameterService.I.GetParam("interval_attribution_clear_event") == 0;
        if (isDue || BD.M.Game.AttributionEvent.Values.Any(row => row.OrderId == orderId))
            AttributionSdk.For(GlobalWord.ATTRIBUTION_API_KEY).SendEvent($"Stage_Clear_{orderId}");
    }

    /// <summary>
    /// The plain event carries the value and goes out each time; the "Unique_" copy is sent without
    /// it.
    /// </summary>
    private void Send(string name, float? value)
    {
        AnalyticsSdk.SendDesignEvent(name, value);
        SendUniqueEventIfNotYet(name);
    }

    /// <summary>
    /// The ref points at the field inside the stored row, so SaveAll writes the raised number. The
    /// result is the count after raising, so the first call gives 1.
    /// </summary>
    private static int CountTotal(ref int counter)
    {
        counter++;
        BD.M.Player.PlayerAnalytics.SaveAll();
        return counter;
    }

    private static int CountInStage(ref int counter)
    {
        counter++;
        BD.M.Player.PlayerAnalyticsInStage.SaveAll();
        return counter;
    }
}
