namespace VelvetDune.Game.Platform;

/// <summary>The privacy popups' own stack, which lies over the popup host's.</summary>
public sealed class PrivacySettingManager : Component
{
    public required Node Root { get; init; }
    public required Node InputBlockPanel { get; init; }

    public bool HasPopup => Root.Children.Count > 0;

    public static string PathOf(string name) => $"{ResourcesData.PopupPath}/PrivacySetting/{name}";

    /// <summary>An empty path means the template that is named like the type.</summary>
    public T Create<T>(string path = "") where T : BasePopup
    {
        var popup = BXResource.Instantiate<T>(PathOf(path == "" ? typeof(T).Name : path), Root);
        InputBlockPanel.SetActive(true);
        popup.OnHide.Subscribe(_ => InputBlockPanel.SetActive(false)).AddTo(popup);
        return popup;
    }

    /// <summary>Creates, fills and shows a popup.</summary>
    public T Open<T>() where T : BasePopup
    {
        var popup = Create<T>();
        popup.Init();
        popup.Show();
        return popup;
    }

    public void RemoveAll()
    {
        foreach (var popup in Root.Children) popup.Destroy();
        InputBlockPanel.SetActive(false);
    }
}
