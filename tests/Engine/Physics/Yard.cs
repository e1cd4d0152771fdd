namespace VelvetDune.Tests;

/// <summary>Builds the few things that physics tests are made of.</summary>
internal static class Yard
{
    public static BoxCollider Box(Vector3 position, Vector3 size, float yaw = 0, bool isTrigger = false) =>
        Place(new BoxCollider { Size = size, IsTrigger = isTrigger }, position, yaw);

    public static BoxCollider Floor() => Box(new(0, -1, 0), new(600, 2, 600));

    public static RigidBody Crate(Vector3 position, float mass = 1) =>
        Box(position, Vector3.One).Node.Add(new RigidBody { Mass = mass });

    /// <summary>Half a metre from centre to the edge of its skin.</summary>
    public static CharacterController Walker(Vector3 position = default) =>
        Place(new CharacterController { Radius = 0.48f, SkinWidth = 0.02f }, position);

    public static T Place<T>(T component, Vector3 position, float yaw = 0) where T : Component =>
        Frames.Spawn(new Node { LocalPosition = position, LocalEulerAngles = new(0, yaw, 0) }).Add(component);
}
