namespace VelvetDune.Game.UI;

/// <summary>Opens a fresh copy of a popup for every use. Hidden copies stay until the scene ends.</summary>
public sealed class MainPopUpManager : BXSingletonComponent<MainPopUpManager>
{
    private readonly HashSet<IMainPopUpManagee> _instantiatedPopups = [];

    public MainPopUpManager() => IsDontDestroy = false;

    public T Show<T>(Template<T> template, Action<T>? init = null, bool keepOthers = false) where T : BaseMainPopUp
    {
        if (!keepOthers)
            HideAll();

        var popUp = template.Instantiate(Node);
        _instantiatedPopups.Add(popUp);
        init?.Invoke(popUp);
        popUp.Show();
        return popUp;
    }

    /// <summary>
    /// Keeps a copy of a popup that will be shown in play, hidden as every copy is until shown, so that its pictures are
    /// painted with the next frame, as the stage loads, and not in the frame that first shows it. It goes with the scene.
    /// </summary>
    public void PaintAhead<T>(Template<T> template) where T : BaseMainPopUp => template.Instantiate(Node);

    public void HideAll()
    {
        foreach (var popUp in _instantiatedPopups)
            popUp.Hide();
        _instantiatedPopups.Clear();
    }
}
