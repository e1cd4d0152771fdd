namespace VelvetDune.Game.UI;

/// <summary>Floats short texts up from points of the world. They come with every pick-up, so each is used again.</summary>
public sealed class FloatingMessageEmitter : BXSingletonComponent<FloatingMessageEmitter>
{
    private readonly Stack<FloatingMessage> _messagePool = [];

    public FloatingMessageEmitter() => IsDontDestroy = false;

    public void EmitTextAtWorldPosition(Vector3 worldPosition, string text, float offsetY = 0, Color? color = null)
    {
        var message = _messagePool.TryPop(out var idle) ? idle : Parameters.I.Prefabs.FloatingMessage.Instantiate(Node);
        message.Node.SiblingIndex = int.MaxValue;
        message.ShowAtWorldPosition(worldPosition, text, offsetY, color, () => _messagePool.Push(message));
    }
}

/// <summary>One text that rises and fades.</summary>
public sealed class FloatingMessage : Widget
{
    public required Label Text { get; init; }

    public void ShowAtWorldPosition(Vector3 worldPosition, string text, float offsetY, Color? color, Action onComplete)
    {
        var data = Parameters.I.Data;
        (Text.Text, Text.Color) = (text, color ?? Color.White);
        Node.PlaceOver(worldPosition);
        Node.LocalPosition += Vector3.Up * offsetY;
        Node.RiseAndFade(Text, data.FloatingMessageLocalMoveY, data.FloatingMessageDuration, data.FloatingMessageEase)
            .OnComplete(onComplete);
    }
}
