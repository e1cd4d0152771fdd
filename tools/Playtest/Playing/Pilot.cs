/*
 * Turns what lies on the field into a direction for the stick. Steer keeps to the current goal
 * until a replan is due; Plan then drops what is gone, sorts the rest into prizes and obstacles,
 * charts distances round the obstacles and picks a goal. The chart serves twice, for the distances
 * that rank the prizes and for the waypoint that Steer heads to, so a plan must come before the
 * first waypoint.
 */
namespace VelvetDune.Playtest;

/// <summary>
/// Decides which way the stick should point. Like a person it heads for the best thing nearby of those that have been on
/// the screen, needs a moment to pick the next, and does not aim quite true.
/// </summary>
internal sealed class Pilot
{
    /// <summary>
    /// The first three are seconds of game time; WorstAim is in radians, about 7 degrees to either
    /// side.
    /// </summary>
    private const float QuickestReaction = 0.12f, SlowestReaction = 0.24f, SecondThoughts = 0.5f, WorstAim = 0.12f;

    private readonly InGameSceneVM _scene;
    private readonly CharaModel _hero;
    private readonly Robot _player;
    private readonly Random _whim;
    private readonly List<Sighting> _things, _prizes = [];
    private readonly List<Rect> _obstacles = [];
    private readonly FieldChart _chart;
    private Sighting? _goal;
    /// <summary>
    /// Negative infinity makes the first Steer plan at once, before anything reads the chart.
    /// </summary>
    private double _plannedAt = double.NegativeInfinity;
    private float _reactionTime;
    private Vector2 _heading = Vector2.UnitY;
    private Matrix3x2 _aim = Matrix3x2.Identity;

    public Pilot(InGamePresenter attempt, Robot player, Random whim)
    {
        (_scene, _hero, _player, _whim) = (attempt.InGameSceneVM, attempt.Model.Chara, player, whim);
        _things = [.. _scene.Field.Node.GetAllInChildren<BaseFieldObject>().Select(thing => new Sighting(thing))];
        // The chart covers the hero and the things as they stand now. A position that later falls
        // outside is clamped to a cell on the edge.
        var extent = Bounds.Of([_scene.Chara.Node.Position, .. _things.Select(seen => seen.Thing.Node.Position)]);
        _chart = new(Rect.Between(new(extent.Min.X, extent.Min.Z), new(extent.Max.X, extent.Max.Z)));
    }

    private Vector2 Position => new(_scene.Chara.Node.Position.X, _scene.Chara.Node.Position.Z);

    public Vector2 Steer()
    {
        // Both waits count from the last plan: 0.5 s while the goal is still there, 0.12 to 0.24 s
        // once it is gone or none was found.
        if (Time.Now - _plannedAt >= (_goal is { IsGone: false } ? SecondThoughts : _reactionTime))
            Plan();

        // With no goal, or with no distance left to the waypoint, the last heading stays in force,
        // so the stick remains deflected.
        if (_goal is { IsGone: false } goal
            && (_chart.Waypoint(Position, goal.Position) - Position).Normalized is var heading && heading != Vector2.Zero)
            _heading = heading;
        return Vector2.Transform(_heading, _aim);
    }

    private void Plan()
    {
        _things.RemoveAll(thing => thing.IsGone);
        var camera = CameraController.Required.MainCamera;
        _prizes.Clear();
        _obstacles.Clear();
        foreach (var thing in _things)
        {
            thing.LookFor(camera);
            // A thing worth nothing is walked round. One that has worth but that the player does
            // not want goes into neither list, so the route may lead through it.
            if (Worth(thing) <= 0)
                _obstacles.Add(thing.Footprint);
            else if (_player.Wants?.Invoke(thing.Thing) != false)
                _prizes.Add(thing);
        }
        var radius = _scene.Chara.GetCharacterController().Radius;
        // This has to precede the choice of a goal, as both ways of choosing read distances from
        // the chart.
        _chart.Chart(Position, radius, _obstacles);

        // With nothing known left to take, making for the nearest of the rest stands in for a look around.
        (_goal, _plannedAt) = (MostAppealingKnown(radius) ?? Nearest(), Time.Now);
        _reactionTime = float.Lerp(QuickestReaction, SlowestReaction, _whim.NextSingle());
        // The error is held until the next plan and kept apart from _heading, so turns are still
        // judged from the true course.
        _aim = Matrix3x2.CreateRotation(float.Lerp(-WorstAim, WorstAim, _whim.NextSingle()));
    }

    /// <summary>Turning round costs time too, so what lies ahead is preferred.</summary>
    private Sighting? MostAppealingKnown(float radius)
    {
        var (best, bestAppeal) = ((Sighting?)null, float.NegativeInfinity);
        foreach (var prize in _prizes)
        {
            if (!prize.IsKnown)
                continue;
            var turn = 1 - Vector2.Dot(_heading, (prize.Position - Position).Normalized);
            // Turn runs from 0 straight ahead to 2 right behind, so 2 to 4 radii are added and the
            // divisor stays above zero. With radius 0.5, distance 3 and worth 10, a prize ahead
            // scores 10 / 16 = 0.63, one behind 10 / 25 = 0.4.
            var effort = _chart.DistanceTo(prize.Position) + radius * (2 + turn);
            if (Worth(prize) / (effort * effort) is var appeal && (best is null || appeal > bestAppeal))
                (best, bestAppeal) = (prize, appeal);
        }
        return best;
    }

    private Sighting? Nearest()
    {
        var (nearest, shortest) = ((Sighting?)null, float.PositiveInfinity);
        foreach (var prize in _prizes)
        {
            if (_chart.DistanceTo(prize.Position) is var distance && (nearest is null || distance < shortest))
                (nearest, shortest) = (prize, distance);
        }
        return nearest;
    }

    private float Worth(Sighting thing) => thing.WorthTo(_hero, _player.WatchesVideos);
}
