namespace VelvetDune.Game.InGame;

/// <summary>A text to float up from a place in the world, starting a little above it.</summary>
public readonly record struct CharaMessage(string Text, Vector3 WorldPosition, float HeightOffset, Color Color);

// What the hero shows and says when something good happens.
public sealed partial class CharaVM
{
    // A gain of 0.15 is stored a hair below it, and would be shown rounded down.
    private const float RoundingLift = 0.0001f;

    private readonly Subject<CharaMessage> _messages = new();
    private float _largestGainOfFrame;

    public Observable<CharaMessage> Messages => _messages;

    /// <summary>Where the clock belongs above the hero's head, in every frame until the time is up.</summary>
    public Observable<Vector3> TimerPosition =>
        this.EveryUpdate().Where(_ => State is CharaStateType.Ready or CharaStateType.Normal)
            .Select(_ => View.RemainingTimerPosition);

    public void PlayUpgradeSizeEffect()
    {
        View.PlayUpgradeSizeEffect();
        Say(Data.SizeUpMessage, Data.FloatingMessageOffsetSizeUp, Data.SizeUpMessageColor);
    }

    public void PlayUpgradeSpiritEffect()
    {
        View.PlayUpgradeSpiritEffect();
        Say(Data.PowerUpMessage, 0, Data.SizeUpMessageColor);
    }

    public void PlaySpeedUpEffect()
    {
        View.PlaySpeedUpEffect();
        Say(Data.SpeedUpMessage, 0, Data.SpeedUpMessageColor);
    }

    public void PlayActivateInvincibleEffect()
    {
        View.PlayActivateInvincibleEffect();
        Say(Data.ActivateInvincibleMessage, Data.FloatingMessageOffsetInvincible, Data.ActivateInvincibleMessageColor);
    }

    public void PlayAddPowerEffect(float power) =>
        Say($"+{power + RoundingLift:F1}", Data.FloatingMessageOffsetAddPower, Color.White);

    private void Say(string text, float heightOffset, Color color) =>
        _messages.OnNext(new CharaMessage(text, View.SpinePosition, heightOffset, color));

    private void BindPowerGains() => Prop.Power.Pairwise()
        .Select(power => power.Current - power.Previous)
        .Where(gain => gain > _largestGainOfFrame && State != CharaStateType.Battle)
        .Subscribe(gain =>
        {
            if (_largestGainOfFrame == 0) ShowGainAtEndOfFrame().Forget();
            _largestGainOfFrame = gain;
        })
        .AddTo(this);

    private async Task ShowGainAtEndOfFrame()
    {
        await Wait.EndOfFrame(Lifetime);
        PlayAddPowerEffect(_largestGainOfFrame);
        _largestGainOfFrame = 0;
    }
}
