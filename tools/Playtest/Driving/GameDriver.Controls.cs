namespace VelvetDune.Playtest;

// The player's eye for controls: each is found by its node's name or the words on it, and touched where it shows.
public sealed partial class GameDriver
{
    private static IEnumerable<T> OnScreen<T>() where T : class =>
        SceneManager.All.SelectMany(scene => scene.Root.GetAllInChildren<T>());

    /// <summary>Boots, accepts whatever start-up asks of a new player, and stops in the first frame of "InGame".</summary>
    public void BootToInGame()
    {
        Boot();
        while (!SceneManager.IsLoaded(GlobalSceneName.InGame))
        {
            RunUntil(() => SceneManager.IsLoaded(GlobalSceneName.InGame) || CanTap("Accept") || CanTap("Allow") || ShowsNotice);
            _ = TryTap("Accept") || TryTap("Allow") || TryAnswerNotice();
        }
    }

    /// <summary>
    /// Taps the one way out of a message that came up by itself, as a player does without reading it. Such a message can
    /// come at any moment and over anything, such as a warning that saving keeps failing.
    /// </summary>
    public bool TryAnswerNotice() => Notice() is { } answer && TryTap(answer);

    public bool ShowsNotice => Notice() is not null;

    /// <summary>Whether such a control is shown, usable and not covered.</summary>
    public bool CanTap(string nameOrText) => TouchPoint(nameOrText) is not null;

    public IEnumerable<Control> UsableControls() => OnScreen<Control>().Where(control => TouchPoint(control) is not null);

    public bool TryTap(string nameOrText) => TryTap(TouchPoint(nameOrText));

    public bool TryTap(Control control) => TryTap(TouchPoint(control));

    /// <summary>Waits until the control can be tapped, and taps it.</summary>
    public void Tap(string nameOrText, float limitSeconds = 10) =>
        RunUntil(() => TryTap(nameOrText), limitSeconds, $"the control '{nameOrText}'");

    public void Tap(Control control, float limitSeconds = 10)
    {
        RunUntil(() => TouchPoint(control) is not null, limitSeconds, $"the control '{control.Node}'");
        Tap(TouchPoint(control).GetValueOrDefault());
    }

    /// <summary>Whether a label on an active node holds these words.</summary>
    public bool Shows(string words) => OnScreen<Label>().Any(label => label.Text.Contains(words));

    private bool TryTap(Vector2? point)
    {
        if (point.HasValue)
            Tap(point.Value);
        return point.HasValue;
    }

    private static Vector2? TouchPoint(string nameOrText) => OnScreen<Control>()
        .Where(control => control.Node.Name == nameOrText || control.Node.GetInChildren<Label>()?.Text == nameOrText)
        .Select(TouchPoint)
        .FirstOrDefault(point => point is not null);

    private static Button? Notice() => SceneManager.FindAll<BasePopup>()
        .Select(popup => popup.Node.GetAllInChildren<Button>().Where(button => TouchPoint(button) is not null).ToList())
        .FirstOrDefault(answers => answers.Count == 1)?[0];

    private static Vector2? TouchPoint(Control control) => control.AcceptsInput ? HitTest.FindTouchPoint(control) : null;
}
