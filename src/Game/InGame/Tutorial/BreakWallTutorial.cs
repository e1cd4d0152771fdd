/*
 * Plays a scripted scene in which async methods set the pace and Update does the moving. Act sets
 * two flags and returns a wait; each frame Update reads the flags to choose the hero's motion and
 * to push him forward. Init must come first, as it creates the hero that everything else uses, and
 * PlayIfNotYet then starts the loop once. The loop has no exit of its own and relies on its waits,
 * which are given the component's Lifetime.
 */
namespace VelvetDune.Game.InGame;

/// <summary>A looping demonstration for a popup: the small hero bounces off a wall, the big one runs through three.</summary>
public sealed class BreakWallTutorial : Component, IUpdate
{
    private const int HighestLevel = -1;

    private bool _isPlaying;
    private bool _isPlayerRunning;
    private bool _isPlayerMoving;

    public required Node PlayerPlaceholder { get; init; }
    public required Camera Camera { get; init; }

    public RenderTexture RenderTexture => Camera.Target ?? throw new InvalidOperationException("The demo's camera has no target.");

    private static ParametersData Data => Parameters.Required.Data;

    private CharaView View
    {
        get => field ?? throw new InvalidOperationException("The demo has no hero before Init.");
        set;
    }

    public void Init()
    {
        // An unknown skin id falls back to the first skin, so the list must not be empty.
        var skin = SkinService.I.GetSkinDTO(PlayerService.I.PlayerSkinId) ?? SkinService.I.GetAllSkins()[0];
        View = PrefabsLoader.LoadCharaView(skin.Name)!.Instantiate(Node);
        View.Init(BXUtil.GetColorFromCode(skin.Color));
        // The hero moves along his own forward axis, while the walls are lined up along the
        // world's. Without this he could run past them.
        View.Node.Rotation = Quaternion.Identity;
        UpdateCameraPosition();
    }

    public void PlayIfNotYet()
    {
        // PlayForever runs up to its first wait within this call, so the first walls stand when it
        // returns. The flag is never cleared, and later calls do nothing.
        if (!_isPlaying)
            PlayForever().Forget();
        _isPlaying = true;
    }

    public void Update()
    {
        // Both branches need the hero, so an update before Init throws.
        if (_isPlayerRunning)
            View.PlayRunMotion(false);
        else
            View.PlayIdleMotion();

        if (_isPlayerMoving)
            View.Node.Position += View.Node.Forward * Data.BreakWallTutorialPlayerSpeed * Time.Delta;
    }

    private void UpdateCameraPosition()
    {
        Camera.FieldOfView = Data.BreakWallTutorialCameraFov;
        Camera.Node.LocalPosition = Data.BreakWallTutorialCameraPosition;
        Camera.Node.LocalEulerAngles = Data.BreakWallTutorialCameraRotation;
    }

    private async Task PlayForever()
    {
        while (true)
            await PlayOnce();
    }

    private async Task PlayOnce()
    {
        // One set of walls serves both runs: the small hero leaves them standing and the big one
        // breaks them.
        var walls = RaiseWalls();

        MinimizeView();
        // The impact is timed, not detected: speed times this duration has to bring the hero to
        // the first wall, or he flinches in the wrong place.
        await RunUp(Data.BreakWallTutorialWeakPlayerRunDuration1);
        View.Damage();
        await Act(running: true, moving: false, Data.BreakWallTutorialWeakPlayerRunDuration2);

        MaximizeView();
        await RunUp(Data.BreakWallTutorialBreakDelay);
        // The flags from RunUp still hold, so the hero keeps running between blows. The interval
        // has to suit the spacing: walls 2 apart at a speed of 4 call for 0.5 seconds.
        foreach (var wall in walls)
        {
            View.PlayAttackMotion(0);
            wall.BreakBy(View.Node);
            await Wait.Seconds(Data.BreakWallTutorialBreakInterval, Lifetime);
        }
        await Wait.Seconds(Data.BreakWallTutorialPlayerStopDelay, Lifetime);
        await Act(running: false, moving: false, Data.BreakWallTutorialPlayInterval);
    }

    private List<BreakWall> RaiseWalls()
    {
        List<BreakWall> walls = [];
        while (walls.Count < Data.BreakWallTutorialWallCount)
        {
            // An offset of 3 and an interval of 2 put the walls at 3, 5 and 7 from the start.
            var distance = Data.BreakWallTutorialWallPositionInitialOffset + Data.BreakWallTutorialWallPositionInterval * walls.Count;
            var place = PlayerPlaceholder.Position + Vector3.Forward * distance;
            var wall = Parameters.Required.Prefabs.BreakWallForTutorial.Instantiate(place, Quaternion.Identity, Node);
            wall.Node.LocalScale = new(Data.BreakWallTutorialWallScale);
            wall.Init();
            wall.EnableCollision();
            walls.Add(wall);
        }
        return walls;
    }

    private async Task RunUp(float seconds)
    {
        // Each run begins at the placeholder again, because Update has carried the hero away from
        // it.
        View.Node.Position = PlayerPlaceholder.Position;
        await Act(running: false, moving: false, Data.BreakWallTutorialPlayDelay);
        await Act(running: true, moving: true, seconds);
    }

    /// <summary>
    /// The flags change at once, not when the wait ends, and stay as they are until the next Act.
    /// </summary>
    private FrameWait Act(bool running, bool moving, float seconds)
    {
        (_isPlayerRunning, _isPlayerMoving) = (running, moving);
        return Wait.Seconds(seconds, Lifetime);
    }

    private void MinimizeView()
    {
        // Asks GradeService directly, so a stage without a first size grade shows a hero without
        // muscle instead of throwing.
        var muscleRate = GradeService.I.GetSizeGradeDTO(Parameters.Required.Stage.StageNumber, 1)?.MuscleRate ?? 0;
        View.ChangeSize(1, Data.BreakWallTutorialPlayerScaleMin, muscleRate, withMotion: false);
    }

    private void MaximizeView() => View.ChangeSize(HighestLevel, Data.BreakWallTutorialPlayerScaleMax, 1, withMotion: false);
}
