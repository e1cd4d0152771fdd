using System.Diagnostics;

namespace VelvetDune.Playtest;

/// <summary>
/// The map after the fifth stage and after the five hundredth: how long it takes to open, what its frames cost, and what
/// they ask of the graphics card once the hero has stepped on.
/// </summary>
internal static class MapTrial
{
    private const int Early = 5, Late = 500, Rounds = 3;

    /// <summary>Long enough for the hero's step, the knock and the unlocking, and some stillness after.</summary>
    private const float Watched = 6;

    public static Trial Trial { get; } = new("map", Run, UsesWindow: true);

    private static Figures Run(GameDriver game)
    {
        game.BootToInGame();

        // The late map opens first, so that it pays for every first use of the map.
        var visits = new Dictionary<int, Visit> { [Late] = new(), [Early] = new() };
        var firstOpening = visits[Late].Open(game, Late);
        visits[Early].Open(game, Early);

        // Both are watched in turn, each round in the other order, so that neither has the better-warmed code.
        for (var round = 0; round < Rounds; round++)
        {
            foreach (var stage in round % 2 == 0 ? [Early, Late] : new[] { Late, Early })
                visits[stage].Watch(game, stage);
        }

        var (early, late) = (visits[Early], visits[Late]);
        var figures = new Figures
        {
            ["map_open_ms"] = firstOpening,
            ["map_open_ms_warm"] = late.Openings.Skip(1).Percentile(50),
            ["map_frame_ms_early"] = early.Own.Percentile(50),
            ["map_frame_ms_late"] = late.Own.Percentile(50),
        };
        figures["map_frame_ratio"] = figures["map_frame_ms_late"] / figures["map_frame_ms_early"];
        foreach (var (when, visit) in (ReadOnlySpan<(string, Visit)>)[("early", early), ("late", late)])
        {
            figures[$"map_draws_{when}"] = visit.Tally.Draws;
            figures[$"map_triangles_{when}"] = visit.Tally.Triangles;
            figures[$"map_shadow_draws_{when}"] = visit.Tally.ShadowDraws;
            figures[$"map_shadow_triangles_{when}"] = visit.Tally.ShadowTriangles;
        }
        if (game.ShowsFrames)
        {
            figures["map_drawn_ms_early"] = early.Drawn.Percentile(50);
            figures["map_drawn_ms_late"] = late.Drawn.Percentile(50);
            figures["map_drawn_ratio"] = figures["map_drawn_ms_late"] / figures["map_drawn_ms_early"];
        }
        return figures;
    }

    /// <summary>What the map of one stage cost, over all its visits.</summary>
    private sealed class Visit
    {
        private readonly DrawList _drawList = new();
        private readonly Stopwatch _clock = new();

        public List<double> Openings { get; } = [];

        /// <summary>As the last watch ended.</summary>
        public DrawTally Tally { get; private set; }

        /// <summary>The game's own step, with the draw list that a window would otherwise build.</summary>
        public List<double> Own { get; } = [];

        /// <summary>Until the frame is shown in the window.</summary>
        public List<double> Drawn { get; } = [];

        /// <summary>From the request until its first frame is shown, or is ready to be.</summary>
        public double Open(GameDriver game, int cumulativeStage)
        {
            var opening = Stopwatch.StartNew();
            game.SkipTo(cumulativeStage, GlobalSceneName.MapGame);
            Openings.Add(opening.Elapsed.TotalMilliseconds);
            return Openings[^1];
        }

        public void Watch(GameDriver game, int cumulativeStage)
        {
            Open(game, cumulativeStage);
            game.Stepping += Begin;
            game.Drawing += Drawing;
            game.Stepped += Stepped;
            game.Shown += Shown;
            game.Run(Watched);
            game.Stepping -= Begin;
            game.Drawing -= Drawing;
            game.Stepped -= Stepped;
            game.Shown -= Shown;
            _drawList.Build();
            Tally = DrawTally.Of(_drawList);

            void Drawing()
            {
                if (!game.ShowsFrames)
                    _drawList.Build();
            }

            void Stepped() => Own.Add(_clock.Elapsed.TotalMilliseconds);
        }

        private void Begin() => _clock.Restart();

        private void Shown() => Drawn.Add(_clock.Elapsed.TotalMilliseconds);
    }
}
