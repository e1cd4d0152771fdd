/*
 * Keeps the sent names in a set for quick questions and in the player's table for the next run.
 * Init fills the set from the table and has to come before HasSent, or names from earlier runs
 * look unsent.
 */
namespace VelvetDune.Game.Platform;

/// <summary>The ledger of event names whose one "Unique_" copy has been sent from this installation.</summary>
public sealed class AnalyticsSentEventService : Singleton<AnalyticsSentEventService>
{
    private HashSet<string> _sentEventsCache = [];

    private static PlayerAnalyticsSentEventDAO Table => BD.M.Player.PlayerAnalyticsSentEvent;

    public void Init() => _sentEventsCache = [.. Table.Values.Select(row => row.EventName)];

    public bool HasSent(string name) => _sentEventsCache.Contains(name);

    public void Add(params IEnumerable<string> names)
    {
        var added = new List<PlayerAnalyticsSentEventDTO>();
        // The set's Add is the filter: it records a name and answers false for one already there,
        // so a name given twice gets one row.
        foreach (var name in names.Where(_sentEventsCache.Add))
        {
            var row = new PlayerAnalyticsSentEventDTO { Id = Table.CreateIndex(), EventName = name };
            Table.Add(row);
            added.Add(row);
        }

        // The new rows are saved together, and nothing is written when each name was known.
        if (added.Count > 0) Table.Save(added);
    }
}
