namespace VelvetDune.Game.Shell;

/// <summary>Keeps a nervous double tap from acting twice.</summary>
public static class ButtonThrottle
{
    /// <summary>Acts on a click, then ignores the button for some unscaled seconds.</summary>
    public static void OnFirstClick(this Button button, float seconds, Action act) =>
        button.OnClick.ThrottleFirst(TimeSpan.FromSeconds(seconds), Streams.UnscaledClock).Subscribe(_ => act()).AddTo(button);
}
