namespace VelvetDune.Engine.Loop;

/// <summary>
/// The order of a frame. A host feeds it input and elapsed time, draws when it returns, and then ends the frame.
/// </summary>
public static class GameLoop
{
    /// <summary>Makes the calling thread the one that runs the game. Call it before anything else.</summary>
    public static void Start()
    {
        MainThread.Claim();
        Streams.Install();
    }

    public static void Step(float elapsedSeconds)
    {
        if (Application.IsPaused)
            return;

        Time.Advance(elapsedSeconds);
        SceneManager.ApplyChanges();
        InputQueue.Deliver();
        PointerRouter.Route();

        while (Time.NextPhysicsStep())
            StepPhysics();
        Node.Interpolate();

        MainThread.RunPosted();
        WaitList.Update.Resume();
        ComponentSteps.FirstFrames();
        ComponentSteps.Update();
        Streams.Update();
        Tween.AdvanceAll();
        Animator.EvaluateAll();
        CameraBrain.UpdateAll(Time.Delta);
        ComponentSteps.LateUpdate();
        WaitList.EndOfFrame.Resume();
        Destruction.Run();
        Canvas.ArrangeAll();
    }

    /// <summary>
    /// After the frame's picture is made. A frame that loaded a scene waits here for the load's work, and what it made is
    /// aged: the draw list, which grows to what the scene shows, is made in that frame too.
    /// </summary>
    public static void EndFrame() => SceneManager.Settle();

    private static void StepPhysics()
    {
        Node.BeginStep();
        ComponentSteps.FixedUpdate();
        Streams.PhysicsStep();
        PhysicsWorld.Step(Time.PhysicsStep);
        WaitList.PhysicsStep.Resume();
    }
}
