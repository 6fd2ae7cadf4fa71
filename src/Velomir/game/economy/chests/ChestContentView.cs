/*
 * Runs one chest card from its reset to the shown prize. Setup hides the prize and lets the card
 * itself take the click; EnableRewarded then hands opening over to the video button, and both
 * routes end in the same stored listener. For an opened card, Open must come before
 * EnableRewarded, because _isOpen decides whether the video button appears. SetCoins or
 * SetSkinReward fills the inside, which Open makes jump out.
 */
namespace Velomir;

/// <summary>A chest's card: it takes the click or asks for the video, and then shows the prize.</summary>
public sealed class ChestContentView : Behaviour, IPointerClickHandler
{
    private Action? _onClick;
    private Tween? _flareLoop;
    private bool _isClickable;
    private bool _isOpen;

    public required Image Flare { get; init; }

    public required SkinRewardView SkinRewardView { get; init; }

    public required CoinRewardView CoinReward { get; init; }

    public required UiButton RewardedButton { get; init; }

    /// <summary>Holds the prize, and jumps out of the chest.</summary>
    public required RectTransform Inside { get; init; }

    public required UiParticles Glitter { get; init; }

    private static Contexts Contexts => Contexts.sharedInstance;

    public void Setup()
    {
        _flareLoop?.Kill();
        this.KillTweens();
        Inside.LocalScale = Vector3.Zero;
        Flare.SceneObject.SetActive(false);
        Flare.TakesPointer = false;
        SkinRewardView.SetActive(false);
        CoinReward.SetActive(false);
        RewardedButton.SceneObject.SetActive(false);
        RewardedButton.IsInteractable = true;
        // Without this a second Setup could add the handler again, and one click would ask for
        // several videos.
        RewardedButton.RemoveAllClickListeners();
        RewardedButton.AddClickListener(TriggerRewardedOpen);
        _isClickable = true;
        _isOpen = false;
    }

    public void AddClickListener(Action action) => SetListeners(_onClick + action);

    public void RemoveAllListeners() => SetListeners(null);

    public void OnPointerClick(PointerEvent pointer)
    {
        if (_isClickable)
            _onClick?.Invoke();
    }

    /// <summary>
    /// Reads the listener when the callback runs, not at the click, so a card whose listeners were
    /// removed meanwhile opens nothing.
    /// </summary>
    public void TriggerRewardedOpen(UiButtonBase button) => button.ShowRewardedVideo("chest_open", () => _onClick?.Invoke());

    /// <summary>From now on only a video opens the chest.</summary>
    public void EnableRewarded()
    {
        RewardedButton.SceneObject.SetActive(!_isOpen);
        _isClickable = false;
    }

    public void Open()
    {
        _isOpen = true;
        RewardSounds.Play("Chest Open");
        RewardPictures.JumpOut(Inside).InsertCallback(0.3f, () => Glitter.Emit(16)).SetTarget(this);
    }

    public void SetSkinReward(Sprite? icon)
    {
        Flare.SceneObject.SetActive(true);
        Flare.Color = Flare.Color.WithA(0);
        Flare.Fade(1, 0.3f).SetDelay(0.2f);
        // One turn in 5 seconds without end, so the handle is kept for Setup and OnDestroy to
        // kill.
        _flareLoop = Tween.Value(0, 360, 5, degrees => Flare.Transform.LocalEulerAngles = new Vector3(0, 0, degrees))
            .SetEase(Ease.Linear)
            .SetLoops(-1);
        SkinRewardView.SetActive(true);
        SkinRewardView.SetIcon(icon);
        RewardSounds.Play("Best Prize");
    }

    /// <summary>Shows the coins, and pays them.</summary>
    public void SetCoins(int coins)
    {
        CoinReward.SetActive(true);
        CoinReward.SetCoins(coins);
        // The pickup made below reaches the balance only at a later run of CollectCurrencySystem,
        // so the sum is worked out here: with 100 held and 25 won, 125 is reported.
        var balance = Contexts.game.currency.Value + coins;
        TrackingService.Instance.TrackCurrencyReceived("chest", coins, balance, nameof(CurrencyType.Coin));
        Contexts.game.CollectCurrencyAt(Transform.Position.XY(), coins);
    }

    protected override void OnDestroy() => _flareLoop?.Kill();

    private void SetListeners(Action? listeners)
    {
        _onClick = listeners;
        // With no listener left, the card's own graphic stops taking the pointer.
        RequireComponent<Graphic>().TakesPointer = listeners is not null;
    }
}
