using R3;

namespace VelvetDune.Engine.Loop;

/// <summary>Reactive streams on the engine's clocks. Unless told otherwise, R3's operators count frames and game time.</summary>
public static class Streams
{
    private static readonly StreamFrames Frames = new(), Steps = new();
    private static readonly StreamClock GameClock = new(() => Time.Now), Unscaled = new(() => Time.UnscaledNow);

    /// <summary>For timers that run on while the time scale is 0.</summary>
    public static TimeProvider UnscaledClock => Unscaled;

    extension(ISceneMember owner)
    {
        /// <summary>Fires in every frame in which the owner's node is active, until the owner is destroyed.</summary>
        public Observable<Unit> EveryUpdate() => owner.Every(Frames);

        /// <summary>Fires in every physics step in which the owner's node is active, until the owner is destroyed.</summary>
        public Observable<Unit> EveryPhysicsStep() => owner.Every(Steps);

        private Observable<Unit> Every(FrameProvider beat) =>
            Observable.EveryUpdate(beat, owner.Lifetime).Where(owner.Node, static (_, node) => node.IsActive);
    }

    /// <summary>Ends a subscription with its owner.</summary>
    public static T AddTo<T>(this T subscription, ISceneMember owner) where T : IDisposable
    {
        subscription.RegisterTo(owner.Lifetime);
        return subscription;
    }

    internal static void Install()
    {
        ObservableSystem.RegisterUnhandledExceptionHandler(Faults.Report);
        ObservableSystem.DefaultFrameProvider = Frames;
        ObservableSystem.DefaultTimeProvider = GameClock;
    }

    internal static void Update()
    {
        GameClock.FireDueTimers();
        Unscaled.FireDueTimers();
        Frames.Beat();
    }

    internal static void PhysicsStep() => Steps.Beat();
}
