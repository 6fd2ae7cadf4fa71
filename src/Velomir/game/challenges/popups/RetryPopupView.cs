namespace Velomir;

/// <summary>A lost level's popup that offers another attempt for a video, and a little later the way on.</summary>
public abstract class RetryPopupView : LevelEndPopupView
{
    public UiButton RetryButton { get; set; } = null!;

    protected override string? TitlesKey => null;

    public override void AddListeners()
    {
        base.AddListeners();
        RetryButton.AddClickListener(Retry);
    }

    public override void RemoveListeners()
    {
        base.RemoveListeners();
        RetryButton.RemoveClickListener(Retry);
    }

    protected override void AddSteps(Sequence sequence)
    {
        Conceal(RetryButton);
        RevealButton(sequence, RetryButton, at: 1.5f, pressableAt: 2);
        RevealButton(sequence, ContinueButton, at: 3.4f, pressableAt: 3.9f);
    }

    protected abstract void Retry(UiButtonBase button);
}
