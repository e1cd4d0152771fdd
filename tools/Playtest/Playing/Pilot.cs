namespace VelvetDune.Playtest;

/// <summary>
/// Decides which way the stick should point. Like a person it only knows what stands on the field, heads for the best
/// thing nearby, and needs a moment to pick the next.
/// </summary>
internal sealed class Pilot
{
    private const float ReactionTime = 0.12f, SecondThoughts = 0.5f;

    private readonly InGameSceneVM _scene;
    private readonly CharaModel _hero;
    private readonly Robot _player;
    private readonly List<BaseFieldObject> _things;
    private readonly Rect _area;
    private (FieldChart Chart, Sighting Goal)? _plan;
    private double _plannedAt = double.NegativeInfinity;
    private Vector2 _heading = Vector2.UnitY;

    public Pilot(InGamePresenter attempt, Robot player)
    {
        (_scene, _hero, _player) = (attempt.InGameSceneVM, attempt.Model.Chara, player);
        _things = _scene.Field.Node.GetAllInChildren<BaseFieldObject>();
        var extent = Bounds.Of([_scene.Chara.Node.Position, .. _things.Select(thing => thing.Node.Position)]);
        _area = Rect.Between(new(extent.Min.X, extent.Min.Z), new(extent.Max.X, extent.Max.Z));
    }

    private Vector2 Position => new(_scene.Chara.Node.Position.X, _scene.Chara.Node.Position.Z);

    public Vector2 Steer()
    {
        var hasGoal = _plan is { } current && !Sighting.IsGone(current.Goal.Thing);
        if (Time.Now - _plannedAt >= (hasGoal ? SecondThoughts : ReactionTime))
            Plan();

        if (_plan is var (chart, goal) && !Sighting.IsGone(goal.Thing)
            && (chart.Waypoint(Position, goal.Footprint.Center) - Position).Normalized is var heading && heading != Vector2.Zero)
            _heading = heading;
        return _heading;
    }

    private void Plan()
    {
        _things.RemoveAll(Sighting.IsGone);
        var seen = _things.Select(thing => Sighting.Of(thing, _hero, _player.WatchesVideos)).ToLookup(thing => thing.IsInTheWay);
        var radius = _scene.Chara.GetCharacterController().Radius;
        var chart = new FieldChart(_area, Position, radius, seen[true].Select(obstacle => obstacle.Footprint));

        var prizes = seen[false].Where(prize => _player.Wants?.Invoke(prize.Thing) != false).ToList();
        _plan = prizes.Count == 0 ? null : (chart, prizes.MaxBy(Appeal));
        _plannedAt = Time.Now;

        // Turning round costs time too, so what lies ahead is preferred.
        float Appeal(Sighting prize)
        {
            var turn = 1 - Vector2.Dot(_heading, (prize.Footprint.Center - Position).Normalized);
            return prize.Worth / MathF.Pow(chart.DistanceTo(prize.Footprint.Center) + radius * (2 + turn), 2);
        }
    }
}
