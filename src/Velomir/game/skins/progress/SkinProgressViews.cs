/*
 * Gives the two forms of the progress block. The base class runs Setup, the fill and the buttons,
 * and calls these overrides to choose a skin, store progress, and make or withdraw the offer. They
 * differ in when a full bar is reset: the first view stores 100 and clears it on a button press,
 * while the daily one stores 0 as soon as it is prepared.
 */
namespace Velomir;

/// <summary>Goes through the skins in order. A full bar stays full until the player has chosen.</summary>
public sealed class SkinProgressView : SkinProgressBlock
{
    private CanvasGroup ProgressTextCanvasGroup => Parts.ProgressText.SceneObject.GetOrAddComponent<CanvasGroup>();

    protected override SkinData Choose(SkinData[] fresh) => fresh[0];

    protected override void Prepare(SkinData target, int progress) => Game.ReplaceSkinProgress(progress);

    protected override void Offer() => RevealButtons();

    /// <summary>
    /// Progress is reset when the video is asked for, without waiting for its result.
    /// </summary>
    protected override void OnVideoAsked() => StartOver();

    protected override void OnDeclined()
    {
        // The label changes while it is invisible, between a half-second fade out and a fade in.
        // StartOver does not wait for this.
        Tween.Sequence()
            .Append(ProgressTextCanvasGroup.Fade(0, FadeSeconds))
            .AppendCallback(() => Parts.ProgressText.Text = Texts.SkinProgressLostLabel)
            .Append(ProgressTextCanvasGroup.Fade(1, FadeSeconds));
        StartOver();
    }

    private void StartOver()
    {
        Game.ReplaceSkinProgressCurrentSkin("");
        Game.ReplaceSkinProgress(0);
    }
}

/// <summary>Takes the skins in any order. A full bar clears the popup for a large picture of the prize.</summary>
public sealed class SkinProgressDailyView : SkinProgressBlock
{
    /// <summary>
    /// Loops without end, so StopOffer has to kill it.
    /// </summary>
    private Sequence? _pulse;
    private Sequence? _offer;

    public required Image SkinPreview { get; init; }

    /// <summary>Grows from nothing, with the picture in it.</summary>
    public required Transform Preview { get; init; }

    public required UiLabel SkinDescriptionText { get; init; }

    public required UiLabel SkinDescriptionTitleText { get; init; }

    public required UiLabel SkinNameText { get; init; }

    public CanvasGroup Emoji { get; set; } = null!;

    /// <summary>The popup's title, with its ribbon.</summary>
    public CanvasGroup TitleText { get; set; } = null!;

    /// <summary>The other parts of the popup that make way for the offer.</summary>
    public List<CanvasGroup> HideOnCompleteGroup { get; } = [];

    private CanvasGroup LoseGroup => Parts.LoseSkinButton.SceneObject.GetOrAddComponent<CanvasGroup>();

    /// <summary>
    /// Put together on each read, since Emoji and TitleText are set after the view is made.
    /// </summary>
    private IEnumerable<CanvasGroup> PopupParts => [Emoji, TitleText, .. HideOnCompleteGroup];

    /// <summary>Brings back the parts that made way.</summary>
    public void Show() => FadePopup(1, FadeSeconds);

    protected override SkinData Choose(SkinData[] fresh) => AnyOf(fresh);

    protected override void Prepare(SkinData target, int progress)
    {
        // Falls back on the icon for a skin of another kind, or one without a preview.
        SkinPreview.Sprite = (target as EnvironmentSkinData)?.SkinPreview ?? target.Icon;
        SkinDescriptionText.Text = SkinDescriptionTitleText.Text =
            Texts.LevelCompleteRewardDescription(Texts[target.LocalizedType]);
        SkinNameText.Text = Texts.SkinProgressSkinTitle(Texts[target.LocalizedName]);
        // Stores 40 as 40 but 100 as 0, so the next popup starts afresh even if the player never
        // answers. The base class keeps the 100 for this popup and still makes the offer.
        Game.ReplaceSkinProgress(progress % Full);
    }

    protected override void Offer()
    {
        StopOffer();
        var (get, lose) = (Parts.GetSkinButton, Parts.LoseSkinButton);
        // A killed pulse can leave the button anywhere between 1 and 1.05.
        get.Transform.LocalScale = Vector3.One;
        (LoseGroup.Alpha, lose.IsInteractable) = (0, false);
        _pulse = Tween.Sequence()
            .Append(get.Transform.TweenScale(1.05f, 0.5f))
            .Append(get.Transform.TweenScale(1, 0.5f))
            .SetLoops(-1);
        // At 1 second the popup's parts fade and the picture grows. The decline button fades in
        // from 2.5 to 3 seconds and only then takes presses. It copies IsChoosing, so it stays off
        // if the player is already watching a video.
        _offer = Tween.Sequence()
            .InsertCallback(1, () =>
            {
                FadePopup(0, 0.4f);
                RevealButtons();
            })
            .Insert(1, Preview.TweenScale(1, FadeSeconds))
            .Insert(2.5f, LoseGroup.Fade(1, FadeSeconds))
            .OnComplete(() => lose.IsInteractable = IsChoosing);
    }

    protected override void Withdraw()
    {
        // Has to come first, or the pending callback could hide the popup again after Show.
        StopOffer();
        Show();
        Preview.TweenScale(0, FadeSeconds);
        LoseGroup.Fade(0, FadeSeconds);
        base.Withdraw();
    }

    protected override void OnDeclined()
    {
        // Withdraw has already run. The scales are reset because CheckUnlock swelled the picture
        // to 1.1.
        Parts.ProgressText.Text = Texts.SkinProgressLostLabel;
        Parts.ResetScales();
    }

    /// <summary>
    /// Sets the end values at once, with no fades, so that a popup that is used again starts clean.
    /// </summary>
    protected override void ClearOffer()
    {
        StopOffer();
        foreach (var group in PopupParts)
        {
            group.KillTweens();
            group.Alpha = 1;
            group.TakesPointer = true;
        }

        Preview.KillTweens();
        Preview.LocalScale = Vector3.Zero;
        LoseGroup.Alpha = 0;
    }

    private void StopOffer()
    {
        _offer?.Kill();
        _pulse?.Kill();
    }

    private void FadePopup(float alpha, float seconds)
    {
        // The emoji and title take the fixed time, and only the listed groups use the one passed
        // in.
        Fade(Emoji, FadeSeconds);
        Fade(TitleText, FadeSeconds);
        HideOnCompleteGroup.ForEach(group => Fade(group, seconds));

        // Kills the fade under way before starting the new one. A group that is fading out stops
        // taking the pointer at once.
        void Fade(CanvasGroup group, float duration)
        {
            group.KillTweens();
            group.Fade(alpha, duration);
            group.TakesPointer = alpha > 0;
        }
    }
}
