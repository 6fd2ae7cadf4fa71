namespace Velomir;

/// <summary>The level's coins, which at some levels a video multiplies.</summary>
public sealed class BonusCurrencyView : CustomBonusCurrencyView
{
    private bool _showBonusParent;
    private int _multipliedAmount;
    private Tween? _multiplierTween;

    /// <summary>The offer. It stands among the popup's buttons, and not in the block.</summary>
    public required CanvasGroup BonusCurrencyParent { get; init; }

    public required UiButton BonusButton { get; init; }

    public required UiLabel MultiplierLabel { get; init; }

    public required UiLabel BonusCurrencyWithRewarded { get; init; }

    /// <summary>Takes the button's place after the video.</summary>
    public required SceneObject ClaimedLabel { get; init; }

    public override void Setup(Contexts contexts)
    {
        base.Setup(contexts);
        var config = contexts.config.currency;

        // The remote document may hold any multiplier, and one that would take coins away is not offered.
        _showBonusParent = !contexts.game.isLevelFailed
            && config.CurrencyMultiplier > 0
            && LevelService.CompletedLevels.IsInIntervalSequence(
                config.CurrencyMultiplierLevelStart - 1, config.CurrencyMultiplierLevelInterval);
        var room = UserData.LargestCount - contexts.game.currency.Value;
        _multipliedAmount = (int)Math.Min((long)Amount * config.CurrencyMultiplier, room);
        MultiplierLabel.Text = contexts.app.localization.value.CurrencyMultiplier(config.CurrencyMultiplier.ToText());
        BonusCurrencyWithRewarded.Text = _multipliedAmount.ToText();
        BonusButton.SceneObject.SetActive(true);
        ClaimedLabel.SetActive(false);
        BonusCurrencyParent.SceneObject.SetActive(false);
    }

    public void ShowAnimation()
    {
        if (!_showBonusParent)
            return;

        BonusCurrencyParent.SceneObject.SetActive(true);
        BonusCurrencyParent.Alpha = 0;
        BonusCurrencyParent.Fade(1, 0.2f);
        BonusCurrencyParent.Transform.PunchScale(new Vector3(0.1f, 0.1f, 0), 0.5f, vibrato: 7);
    }

    protected override void OnWake() => BonusButton.AddClickListener(GetBonusRewardedCurrency);

    protected override void OnEnable() => _multiplierTween = Tween.Sequence()
        .Append(MultiplierLabel.Transform.TweenScale(1.1f, 0.5f))
        .Append(MultiplierLabel.Transform.TweenScale(1, 0.5f))
        .SetLoops(-1);

    protected override void OnDisable()
    {
        _multiplierTween?.Kill();
        MultiplierLabel.Transform.LocalScale = Vector3.One;
    }

    // Continue is locked meanwhile, or the popup could pay the plain amount and be gone before the video has answered.
    private void GetBonusRewardedCurrency(UiButtonBase button)
    {
        var footer = SceneObject.GetComponentInParent<LevelEndPopupView>()!.Footer;
        footer.TakesPointer = false;
        button.IsInteractable = false;
        AdService.Instance.ShowRewardedVideo("bonus_currency_level_complete", OnVideo, () => OnVideo(earned: false));

        void OnVideo(bool earned)
        {
            if (earned && IsOpen)
                GetBonusCurrency();
            footer.TakesPointer = true;
            button.IsInteractable = true;
        }
    }

    private void GetBonusCurrency()
    {
        Report(Type, _multipliedAmount, Contexts.game.currency.Value + _multipliedAmount);
        Contexts.game.CollectCurrencyAt(BonusButton.Transform.Position.XY(), _multipliedAmount);
        AmountLabel.Text = $"+{_multipliedAmount.ToText()}";
        BonusButton.SceneObject.SetActive(false);
        ClaimedLabel.SetActive(true);
        MarkClaimed(_multipliedAmount);
    }
}
