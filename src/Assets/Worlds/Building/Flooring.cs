namespace VelvetDune.Assets.Worlds;

/// <summary>The ground that is played on: a few variants of one square tile, whose pattern runs on across the seams.</summary>
public sealed class Flooring(Color startMark, Action<FloorPainter> paint)
{
    public const float Tile = 16;

    private const int Variants = 5;

    private readonly Lazy<Mesh[]> _tiles = new(
        () => [.. Enumerable.Range(0, Variants).Select(i => FloorPainter.Tile(paint, seed: i))]);

    private readonly Lazy<Mesh> _start = new(() => new MeshBuilder().Paint(startMark).At(Vector3.Down * 0.004f, b => b
        .Lathe(default, [new(1.3f, 0), new(1.16f, 0)], sides: 32)
        .Radial(12, b => b.Patch([new(-0.16f, 1.45f), new(0.16f, 1.45f), new(0, 1.8f)]))).Build());

    public void Prepare() => (_, _) = (_tiles.Value, _start.Value);

    public void Lay(Node parent, FieldSize size)
    {
        parent.AddChild(new Node("Start")).Add(new MeshRenderer(_start.Value) { CastsShadows = false });
        for (var row = 0; row < size.Rows; row++)
        {
            for (var column = 0; column < size.Columns; column++)
            {
                // Two steps a row keep every tile apart from its twins, even across corners.
                var tile = _tiles.Value[(column + 2 * row) % Variants];
                var centre = size.Min + new Vector2(column + 0.5f, row + 0.5f) * Tile;
                parent.AddChild(new Node("Tile") { LocalPosition = new(centre.X, 0, centre.Y) })
                    .Add(new MeshRenderer(tile) { CastsShadows = false });
            }
        }
    }
}
