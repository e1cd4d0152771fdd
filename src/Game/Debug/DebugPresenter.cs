namespace VelvetDune.Game.Debug;

/// <summary>The root of the debug menu, over every scene. A digit key opens a page, and Space closes the oldest list.</summary>
public sealed class DebugPresenter : BXSingletonComponent<DebugPresenter>, IUpdate
{
    public required DebugMenu.MainMenu Menu { get; init; }

    public void Update()
    {
        // Until the save is open, the pages have nothing to show or to change.
        Menu.Btn.Interactable = BD.M.IsInitialize;
        if (!BD.M.IsInitialize || Keyboard.IsTyping) return;

        for (var key = Key.Digit1; key <= Key.Digit9; key++)
        {
            if (Keyboard.WentDown(key)) OnClickKeyBoard(key);
        }

        if (Keyboard.WentDown(Key.Space) && Menu.Root.Children is [var oldest, ..]) oldest.Destroy();
    }

    protected override void Start() => Menu.Init();

    private void OnClickKeyBoard(Key key)
    {
        if (Menu.Root.Children.Count == 0) Menu.Menus.ElementAtOrDefault(key - Key.Digit1)?.Show();
    }
}
