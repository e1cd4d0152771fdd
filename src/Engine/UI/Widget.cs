namespace VelvetDune.Engine.UI;

/// <summary>Anything that has a place on a canvas: a rectangle, or a widget on one.</summary>
public interface IElement
{
    RectNode Node { get; }
}

/// <summary>A component that lives on a <see cref="RectNode"/>.</summary>
public abstract class Widget : Component, IElement
{
    public new RectNode Node => (RectNode)base.Node;
}
