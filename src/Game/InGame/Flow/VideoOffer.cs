namespace VelvetDune.Game.InGame;

/// <summary>A choice between a video and going without. It is made once, but a video that fails leaves it open.</summary>
internal sealed class VideoOffer
{
    private bool _isPlaying;
    private bool _isSettled;

    public void Accept(Action onRewarded)
    {
        if (_isPlaying || _isSettled)
            return;
        _isPlaying = true;
        InGameUtility.PlayInGameRewardVideoAd(() => Settle(onRewarded), onFailed: () => _isPlaying = false);
    }

    public void Decline(Action onDeclined) => Settle(onDeclined);

    private void Settle(Action outcome)
    {
        if (_isSettled)
            return;
        _isSettled = true;
        outcome();
    }
}
