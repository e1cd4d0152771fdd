namespace VelvetDune.Game.UI;

/// <summary>A slot for one of the keys that open boxes.</summary>
public sealed class KeyCell : Widget
{
    public required Node OnKey { get; init; }

    public void ShowOnKey() => OnKey.SetActive(true);

    public void HideOnKey() => OnKey.SetActive(false);
}
