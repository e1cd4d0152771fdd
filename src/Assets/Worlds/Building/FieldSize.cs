namespace VelvetDune.Assets.Worlds;

/// <summary>The playable part of a field, in whole floor tiles. The hero starts at the origin, near its south side.</summary>
public sealed record FieldSize(string Name, int Columns, int Rows)
{
    private const float RoomBehindStart = 8;

    public static readonly FieldSize[] All = [new("Small", 2, 3), new("Medium", 3, 5), new("Large", 4, 7), new("Huge", 6, 10)];

    public Vector2 Min => new(-Columns * Flooring.Tile / 2, -RoomBehindStart);
    public Vector2 Max => Min + new Vector2(Columns, Rows) * Flooring.Tile;

    public float DistanceTo(Vector2 point) => Vector2.Distance(point, Vector2.Clamp(point, Min, Max));
}
