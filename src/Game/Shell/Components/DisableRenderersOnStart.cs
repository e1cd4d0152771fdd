namespace VelvetDune.Game.Shell;

/// <summary>Hides a node and its active descendants from the first frame on; their colliders stay.</summary>
public sealed class DisableRenderersOnStart : Component
{
    protected override void Start()
    {
        foreach (var renderer in Node.GetAllInChildren<Renderer>())
            renderer.Enabled = false;
    }
}
