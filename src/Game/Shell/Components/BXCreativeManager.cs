/*
 * Start shows the one marker node that Look names, or none of the three for None, and Look cannot
 * change after creation. Update then shows TouchPoint only while the pointer is held and moves it
 * along.
 */
namespace VelvetDune.Game.Shell;

/// <summary>For recording trailers: shows a marker under the finger, and restarts the scene on R.</summary>
public sealed class BXCreativeManager : BXSingletonComponent<BXCreativeManager>, IUpdate
{
    public enum TouchUI { None, Hand, GreenPencil, YellowPencil }

    public required Canvas Canvas { get; init; }
    public required RectNode TouchPoint { get; init; }
    public required Node Hand { get; init; }
    public required Node GreenPencil { get; init; }
    public required Node YellowPencil { get; init; }
    public TouchUI Look { get; init; }

    public void Update()
    {
        TouchPoint.SetActive(Pointer.IsHeld);
        // The pointer is in screen coordinates, so it is converted to the canvas's own before it
        // places the marker.
        if (Pointer.IsHeld)
            TouchPoint.AnchoredPosition = Canvas.Node.ScreenToLocal(Pointer.Position);
        // Unless IsDontDestroy is turned off, this copy outlives the reload, and one that the
        // reloaded scene brings along removes itself in the base Awake.
        if (Keyboard.WentDown(Key.R))
            SceneManager.Load(SceneManager.Active.Name);
    }

    protected override void Start()
    {
        Hand.SetActive(Look == TouchUI.Hand);
        GreenPencil.SetActive(Look == TouchUI.GreenPencil);
        YellowPencil.SetActive(Look == TouchUI.YellowPencil);
    }
}
