using System.Runtime.InteropServices;

namespace VelvetDune.Engine.UI;

/// <summary>A corner of a quad, in screen pixels with y up.</summary>
/// <param name="Position">Where it is.</param>
/// <param name="Uv">Where it reads its batch's texture.</param>
/// <param name="Tint">Premultiplied RGBA, red in the lowest byte.</param>
/// <param name="Effect">How grey it is, from 0 to 1; or <see cref="Hole"/>.</param>
[StructLayout(LayoutKind.Sequential)]
public readonly record struct UIVertex(Vector2 Position, Vector2 Uv, uint Tint, float Effect)
{
    /// <summary>Shows the tint wherever the picture is clear, and nothing where it is solid.</summary>
    public const float Hole = -1;
}

/// <summary>The rounded box, in screen pixels, outside which nothing is shown.</summary>
public readonly record struct ClipArea(Rect Box, float Radius);

/// <summary>A run of quads that share a clip area and a texture.</summary>
public record struct UIBatch(Texture Texture, ClipArea Clip, int FirstQuad, int QuadCount);

/// <summary>Every canvas of one frame as quads, back to front.</summary>
public sealed class UIDrawList
{
    private readonly List<UIVertex> _vertices = [];
    private readonly List<UIBatch> _batches = [];

    /// <summary>Four to a quad, in order round it.</summary>
    public ReadOnlySpan<UIVertex> Vertices => CollectionsMarshal.AsSpan(_vertices);

    public ReadOnlySpan<UIBatch> Batches => CollectionsMarshal.AsSpan(_batches);

    internal Atlas Atlas { get; } = new();

    public void Build()
    {
        _vertices.Clear();
        _batches.Clear();
        Atlas.Trim();
        var screen = new ClipArea(new Rect(0, 0, Screen.Width, Screen.Height), 0);
        foreach (var canvas in Canvas.BackToFront)
            Draw(canvas.Node, new Brush(this, canvas.ScaleFactor, screen));
        foreach (var canvas in Canvas.PaintedWhileHidden)
        {
            if (canvas.Node is { IsActive: false, IsPaintedAhead: false } hidden)
                PaintAhead(hidden, new Brush(this, canvas.ScaleFactor, screen));
        }
        Atlas.PaintPlaced();
    }

    internal void Add(Texture texture, in ClipArea clip, params ReadOnlySpan<UIVertex> quad)
    {
        if (Atlas.IsPaintingAhead)
            return;
        if (_batches.Count == 0 || _batches[^1].Texture != texture || _batches[^1].Clip != clip)
            _batches.Add(new(texture, clip, _vertices.Count / 4, 0));
        CollectionsMarshal.AsSpan(_batches)[^1].QuadCount++;
        _vertices.AddRange(quad);
    }

    private void Draw(Node node, Brush brush)
    {
        if (node.Running<CanvasGroup>() is { } group)
            brush = brush with { Alpha = brush.Alpha * group.Alpha, Grey = MathF.Max(brush.Grey, group.Grey) };
        if (brush.Alpha <= 0 || node.LocalScale.X == 0)
            return;

        if (node.Running<Graphic>() is { Alpha: > 0 } graphic)
            graphic.Draw(brush with { ToScreen = graphic.Node.ToScreen });
        if (node.Running<Mask>() is { } mask)
            brush = brush.Within(mask.Node.ScreenRect, mask.CornerRadius);

        for (var i = 0; i < node.Children.Count; i++)
        {
            var child = node.Children[i];
            if (child.BelongsToParentCanvas())
                Draw(child, brush);
            else if (child is RectNode { ActiveSelf: false, IsPaintedAhead: false } hidden && hidden.Get<Canvas>() is null)
                PaintAhead(hidden, brush);
        }
    }

    /// <summary>
    /// What a screen keeps hidden is shown later, often while the hero plays: a button that pops up, a tick on a used boost.
    /// Its pictures are painted the first time that the screen around it is drawn, and never stop a later frame.
    /// </summary>
    private void PaintAhead(RectNode hidden, in Brush brush)
    {
        hidden.IsPaintedAhead = true;
        Atlas.IsPaintingAhead = true;
        try
        {
            Rehearse(hidden, brush);
        }
        finally
        {
            Atlas.IsPaintingAhead = false;
        }
    }

    private static void Rehearse(Node node, in Brush brush)
    {
        node.Get<Graphic>()?.Draw(brush);
        for (var i = 0; i < node.Children.Count; i++)
        {
            if (node.Children[i].Get<Canvas>() is null)
                Rehearse(node.Children[i], brush);
        }
    }
}
