namespace VelvetDune.Game.UI;

/// <summary>Floats short texts up from points of the world. They come with every pick-up, so each is used again.</summary>
public sealed class FloatingMessageEmitter : BXSingletonComponent<FloatingMessageEmitter>
{
    private FloatingMessagePool? _messagePool;

    public FloatingMessageEmitter() => IsDontDestroy = false;

    private FloatingMessagePool Pool => _messagePool ?? throw new InvalidOperationException("The emitter has no pool yet.");

    /// <summary>
    /// Makes the pool's first text as the stage loads, hidden, so that its letters and these words are painted then and not
    /// in the frame of the first pick-up.
    /// </summary>
    public void PaintAhead(string words)
    {
        var message = Pool.Rent();
        message.Text.PaintsAhead += words;
        Pool.Return(message);
    }

    public void EmitTextAtWorldPosition(Vector3 worldPosition, string text, float offsetY = 0, Color? color = null)
    {
        var message = Pool.Rent();
        message.Node.SiblingIndex = int.MaxValue;
        message.ShowAtWorldPosition(worldPosition, text, offsetY, color, () => Pool.Return(message));
    }

    protected override void Awake()
    {
        base.Awake();
        _messagePool = new FloatingMessagePool(Node);
    }

    protected override void OnDestroy()
    {
        _messagePool?.Dispose();
        base.OnDestroy();
    }
}

/// <summary>The emitter's idle texts. It grows to the most that were ever in the air at once, and never shrinks.</summary>
public sealed class FloatingMessagePool(Node parent) : IDisposable
{
    // A flood of gains lands together in a quiet frame a second later; the pool has room for it from the start.
    private const int Room = 128;

    private readonly Node _parent = parent;
    private readonly Stack<FloatingMessage> _idle = new(Room);

    public FloatingMessage Rent()
    {
        var message = _idle.TryPop(out var idle) ? idle : Parameters.Required.Prefabs.FloatingMessage.Instantiate(_parent);
        message.Node.SetActive(true);
        return message;
    }

    public void Return(FloatingMessage message)
    {
        message.Node.SetActive(false);
        _idle.Push(message);
    }

    public void Dispose()
    {
        while (_idle.TryPop(out var message))
            message.Node.Destroy();
    }
}

/// <summary>One text that rises and fades.</summary>
public sealed class FloatingMessage : Widget
{
    public required Label Text { get; init; }

    /// <param name="offsetY">Canvas units above the point over which it starts; below it when negative.</param>
    public void ShowAtWorldPosition(Vector3 worldPosition, string text, float offsetY, Color? color, Action? onComplete = null)
    {
        var data = Parameters.Required.Data;
        (Text.Text, Text.Color) = (text, color ?? Color.White);
        Node.PlaceOver(worldPosition);
        Node.LocalPosition += new Vector3(0, offsetY, 0);
        var (rise, duration) = (data.FloatingMessageLocalMoveY, data.FloatingMessageDuration);
        var flight = Node.RiseAndFade(Text, rise, duration, data.FloatingMessageEase);
        if (onComplete is not null)
            flight.OnComplete(onComplete);
    }
}
