namespace VelvetDune.Game.Shell;

/// <summary>What scene code shares: ads that freeze the game, the sky, a walk to a point and slow motion.</summary>
public static class InGameUtility
{
    private const float ArrivalDistance = 0.01f;

    /// <summary>Calls exactly one of the two outcomes, with the game running again.</summary>
    public static void PlayInGameRewardVideoAd(Action? onSuccess = null, Action? onFailed = null, Action? onWillShow = null)
    {
        if (!AdService.I.IsRewardReady())
        {
            MessageBroker.Publish(new AdIsNotReadyMessage());
            onFailed?.Invoke();
            return;
        }

        var outcome = ShieldUntil(onSuccess, onFailed);
        AdService.I.ShowRewardVideoAd(outcome.Succeed, outcome.Fail, () => Freeze(outcome, AdsType.Reward, onWillShow));
    }

    /// <summary>Calls exactly one of the two outcomes, and ends at the update point after it.</summary>
    public static async Task ShowFullScreenAdAsync(
        Action? onSuccess = null, Action? onFailed = null, Action? onWillShow = null, CancellationToken token = default)
    {
        var outcome = ShieldUntil(onSuccess, onFailed);
        AdService.I.ShowFullScreenAd(outcome.Succeed, outcome.Fail, () => Freeze(outcome, AdsType.Interstitial, onWillShow));
        await Wait.Until(() => outcome.HasEnded, token);
    }

    public static void UpdateSkybox(string skyboxName)
    {
        if (ResourceStore.Load<Sky>($"{ResourcesData.MaterialPath}/Skybox/{skyboxName}") is { } sky) Camera.Main?.Sky = sky;
    }

    /// <summary>Walks along the character's own forward while turning, so a walk that starts sideways is an arc.</summary>
    public static async Task MoveCharacterTo(Vector3 destination, Node chara, float moveSpeed, CancellationToken token)
    {
        while (destination - chara.Position is var way && way.WithY(0).Length() > ArrivalDistance)
        {
            var forward = Vector3.RotateTowards(chara.Forward, way, Parameters.Required.Data.RotateSpeed * Time.Delta);
            chara.Rotation = Quaternion.LookRotation(forward);
            chara.Position += chara.Forward * MathF.Min(way.Length(), moveSpeed * Time.Delta);
            await Wait.PhysicsStep(token);
        }
    }

    /// <summary>The physics step shrinks with the time scale, so that slow motion is as smooth as full speed.</summary>
    public static async Task SlowdownTemporarily(float slowdownRate, float duration, CancellationToken token)
    {
        var step = Time.PhysicsStep;
        (Time.Scale, Time.PhysicsStep) = (slowdownRate, slowdownRate > 0 ? step * slowdownRate : step);
        try
        {
            await Wait.UnscaledSeconds(duration, token);
        }
        finally
        {
            (Time.Scale, Time.PhysicsStep) = (1, step);
        }
    }

    private static AdOutcome ShieldUntil(Action? onSuccess, Action? onFailed)
    {
        var shield = FullScreenButton.Create();
        var outcome = new AdOutcome(onSuccess, onFailed, beforeEither: () =>
        {
            Time.Scale = 1;
            shield.Discard();
        });
        shield.Initialize(() =>
        {
            AdService.I.RestoreSound();
            outcome.Fail();
        });
        return outcome;
    }

    // An ad that comes up after the player has given up on it must not freeze a game that nothing will thaw.
    private static void Freeze(AdOutcome outcome, AdsType type, Action? onWillShow)
    {
        if (outcome.HasEnded) return;

        AnalyticsService.I.SendShowAdsStage(ProgressService.I.CumulativeStageNumber, type);
        Time.Scale = 0;
        onWillShow?.Invoke();
    }
}
