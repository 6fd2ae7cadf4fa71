namespace Velomir;

/// <summary>The level builder's sliders, and what they are set to.</summary>
public sealed class BuilderSettings(
    SliderView padding,
    SliderView minCount,
    SliderView maxCount,
    SliderView shapeVariety,
    FloatSliderView chanceToRotate,
    FloatSliderView chanceToShift)
{
    private const int FirstVariety = 3;
    private const float FirstChance = 0.5f;

    private bool _isPushing;

    /// <summary>One of the whole numbers has changed. The chances count only from the next level on.</summary>
    public event Action? Changed;

    public int Padding { get; private set => Change(ref field, value); }

    public int MinCount { get; private set => Change(ref field, value); }

    public int MaxCount { get; private set => Change(ref field, value); }

    public int ShapeVariety { get; private set => Change(ref field, value); }

    public float ChanceToRotate { get; private set; }

    public float ChanceToShift { get; private set; }

    public void Bind(int shapeCount, Localization texts)
    {
        if (shapeCount == 0)
            throw new FatalError("Declare at least one shape");

        Bind(padding, texts.BuilderPadding, 1, 6, value => Padding = value);
        Bind(minCount, texts.BuilderMinCount, 3, 100, value =>
        {
            if (value > MaxCount)
                Push(maxCount, value);
            MinCount = value;
        });
        Bind(maxCount, texts.BuilderMaxCount, 3, 100, value =>
        {
            if (value < MinCount)
                Push(minCount, value);
            MaxCount = value;
        });
        Bind(shapeVariety, texts.BuilderShapeVariety, 1, shapeCount, value => ShapeVariety = value);
        Bind(chanceToRotate, texts.BuilderChanceToRotate, 0, 1, value => ChanceToRotate = value);
        Bind(chanceToShift, texts.BuilderChanceToShift, 0, 1, value => ChanceToShift = value);
        shapeVariety.SetValue(Math.Min(FirstVariety, shapeCount));
        chanceToRotate.SetValue(FirstChance);
        chanceToShift.SetValue(FirstChance);
    }

    private static void Bind<T>(LabelledSlider<T> slider, string title, int min, int max, Action<T> set)
    {
        slider.SetTitle(title);
        slider.AddListener(set);
        slider.SetRange(min, max);
    }

    // A count that passes the other takes it along, so that the two stay in order. The lot is dealt once, for both.
    private void Push(SliderView count, int value)
    {
        _isPushing = true;
        count.SetValue(value);
        _isPushing = false;
    }

    // A slider also reports the moves between two whole numbers.
    private void Change(ref int setting, int value)
    {
        if (setting == value)
            return;

        setting = value;
        if (!_isPushing)
            Changed?.Invoke();
    }
}
