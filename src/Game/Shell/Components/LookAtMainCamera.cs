namespace VelvetDune.Game.Shell;

/// <summary>Turns its node the way the main camera is turned: when it appears or, if asked, all the time.</summary>
public sealed class LookAtMainCamera : Component, ILateUpdate
{
    public bool AlwaysUpdate { get; init; }

    public Camera? MainCamera => Camera.Main;

    public void LateUpdate()
    {
        if (AlwaysUpdate)
            Turn();
    }

    protected override void OnEnable() => Turn();

    protected override void Start() => Turn();

    private void Turn()
    {
        if (MainCamera is { } camera)
            Node.Rotation = camera.Node.Rotation;
    }
}
