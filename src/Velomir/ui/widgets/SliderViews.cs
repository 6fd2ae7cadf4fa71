/*
 * Turns the movement of a slider into a typed value and a text. Waking subscribes OnSliderMoved,
 * where each subclass converts the raw float and hands it to Report, which calls the listeners
 * first and then writes the label. SetValue and SetRange call OnSliderMoved themselves, so
 * listeners also hear of values set by code.
 */
namespace Velomir;

/// <summary>A slider with a title and its value in words, for the authoring tools.</summary>
public abstract class LabelledSlider<T>(Slider slider, TextLabel label, TextLabel title) : Behaviour
{
    private Action<T>? _onValueChange;

    protected Slider Slider { get; } = slider;

    public void AddListener(Action<T> onValueChange) => _onValueChange += onValueChange;

    public void SetTitle(string text) => title.Text = text;

    public void SetRange(int min, int max)
    {
        Slider.SetRange(min, max);
        // Reports the minimum whatever was shown before, so SetValue belongs after SetRange.
        OnSliderMoved(min);
    }

    protected abstract void OnSliderMoved(float value);

    protected override void OnWake() => Slider.ValueChanged += OnSliderMoved;

    protected void Report(T value, string text)
    {
        _onValueChange?.Invoke(value);
        label.Text = text;
    }
}

public sealed class SliderView(Slider slider, TextLabel label, TextLabel title) : LabelledSlider<int>(slider, label, title)
{
    public void SetValue(int value)
    {
        OnSliderMoved(value);
        Slider.Value = value;
    }

    protected override void OnSliderMoved(float value)
    {
        // Halves go to the even neighbour: 2.5 gives 2 and 3.5 gives 4.
        var whole = (int)MathF.Round(value);
        Report(whole, whole.ToText());
    }
}

public sealed class FloatSliderView(Slider slider, TextLabel label, TextLabel title) : LabelledSlider<float>(slider, label, title)
{
    public void SetValue(float value) => OnSliderMoved(value);

    protected override void OnSliderMoved(float value)
    {
        // The value is a fraction, so 0.256 reads as 25.6 percent.
        Report(value, value.ToString("P1", CultureInfo.CurrentCulture));
        Slider.Value = value;
    }
}
