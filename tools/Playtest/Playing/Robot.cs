namespace VelvetDune.Playtest;

/// <summary>
/// Plays as a sensible person would, through the pointer alone. It keeps no script: at each moment it looks at the screen
/// and does the obvious thing, so it can take over from any state.
/// </summary>
public sealed class Robot(GameDriver game)
{
    private const int FramesBetweenTaps = 8, FramesBetweenLooks = 6;
    private const float Deflection = 60;

    private static readonly string[] WaysOn = ["Got it!", "Continue", "Next", "Play", "No thanks", "Accept", "Allow"];
    private static readonly string[] Videos = ["Claim", "Revive", "Multiply"];

    // Its own dice, so that the game's run does not depend on how often the robot thinks.
    private readonly Random _whim = new(game.Seed);
    private (InGamePresenter Attempt, Pilot Pilot)? _steering;

    public bool WatchesVideos { get; set; }
    public bool BuysUpgrades { get; set; } = true;

    /// <summary>The share of each second that it stands still, to pass for a less able player.</summary>
    public float Dithering { get; set; }

    /// <summary>When set, only these things are gone for; the rest are taken if they happen to lie on the way.</summary>
    public Func<BaseFieldObject, bool>? Wants { get; set; }

    /// <summary>None outside the scene "InGame".</summary>
    public InGamePresenter? Attempt =>
        field is { IsDestroyed: false } ? field : field = SceneManager.Find<InGamePresenter>();

    private static Vector2 ThumbRest => Screen.Size * new Vector2(0.5f, 0.29f);

    /// <summary>Plays on until the condition holds, and then lifts the finger.</summary>
    public void PlayUntil(Func<bool> done, float limitSeconds = 240)
    {
        var lastFrame = Time.Frame + limitSeconds / GameDriver.FrameLength;
        while (!done())
        {
            if (Time.Frame > lastFrame)
                throw new PlaytestException($"The game stopped responding: the robot got nowhere in {limitSeconds} s.");
            Act();
        }
        LiftFinger();
    }

    /// <summary>Plays the attempt that is waiting, or else the next, until it has ended and is saved.</summary>
    public AttemptReport PlayAttempt()
    {
        PlayUntil(() => Attempt is not null);
        var attempt = Attempt!;
        using var log = new AttemptLog(attempt.Model);
        PlayUntil(() => attempt.IsDestroyed);
        return log.Report();
    }

    private void Act()
    {
        if (game.ShowsNotice)
        {
            LiftFinger();
            game.TryAnswerNotice();
            return;
        }

        if (Attempt is { } attempt && CanSteer(attempt.Model) && (Pointer.IsHeld || StickIsFree()))
        {
            Steer(attempt);
            return;
        }

        LiftFinger();
        if (Attempt?.Model.BattlePhase is { } battle && (battle.IsStandBy.Value || battle.IsFighting.Value))
            TapAway();
        else if (!FollowTheHand() && !TapAnyOf(WatchesVideos ? Videos : []) && !TapAnyOf(WaysOn) && !BuyUpgrade())
            game.Step(FramesBetweenLooks);
    }

    private bool CanSteer(InGameModel model) => Time.Scale > 0 && model.Chara.CurrentStateType.CurrentValue switch
    {
        CharaStateType.Ready => !BuysUpgrades || Shopping.Choose(model) is null,
        var state => state == CharaStateType.Normal,
    };

    public static bool StickIsFree() => HitTest.At(ThumbRest)?.GetInParents<Joystick>() is not null;

    private void Steer(InGamePresenter attempt)
    {
        if (_steering?.Attempt != attempt)
            _steering = (attempt, new Pilot(attempt, this, _whim));
        if (!Pointer.IsHeld)
            game.Press(ThumbRest);
        var direction = Time.Now % 1 < Dithering ? Vector2.Zero : _steering.Value.Pilot.Steer();
        game.MoveTo(ThumbRest + direction * Deflection * Screen.Width / 640);
    }

    private void TapAway()
    {
        game.Tap(ThumbRest);
        game.Step(FramesBetweenTaps);
    }

    private bool FollowTheHand() =>
        TutorialOverlay.Instance?.Unmask.Hole?.Node.GetInParents<Button>() is { } button && game.TryTap(button);

    private bool TapAnyOf(string[] controls) => controls.Any(game.TryTap);

    private bool BuyUpgrade() =>
        BuysUpgrades && Attempt is { } attempt && Shopping.Choose(attempt.Model) is { } button && game.TryTap(button);

    private void LiftFinger()
    {
        if (Pointer.IsHeld)
            game.Release();
    }
}
