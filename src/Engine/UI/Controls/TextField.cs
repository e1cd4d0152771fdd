/*
 * Edits a line of text from polled keyboard state. A click makes the field the one held in a
 * static reference, and while it is, each Update takes that frame's keys, then places the caret.
 * Enter, Escape or EndEditUnlessOn ends the edit and publishes the text; being disabled ends it
 * silently.
 */
using R3;

namespace VelvetDune.Engine.UI;

/// <summary>One line of typed text. A tap starts the edit; Enter, Escape or a touch elsewhere ends it.</summary>
public sealed class TextField : Control, IPointerHandler, IUpdate
{
    private const double BlinkSeconds = 1;

    private static TextField? _edited;

    private readonly ReactiveProperty<string> _text = new("");
    private readonly Subject<string> _endedEdits = new();
    private double _touchedAt;

    public required Label Label { private get; init; }

    public required Label Placeholder { private get; init; }

    /// <summary>A child of the label.</summary>
    public required Graphic Caret { private get; init; }

    public int MaxLength { get; set; } = 24;

    /// <summary>Lets only digits and a leading minus be typed.</summary>
    public bool WholeNumbersOnly { get; set; }

    /// <summary>
    /// The label is set first, so subscribers to the value find it already showing the new text.
    /// MaxLength limits typing, not this setter.
    /// </summary>
    public string Text { get => _text.Value; set => _text.Value = Label.Text = value; }

    public bool IsEditing => _edited == this;

    /// <summary>The present text at once, then every change.</summary>
    public Observable<string> OnValueChanged => _text;

    public Observable<string> OnEndEdit => _endedEdits;

    void IPointerHandler.OnPointerClick(Vector2 point)
    {
        if (AcceptsInput)
            (_edited, Keyboard.IsTyping, _touchedAt) = (this, true, Time.UnscaledNow);
    }

    void IUpdate.Update()
    {
        if (IsEditing)
            TakeKeys();
        // TakeKeys may just have ended the edit, so IsEditing is read afresh from here on.
        Placeholder.Enabled = Text.Length == 0 && !IsEditing;
        // Lit for the first 0.6 of each second since the last key or tap, so it stays lit during
        // steady typing.
        Caret.Enabled = IsEditing && (Time.UnscaledNow - _touchedAt) % BlinkSeconds < BlinkSeconds * 0.6;
        if (IsEditing)
            Caret.Node.LocalPosition = new(Label.TextRect.Max.X + Caret.Node.Width, Label.Node.Rect.Center.Y, 0);
    }

    internal static void EndEditUnlessOn(Node? touched)
    {
        // A null node, a touch on nothing, also ends the edit.
        if (_edited is { } field && touched?.IsWithin(field.Node) != true)
            field.EndEdit();
    }

    protected override void OnDisable()
    {
        if (IsEditing)
            (_edited, Keyboard.IsTyping) = (null, false);
    }

    private void TakeKeys()
    {
        if (Keyboard.TypedText.Length > 0 || Keyboard.WentDown(Key.Backspace))
            _touchedAt = Time.UnscaledNow;
        // A character outside the basic plane takes two chars, so both go at once: a letter and an
        // emoji, length 3, become length 1.
        if (Keyboard.WentDown(Key.Backspace) && Text.Length > 0)
            Text = Text[..^(Text.Length > 1 && char.IsLowSurrogate(Text[^1]) ? 2 : 1)];
        foreach (var typed in Keyboard.TypedText)
        {
            if (Text.Length < MaxLength && Allows(typed))
                Text += typed;
        }

        // Checked after the typed text, so characters from the same frame are part of what is
        // published.
        if (Keyboard.WentDown(Key.Enter) || Keyboard.WentDown(Key.Escape))
            EndEdit();
    }

    private bool Allows(char typed) =>
        WholeNumbersOnly ? char.IsAsciiDigit(typed) || (typed == '-' && Text.Length == 0) : !char.IsControl(typed);

    private void EndEdit()
    {
        (_edited, Keyboard.IsTyping) = (null, false);
        // Sent after the shared state is cleared, so subscribers see IsEditing as false.
        _endedEdits.OnNext(Text);
    }
}
