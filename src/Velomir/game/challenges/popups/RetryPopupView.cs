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

    protected override void AddSteps(Sequence sequence) => RevealSecondChance(sequence, RetryButton);

    protected abstract void Retry(UiButtonBase button);
}
