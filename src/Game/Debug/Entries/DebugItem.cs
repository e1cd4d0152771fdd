namespace VelvetDune.Game.Debug;

public enum ColorEnum { White, Green }

/// <summary>The plain entry, a titled button, and the base of the other kinds.</summary>
public class DebugItem : Component
{
    public required Label Title { get; init; }
    public required Button Btn { get; init; }

    public void Init(string title, Action? callback)
    {
        Title.Text = title;
        Btn.OnClick.Subscribe(_ => callback?.Invoke()).AddTo(this);
    }

    public void SetTitle(string title, ColorEnum color = ColorEnum.White)
    {
        Title.Text = title;
        Title.Color = color switch
        {
            ColorEnum.White => Color.White,
            ColorEnum.Green => new Color(0, 1, 0),
            _ => Title.Color,
        };
    }
}

/// <summary>An entry that flips its switch at each click.</summary>
public sealed class DebugToggleItem : DebugItem
{
    public required Toggle Toggle { get; init; }

    public void Init(string title, Action<bool> callback, bool isOn)
    {
        Toggle.IsOn = isOn;
        Init(title, () => callback(Toggle.IsOn = !Toggle.IsOn));
    }
}

/// <summary>An entry that steps something up or down. Its own button does nothing.</summary>
public sealed class DebugChangeValueItem : DebugItem
{
    public required Button Plus { get; init; }
    public required Button Minus { get; init; }

    public void Init(string title, Action<bool> callback)
    {
        Title.Text = title;
        Plus.OnClick.Subscribe(_ => callback(true)).AddTo(this);
        Minus.OnClick.Subscribe(_ => callback(false)).AddTo(this);
    }
}
