namespace VelvetDune.Engine.Rendering;

/// <summary>What a camera paints before it draws.</summary>
public enum CameraClear
{
    Sky,

    /// <summary>The camera's background, which may be see-through when it draws into a texture.</summary>
    Color,

    /// <summary>Nothing: the camera draws over the cameras before it.</summary>
    Nothing,
}

/// <summary>Looks along its node's forward axis, and draws onto the screen or into a texture.</summary>
public sealed class Camera : Component
{
    internal static readonly ActiveSet<Camera> Running = new();

    /// <summary>The first in depth order of the running cameras that draw onto the screen.</summary>
    public static Camera? Main
    {
        get
        {
            Camera? main = null;
            foreach (var camera in Running)
            {
                if (camera is { Target: null, OnlyIntoTexture: false } && (main is null || camera.Depth < main.Depth))
                    main = camera;
            }
            return main;
        }
    }

    /// <summary>From the bottom of the picture to its top, in degrees.</summary>
    public float FieldOfView { get; set; } = 60;

    public float Near { get; set; } = 0.3f;
    public float Far { get; set; } = 2000;

    /// <summary>One bit for each layer that the camera sees.</summary>
    public int CullingMask { get; set; } = ~0;

    /// <summary>Cameras draw in rising depth, those with a target first.</summary>
    public int Depth { get; set; }

    public RenderTexture? Target { get; set; }

    /// <summary>For a preview camera: while it has no target, it rests instead of taking over the screen.</summary>
    public bool OnlyIntoTexture { get; init; }

    public CameraClear Clear { get; set; }
    public Color Background { get; set; }

    /// <summary>Lights what the camera sees, whether or not it is also painted behind.</summary>
    public Sky Sky { get; set; } = Sky.Default;

    /// <summary>How far shadows reach; 0 is none. It stretches as the camera climbs above the ground, at y = 0.</summary>
    public float ShadowDistance { get; set; } = 32;

    /// <summary>
    /// A skin whose bounding sphere spans less than this share of the picture's height shows its distant mesh, and casts its
    /// shadow from its shadow mesh. 0 never does, which suits a camera that may come close while a skin grows or shrinks.
    /// </summary>
    public float DistantBelow { get; set; }

    public Vector2 PixelSize => Target is null ? Screen.Size : new(Target.Width, Target.Height);
    public float Aspect => PixelSize.X / PixelSize.Y;

    /// <summary>Half the picture's width and height, one unit in front of the camera.</summary>
    internal Vector2 HalfView => new Vector2(Aspect, 1) * MathF.Tan(float.DegreesToRadians(FieldOfView) / 2);

    /// <summary>Pixels from the bottom left corner; z is the distance ahead, negative behind the camera.</summary>
    public Vector3 WorldToScreen(Vector3 point)
    {
        var local = Vector3.Transform(point - Node.Position, Quaternion.Conjugate(Node.Rotation));
        var depth = Math.Abs(local.Z) < 1e-5f ? 1e-5f : local.Z;
        var centred = new Vector2(local.X, local.Y) / (HalfView * depth);
        return new Vector3((centred + Vector2.One) / 2 * PixelSize, local.Z);
    }

    protected override void OnEnable() => Running.Add(this);

    protected override void OnDisable() => Running.Remove(this);
}
