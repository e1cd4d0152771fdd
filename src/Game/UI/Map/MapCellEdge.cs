/*
 * Lays a path between two cells and shows how far it is locked by the length of its cover, from 1,
 * covered, to 0, open. Init places it; Unlock runs the rate from where it stands down to 0.
 */
namespace VelvetDune.Game.UI;

/// <summary>The path from the rim of one cell to the rim of the next, under a cover that draws back when it unlocks.</summary>
public sealed class MapCellEdge : Component
{
    private float _lockRate;

    public required Node LockOverlay { get; init; }

    public void Init(MapCellView cell1, MapCellView cell2, bool isUnlocked)
    {
        var lift = Vector3.Up * Parameters.Required.Data.MapCellEdgePositionY;
        // Cells 10 apart with radii 2 and 3 leave a path from 2 to 7, so 5 long.
        var heading = (cell2.Node.Position - cell1.Node.Position).Normalized;
        var from = cell1.Node.Position + lift + heading * cell1.Radius;
        var to = cell2.Node.Position + lift - heading * cell2.Radius;

        (Node.Position, Node.LocalScale) = (from, new(1, 1, Vector3.Distance(from, to)));
        Node.LookAt(to);
        SetLockRate(isUnlocked ? 0 : 1);
    }

    public void SetLockRate(float lockRate)
    {
        _lockRate = lockRate;
        // The clamp keeps an ease that overshoots from giving the cover a negative length.
        LockOverlay.LocalScale = LockOverlay.LocalScale.WithZ(Mathf.Clamp01(lockRate));
    }

    public async Task Unlock(CancellationToken token)
    {
        var data = Parameters.Required.Data;
        var tween = Tween.Value(this, _lockRate, 0, data.MapCellEdgeUnlockDuration, SetLockRate)
            .SetEase(data.MapCellEdgeUnlockEase);
        // Cancelling kills the tween; the check after it then throws, so the caller does not go on
        // as if the path were open.
        using (token.Register(() => tween.Kill()))
            await tween;
        token.ThrowIfCancellationRequested();
    }
}
