namespace VelvetDune.Game.Platform;

/// <summary>Opens the link under a tap on its node's label. A link's id is its address.</summary>
public sealed class HyperlinkUI : Component, IPointerHandler
{
    void IPointerHandler.OnPointerClick(Vector2 point)
    {
        if (Node.Get<Label>()?.LinkAt(point) is { } address) UrlOpener.Open(address);
    }
}
