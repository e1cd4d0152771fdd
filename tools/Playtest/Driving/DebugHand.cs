namespace VelvetDune.Playtest;

/// <summary>Works the debug menu as a developer does: by taps, the wheel and the keys. Entries go by how they begin.</summary>
public sealed class DebugHand(GameDriver game)
{
    /// <summary>Opens a page from the main list, then taps each of the further entries.</summary>
    public void Choose(params string[] titles)
    {
        game.Tap("Debug");
        foreach (var title in titles)
            Tap(title);
    }

    public void Tap(string title) => game.Tap(Reach<DebugItem>(title).Btn);

    public void Step(string title, bool forward)
    {
        var item = Reach<DebugChangeValueItem>(title);
        game.Tap(forward ? item.Plus : item.Minus);
    }

    public void Slide(string title, float share)
    {
        var track = Reach<DebugSliderItem>(title).Slider.Node.Children.OfType<RectNode>().First().ScreenRect;
        game.Drag(track.Center, new(float.Lerp(track.Min.X, track.Max.X, share), track.Center.Y));
    }

    /// <summary>Replaces what the entry's field holds.</summary>
    public void Type(string title, string text)
    {
        var field = Reach<DebugNumberItem>(title).Input;
        game.Tap(field);
        while (field.Text != "")
            game.HoldKey(Key.Backspace);
        game.Type(text);
    }

    /// <summary>Scrolls the newest list until the entry is in full view.</summary>
    public T Reach<T>(string title) where T : DebugItem
    {
        var list = SceneManager.FindAll<DebugListView>()[^1];
        var item = list.Node.GetAllInChildren<T>()
            .FirstOrDefault(item => item.Title.Text.StartsWith(title, StringComparison.Ordinal))
            ?? throw new PlaytestException($"The list '{list.Heading.Text}' has no entry '{title}'.");
        game.RunUntil(() =>
        {
            var (view, entry) = (list.Scroll.Node.ScreenRect, ((RectNode)item.Node).ScreenRect);
            var notches = entry.Max.Y > view.Max.Y ? 1 : entry.Min.Y < view.Min.Y ? -1 : 0;
            InputQueue.MovePointer(view.Center);
            InputQueue.Scroll(notches);
            return notches == 0;
        }, what: $"the entry '{title}'");
        return item;
    }
}
