namespace VelvetDune.Game.InGame;

/// <summary>
/// Walks a character the way it faces, keeping its feet on the ground and its toes back from any ledge. It holds nothing
/// but the controller, so it is made afresh for every step rather than kept.
/// </summary>
internal readonly struct GroundWalker(CharacterController controller)
{
    private const float HighestStep = 0.1f;
    private const int Halvings = 10;

    private Node Root => controller.Node;

    public void TurnTowards(Vector3 direction, float mostRadians) =>
        Root.Rotation = Quaternion.LookRotation(Vector3.RotateTowards(Root.Forward, direction, mostRadians).WithY(0));

    public void Advance(float distance)
    {
        controller.Move(SafePartOf(Root.Forward * distance));
        if (GetPositionY(Root.Position) is { } ground) Root.Position = Root.Position with { Y = ground };
    }

    private static float? GetPositionY(Vector3 position) =>
        PhysicsWorld.Raycast(position + Vector3.Up, Vector3.Down, 2, 1 << GameLayer.Ground, out var hit) ? hit.Point.Y : null;

    private Vector3 SafePartOf(Vector3 step)
    {
        if (CanMoveTo(Root.Position + step)) return step;

        var (safe, tooFar) = (Vector3.Zero, step);
        for (var i = 0; i < Halvings; i++)
        {
            var middle = (safe + tooFar) / 2;
            if (CanMoveTo(Root.Position + middle)) safe = middle;
            else tooFar = middle;
        }
        return safe;
    }

    private bool CanMoveTo(Vector3 target)
    {
        var here = Root.Position;
        var step = (target - here) with { Y = 0 };
        if (step.LengthSquared() < 1e-10f) return true;

        var toes = here + step + Root.Forward * (controller.Radius * Root.WorldScale.X);
        return GetPositionY(toes) is { } ground && MathF.Abs(ground - here.Y) <= HighestStep;
    }
}
