namespace VelvetDune.Playtest;

/// <summary>A thing on the field as a player sees it: where it stands, and whether it is a prize or in the way.</summary>
internal readonly record struct Sighting(BaseFieldObject Thing, Rect Footprint, float Worth)
{
    public bool IsInTheWay => Worth <= 0;

    public static bool IsGone(BaseFieldObject thing) =>
        !thing.Node.IsActive || thing is FieldPickUp { IsPickedUp: true } or BreakWall { IsBroken: true };

    public static Sighting Of(BaseFieldObject thing, CharaModel hero, bool watchesVideos)
    {
        var bounds = thing.Node.GetAllInChildren<MeshRenderer>()
            .Select(part => part.Bounds.Transformed(part.Node.WorldMatrix))
            .Aggregate((a, b) => a.Including(b));
        var footprint = Rect.Between(new(bounds.Min.X, bounds.Min.Z), new(bounds.Max.X, bounds.Max.Z));

        // A treat is worth a detour at any size, so it is valued against what the hero has already gathered.
        var treat = 3 + hero.PowerWithoutSpirit.CurrentValue / 5;
        return new(thing, footprint, !hero.IsStrongerThan(thing.Level) ? 0 : thing switch
        {
            FieldBlock block => block.Power,
            BreakWall wall => wall.Power,
            BaseBuffItem { ActivationType: BuffItemActivationType.Ad } when !watchesVideos => 0,
            _ => treat,
        });
    }
}
