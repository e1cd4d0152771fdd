namespace VelvetDune.Game.UI;

/// <summary>Shrinks its content by as much as the screen is narrower than 9:16.</summary>
public class ShrinkIfTallerThan_9_16 : Widget
{
    private const float NineBySixteen = 9f / 16;

    protected override void OnEnable() => UpdateScale(MathF.Min(1, Screen.Size.X / Screen.Size.Y / NineBySixteen));

    protected virtual void UpdateScale(float scale) => Node.LocalScale = new(scale);
}

/// <summary>Shrinks the mission popup on a tall screen, and raises its top edge by the height that it gave up.</summary>
public sealed class MissionPopupScaler : ShrinkIfTallerThan_9_16
{
    private float _offsetMaxY;

    protected override void Awake() => _offsetMaxY = Node.OffsetMax.Y;

    protected override void UpdateScale(float scale)
    {
        base.UpdateScale(scale);
        var reference = Node.GetInParents<Canvas>()?.ReferenceResolution ?? GlobalParameter.ScreenSize;
        Node.OffsetMax = Node.OffsetMax with { Y = (1 - scale) * reference.Y + _offsetMaxY };
    }
}
