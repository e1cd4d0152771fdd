namespace VelvetDune.Game.Platform;

/// <summary>One ad format between <see cref="AdService"/> and the mediation SDK.</summary>
public abstract class BXAbstractAd
{
    public string AdUnitId { get; protected set; } = "";
    public bool IsShow { get; protected set; }

    /// <summary>Runs as the ad comes on the screen; a banner has no such moment and runs it as it is asked for.</summary>
    public Action? WillShow { get; set; }

    protected string LogTag => $"[{GetType().Name}][{AdUnitId}] ";

    /// <summary>Answers whether the SDK was asked to show the ad.</summary>
    public abstract bool Show();
}
