/*
 * Draws the dimmer as four bands round the hole's upright box, then the hole itself with a special
 * Grey value. Without a Hole it dims its whole rectangle and lets no touch through.
 */
namespace VelvetDune.Engine.UI;

/// <summary>A dimmer with a hole in the shape of an image. The hole follows the image and lets touches through.</summary>
public sealed class Unmask : Graphic
{
    public Image? Hole { get; set; }

    internal override void Draw(in Brush brush)
    {
        if (Hole is null)
        {
            brush.Draw(Sprite.Blank, Node.Rect, Color);
            return;
        }

        var (all, onScreen) = (Node.Rect, Hole.Node.ScreenRect);
        // The image may have another parent, so its box travels through screen pixels into this
        // node's space.
        var hole = Rect.Between(Node.ScreenToLocal(onScreen.Min), Node.ScreenToLocal(onScreen.Max));
        // The bands below and above span the full width; the side bands fill only the hole's
        // height.
        brush.Draw(Sprite.Blank, Rect.Between(all.Min, new(all.Max.X, hole.Min.Y)), Color);
        brush.Draw(Sprite.Blank, Rect.Between(new(all.Min.X, hole.Max.Y), all.Max), Color);
        brush.Draw(Sprite.Blank, Rect.Between(new(all.Min.X, hole.Min.Y), new(hole.Min.X, hole.Max.Y)), Color);
        brush.Draw(Sprite.Blank, Rect.Between(new(hole.Max.X, hole.Min.Y), new(all.Max.X, hole.Max.Y)), Color);
        (brush with { Grey = UIVertex.Hole }).Draw(Hole.Sprite ?? Sprite.Blank, hole, Color);
    }

    internal override bool Catches(Vector2 screenPoint) => base.Catches(screenPoint) && Hole?.Node.Covers(screenPoint) != true;
}
