/*
 * Edits one string from the player's typing and shows it in a label while the input system's Focus
 * is this object. A press takes the focus; Enter, Tab, Escape or being disabled gives it up.
 * OnText and OnKey both write through the Text setter, which keeps label, placeholder and
 * listeners in step, so new edits must not write _text directly.
 */
namespace Ostrum.Engine;

/// <summary>One line of text that the player types after clicking it.</summary>
public sealed class TextField : Behaviour, IPointerDownHandler, ITextReceiver
{
    private const double BlinkSeconds = 1;

    private string _text = "";

    public event Action<string>? Changed;

    public required TextLabel Label { get; init; }

    /// <summary>Shown while the field is empty.</summary>
    public required SceneObject Placeholder { get; init; }

    /// <summary>A child of the label's object.</summary>
    public required RectTransform Caret { get; init; }

    public int MaxLength { get; init; } = 120;

    public bool HasFocus => Runtime.Input.Focus == this;

    public string Text
    {
        get => _text;
        set
        {
            if (_text == value)
                return;

            Label.Text = _text = value;
            Placeholder.SetActive(value.Length == 0);
            Changed?.Invoke(value);
        }
    }

    public void OnPointerDown(PointerEvent pointer) => Runtime.Input.Focus = this;

    public void OnText(string text)
    {
        // The addition is taken whole or not at all: with 118 of 120 used, three letters arriving
        // together add nothing.
        var typed = _text + string.Concat(text.Where(letter => !char.IsControl(letter)));
        if (typed.Length <= MaxLength)
            Text = typed;
    }

    public void OnKey(Key key)
    {
        // Cuts where the last text element starts, so a letter and its combining accent, or a
        // surrogate pair, go in one press.
        if (key == Key.Backspace && _text.Length > 0)
            Text = _text[..StringInfo.ParseCombiningCharacters(_text)[^1]];
        else if (key is Key.Enter or Key.Tab or Key.Escape)
            Runtime.Input.Focus = null;
    }

    protected override void OnWake() => (Label.ReadsTags, Label.Wraps) = (false, false);

    protected override void OnUpdate()
    {
        Caret.SceneObject.SetActive(HasFocus && Runtime.Clock.RealTime % BlinkSeconds < BlinkSeconds / 2);
        if (HasFocus)
            Caret.LocalPosition = new Vector3(Label.TextRect.Max.X + Caret.Size.X, Label.TextRect.Center.Y, 0);
    }

    protected override void OnDisable()
    {
        if (HasFocus)
            Runtime.Input.Focus = null;
    }
}
