namespace VelvetDune.Device;

/// <summary>The ways in which a test can make an ad go wrong.</summary>
public enum AdTrouble { None, FailsToLoad, FailsToShow, NeverAnswers }

/// <summary>An interstitial or a rewarded video. Each load is good for one showing.</summary>
public sealed class FullScreenAd(string format, string templatePath)
{
    private bool _isLoading;

    public event Action? Loaded, LoadFailed, Displayed, DisplayFailed, RewardReceived, Hidden;

    public AdTrouble Trouble { get; set; }
    public bool IsReady { get; private set; }

    public void Load()
    {
        if (_isLoading || IsReady) return;

        _isLoading = true;
        MediationSdk.Later(() =>
        {
            _isLoading = false;
            IsReady = Trouble != AdTrouble.FailsToLoad;
            Announce(IsReady ? "loaded" : "loadFailed", IsReady ? Loaded : LoadFailed);
        }).Forget();
    }

    public void Show()
    {
        var wasReady = IsReady;
        IsReady = false;
        if (!wasReady || Trouble == AdTrouble.FailsToShow)
            MediationSdk.Later(() => Announce("displayFailed", DisplayFailed)).Forget();
        else if (Trouble == AdTrouble.NeverAnswers)
            Load();
        else
            Display();
    }

    private void Display()
    {
        AdTemplates.Open<AdCard>(templatePath).Closed += isRewarded =>
        {
            // The reward waits for the card to go, because the game carries on as soon as it has it.
            if (isRewarded) Announce("reward", RewardReceived);
            Announce("hidden", Hidden);
        };
        MediationSdk.CountImpression(format);
        Displayed?.Invoke();
    }

    private void Announce(string name, Action? listeners)
    {
        MediationSdk.Journal.Note($"{format}:{name}");
        Faults.Guard(listeners);
    }
}
