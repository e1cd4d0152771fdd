/*
 * Builds an open debug list out of entry resources and ties their clicks to closing it. The add
 * methods go through Add, which instantiates the resource of an entry type under the scroll
 * content, and Init then sets title and handler. Callbacks are joined with Close as multicast
 * delegates, which run in order, so the order of joining decides what happens first.
 */
namespace VelvetDune.Game.Debug;

/// <summary>An open list of the debug menu. Whatever a click on an entry reports, the list then closes.</summary>
public sealed class DebugListView : Component
{
    public const string ListPath = $"{ResourcesData.Debug}/DebugList";

    public required Label Heading { get; init; }
    public required ScrollView Scroll { get; init; }
    public required Button CloseBtn { get; init; }

    /// <summary>
    /// The resource is found by the type's own name, so renaming an entry class means renaming its
    /// resource too.
    /// </summary>
    public static string PathOf<T>() where T : DebugItem => $"{ResourcesData.Debug}/{typeof(T).Name}";

    public void Close() => Node.Destroy();

    /// <summary>
    /// Closes first and then runs the callback, the reverse of the other entries, so this list goes
    /// before the next page creates its own.
    /// </summary>
    public void AddMenu(string title, Action callback) => Add<DebugItem>().Init(title, Close + callback);

    public DebugItem AddItem(string title, Action? callback = null)
    {
        var item = Add<DebugItem>();
        item.Init(title, callback + Close);
        return item;
    }

    public void AddItem(string title, Action<bool>? callback, bool isOn) =>
        Add<DebugToggleItem>().Init(title, ThenClose(callback), isOn);

    public void AddItem(string title, Action<int> callback, int defaultValue) =>
        Add<DebugInputFIeldItem>().Init(title, ThenClose(callback), defaultValue);

    /// <summary>A stepper: plus reports true, minus false.</summary>
    public DebugChangeValueItem AddItem(string title, Action<bool> callback)
    {
        var item = Add<DebugChangeValueItem>();
        item.Init(title, ThenClose(callback));
        return item;
    }

    public void AddSliderItem(
        string title, bool withOkButton, int defaultValue, Action<int>? onChange, Action<int>? onClickOk = null,
        Func<float, int>? valueMapper = null) => AddSliderLongItem(
        title, withOkButton, defaultValue, Narrowing(onChange), Narrowing(onClickOk),
        valueMapper is null ? null : share => valueMapper(share));

    /// <summary>
    /// Only onClickOk is joined with Close; onChange leaves the list open, so that a slider can be
    /// dragged.
    /// </summary>
    public void AddSliderLongItem(
        string title, bool withOkButton, long defaultValue, Action<long>? onChange, Action<long>? onClickOk = null,
        Func<float, long>? valueMapper = null) =>
        Add<DebugSliderItem>().Init(title, withOkButton, defaultValue, onChange, ThenClose(onClickOk), valueMapper);

    protected override void Start() => CloseBtn.OnClick.Subscribe(_ => Close()).AddTo(this);

    private static Action<long> Narrowing(Action<int>? callback) => value => callback?.Invoke((int)value);

    /// <summary>
    /// Joining to a null callback yields the closing lambda alone, so an entry without an action
    /// still closes the list.
    /// </summary>
    private Action<T> ThenClose<T>(Action<T>? callback) => callback + (_ => Close());

    private T Add<T>() where T : DebugItem => BXResource.Instantiate<T>(PathOf<T>(), Scroll.Content);
}
