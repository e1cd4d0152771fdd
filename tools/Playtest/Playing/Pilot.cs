namespace VelvetDune.Playtest;

/// <summary>
/// Decides which way the stick should point. Like a person it heads for the best thing nearby of those that have been on
/// the screen, needs a moment to pick the next, and does not aim quite true.
/// </summary>
internal sealed class Pilot
{
    private const float QuickestReaction = 0.12f, SlowestReaction = 0.24f, SecondThoughts = 0.5f, WorstAim = 0.12f;

    private readonly InGameSceneVM _scene;
    private readonly CharaModel _hero;
    private readonly Robot _player;
    private readonly Random _whim;
    private readonly List<Sighting> _things;
    private readonly Rect _area;
    private (FieldChart Chart, Sighting Goal)? _plan;
    private double _plannedAt = double.NegativeInfinity;
    private float _reactionTime;
    private Vector2 _heading = Vector2.UnitY;
    private Matrix3x2 _aim = Matrix3x2.Identity;

    public Pilot(InGamePresenter attempt, Robot player, Random whim)
    {
        (_scene, _hero, _player, _whim) = (attempt.InGameSceneVM, attempt.Model.Chara, player, whim);
        _things = [.. _scene.Field.Node.GetAllInChildren<BaseFieldObject>().Select(thing => new Sighting(thing))];
        var extent = Bounds.Of([_scene.Chara.Node.Position, .. _things.Select(seen => seen.Thing.Node.Position)]);
        _area = Rect.Between(new(extent.Min.X, extent.Min.Z), new(extent.Max.X, extent.Max.Z));
    }

    private Vector2 Position => new(_scene.Chara.Node.Position.X, _scene.Chara.Node.Position.Z);

    public Vector2 Steer()
    {
        if (Time.Now - _plannedAt >= (_plan is { Goal.IsGone: false } ? SecondThoughts : _reactionTime))
            Plan();

        if (_plan is ({ } chart, { IsGone: false } goal)
            && (chart.Waypoint(Position, goal.Position) - Position).Normalized is var heading && heading != Vector2.Zero)
            _heading = heading;
        return Vector2.Transform(_heading, _aim);
    }

    private void Plan()
    {
        _things.RemoveAll(thing => thing.IsGone);
        _things.ForEach(thing => thing.LookFor(CameraController.I.MainCamera));
        var isPrize = _things.ToLookup(thing => Worth(thing) > 0);
        var radius = _scene.Chara.GetCharacterController().Radius;
        var chart = new FieldChart(_area, Position, radius, isPrize[false].Select(obstacle => obstacle.Footprint));

        // With nothing known left to take, making for the nearest of the rest stands in for a look around.
        var prizes = isPrize[true].Where(prize => _player.Wants?.Invoke(prize.Thing) != false).ToList();
        var goal = prizes.Where(prize => prize.IsKnown).MaxBy(Appeal) ?? prizes.MinBy(prize => chart.DistanceTo(prize.Position));
        (_plan, _plannedAt) = (goal is null ? null : (chart, goal), Time.Now);
        _reactionTime = float.Lerp(QuickestReaction, SlowestReaction, _whim.NextSingle());
        _aim = Matrix3x2.CreateRotation(float.Lerp(-WorstAim, WorstAim, _whim.NextSingle()));

        // Turning round costs time too, so what lies ahead is preferred.
        float Appeal(Sighting prize)
        {
            var turn = 1 - Vector2.Dot(_heading, (prize.Position - Position).Normalized);
            var effort = chart.DistanceTo(prize.Position) + radius * (2 + turn);
            return Worth(prize) / (effort * effort);
        }
    }

    private float Worth(Sighting thing) => thing.WorthTo(_hero, _player.WatchesVideos);
}
