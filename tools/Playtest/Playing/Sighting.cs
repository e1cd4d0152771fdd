namespace VelvetDune.Playtest;

/// <summary>A thing on the field as a player sees it: where it stands, and what it is worth.</summary>
internal sealed class Sighting
{
    private readonly Vector2 _halfSize;

    public Sighting(BaseFieldObject thing)
    {
        Thing = thing;
        var bounds = thing.Node.GetAllInChildren<MeshRenderer>().Select(part => part.Bounds).Aggregate((a, b) => a.Including(b));
        _halfSize = new Vector2(bounds.Size.X, bounds.Size.Z) / 2;
    }

    public BaseFieldObject Thing { get; }
    public Vector2 Position => new(Thing.Node.Position.X, Thing.Node.Position.Z);
    public Rect Footprint => Rect.Between(Position - _halfSize, Position + _halfSize);
    public bool IsGone => HasGone(Thing);

    /// <summary>Whether it has been on the screen at any time.</summary>
    public bool IsKnown { get; private set; }

    public static bool HasGone(BaseFieldObject thing) =>
        !thing.Node.IsActive || thing is FieldPickUp { IsPickedUp: true } or BreakWall { IsBroken: true };

    public void LookFor(Camera camera) =>
        IsKnown = IsKnown || (camera.WorldToScreen(Thing.Node.Position) is { Z: > 0 } point
            && Rect.Between(Vector2.Zero, Screen.Size).Contains(new(point.X, point.Y)));

    /// <summary>Nothing when it is only in the way.</summary>
    public float WorthTo(CharaModel hero, bool watchesVideos) => !hero.IsStrongerThan(Thing.Level) ? 0 : Thing switch
    {
        FieldBlock block => block.Power,
        BreakWall wall => wall.Power,
        BaseBuffItem { ActivationType: BuffItemActivationType.Ad } when !watchesVideos => 0,
        // A treat is worth a detour at any size, so it is valued against what the hero has already gathered.
        _ => 3 + hero.PowerWithoutSpirit.CurrentValue / 8,
    };
}
