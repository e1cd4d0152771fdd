namespace VelvetDune.Game.Services;

/// <summary>Spare values to try something out with before it earns a tunable of its own.</summary>
public sealed class DevData
{
    public int Int;
    public bool IsChecked;
    public string Str = "";
    public Vector2 Vec2;
    public Vector3 Vec3;
    public float Float, Power, Scale;
    public float Delay1, Delay2, Delay3, Delay4, Duration1, Duration2, Duration3, Duration4;
    public Ease Ease1, Ease2, Ease3, Ease4;
}
