namespace VelvetDune.Game.UI;

/// <summary>Floats short texts up from points of the world. They come with every pick-up, so each is used again.</summary>
public sealed class FloatingMessageEmitter : BXSingletonComponent<FloatingMessageEmitter>
{
    // Gains come several a second while the hero ploughs through a field, and texts from one spot would print over each
    // other: the texts of a quick run take turns in three lanes, a short number's width apart.
    private const float RunGap = 0.3f, Lean = 90;
    private static readonly float[] Lanes = [0, Lean, -Lean];

    // A flood of gains lands together in a quiet frame a second later; the pool has room for it from the start.
    private const int PoolRoom = 128;

    private readonly Stack<FloatingMessage> _messagePool = new(PoolRoom);
    private double _lastShownAt = double.NegativeInfinity;
    private int _run;

    public FloatingMessageEmitter() => IsDontDestroy = false;

    /// <summary>
    /// Makes the pool's first text as the stage loads, hidden, so that its letters and these words are painted then and not
    /// in the frame of the first pick-up.
    /// </summary>
    public void PaintAhead(string words)
    {
        var message = Parameters.Required.Prefabs.FloatingMessage.Instantiate(Node);
        message.Text.PaintsAhead += words;
        message.Node.SetActive(false);
        _messagePool.Push(message);
    }

    public void EmitTextAtWorldPosition(Vector3 worldPosition, string text, float offsetY = 0, Color? color = null)
    {
        var message = _messagePool.TryPop(out var idle) ? idle : Parameters.Required.Prefabs.FloatingMessage.Instantiate(Node);
        message.Node.SiblingIndex = int.MaxValue;
        message.ShowAtWorldPosition(worldPosition, text, new Vector2(NextLean(), offsetY), color, () => _messagePool.Push(message));
    }

    private float NextLean()
    {
        _run = Time.Now - _lastShownAt < RunGap ? _run + 1 : 0;
        _lastShownAt = Time.Now;
        return Lanes[_run % Lanes.Length];
    }
}

/// <summary>One text that rises and fades.</summary>
public sealed class FloatingMessage : Widget
{
    public required Label Text { get; init; }

    /// <param name="offset">Canvas units from the point over which it starts: sideways, then up.</param>
    public void ShowAtWorldPosition(Vector3 worldPosition, string text, Vector2 offset, Color? color, Action onComplete)
    {
        var data = Parameters.Required.Data;
        (Text.Text, Text.Color) = (text, color ?? Color.White);
        Node.PlaceOver(worldPosition);
        Node.LocalPosition += new Vector3(offset, 0);
        Node.RiseAndFade(Text, data.FloatingMessageLocalMoveY, data.FloatingMessageDuration, data.FloatingMessageEase)
            .OnComplete(onComplete);
    }
}
