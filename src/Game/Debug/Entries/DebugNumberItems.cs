using System.Globalization;

namespace VelvetDune.Game.Debug;

/// <summary>An entry with a field for a whole number. Text that is no such number is ignored.</summary>
public abstract class DebugNumberItem : DebugItem
{
    public required TextField Input { get; init; }

    protected void Write(long number) => Input.Text = number.ToString(CultureInfo.InvariantCulture);

    protected void Report<T>(Action<T>? callback) where T : struct, IBinaryInteger<T>
    {
        if (T.TryParse(Input.Text, CultureInfo.InvariantCulture, out var number)) callback?.Invoke(number);
    }
}

/// <summary>Reports its number when its button is clicked.</summary>
public sealed class DebugInputFIeldItem : DebugNumberItem
{
    public void Init(string title, Action<int> callback, int defaultValue)
    {
        Write(defaultValue);
        Init(title, () => Report(callback));
    }
}

/// <summary>Reports its number at every change, whether that was typed or came from its slider.</summary>
public sealed class DebugSliderItem : DebugNumberItem
{
    public required Slider Slider { get; init; }

    public void Init(
        string title, bool withOkButton, long defaultValue, Action<long>? onChange, Action<long>? onClickOk,
        Func<float, long>? valueMapper)
    {
        Write(defaultValue);
        Init(title, () => Report(onClickOk));
        Btn.Node.SetActive(withOkButton);
        Slider.OnValueChanged.Skip(1).Subscribe(share => Write(valueMapper?.Invoke(share) ?? (long)share)).AddTo(this);
        Input.OnValueChanged.Skip(1).Subscribe(_ => Report(onChange)).AddTo(this);
    }
}
