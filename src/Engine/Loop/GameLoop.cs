namespace VelvetDune.Engine.Loop;

/// <summary>The order of a frame. A host feeds it input and elapsed time, and draws when it returns.</summary>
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

    private static void StepPhysics()
    {
        Node.BeginStep();
        ComponentSteps.FixedUpdate();
        Streams.PhysicsStep();
        PhysicsWorld.Step(Time.PhysicsStep);
        WaitList.PhysicsStep.Resume();
    }
}
