namespace VelvetDune.Game.UI;

/// <summary>A live picture of a 3D model, filmed on a set of its own.</summary>
public sealed class ModelPreview : Widget
{
    public required Image Picture { get; init; }

    /// <summary>Holds the camera and the models. It stands outside the canvas, which would scale it to pixels.</summary>
    public required Node Set { get; init; }

    public required Camera Camera { get; init; }

    public int Resolution { get; set; } = 1024;

    public void CreateRenderTexture()
    {
        Camera.Target ??= new RenderTexture(Resolution, Resolution);
        (Picture.Sprite, Picture.Enabled) = (new Sprite(Camera.Target), true);
        Set.SetActive(true);
    }

    public void ReleaseRenderTexture()
    {
        (Camera.Target, Picture.Sprite, Picture.Enabled) = (null, null, false);
        Set.SetActive(false);
    }

    protected override void Awake()
    {
        Node.Scene?.Root.AddChild(Set);
        ReleaseRenderTexture();
    }

    protected override void OnDestroy() => Set.Destroy();
}
