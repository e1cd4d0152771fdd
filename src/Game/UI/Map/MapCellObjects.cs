namespace VelvetDune.Game.UI;

/// <summary>The loose things that stand on a stage without a boss: a bonus stage's treasure, or the weights to lift.</summary>
public sealed class MapCellObjects : Component
{
    public required IReadOnlyList<RigidBody> ObjectRigidbodies { get; init; }

    public void Scatter(Vector3 direction, float minSpeed, float maxSpeed, float spin)
    {
        foreach (var body in ObjectRigidbodies)
        {
            body.IsKinematic = false;
            body.AddForce(direction * Rng.Range(minSpeed, maxSpeed), ForceMode.VelocityChange);
            body.AddTorque(Rng.InsideUnitSphere * spin, ForceMode.VelocityChange);
        }
    }
}
