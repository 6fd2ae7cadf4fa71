/*
 * Runs the chest popup from its reset to the level's popup. Link resets the chests and cards and
 * draws the index that hides the skin; a card's listener then leads to OpenChest, which gives
 * coins or the skin, and Continue moves on. Chests and ChestUiViews are paired by index, so they
 * must agree in length and order. With no locked chest skin left, the index is null and every
 * chest pays coins.
 */
namespace Velomir;

/// <summary>One chest opens for free and the others for a video each. One of them hides the next chest skin.</summary>
public sealed class ChestsPopupView : ModalUiPopup, IModalDelegate
{
    private const float FadeSeconds = 0.3f;

    private int? _bestRewardIdx;
    private Sprite? _bestRewardIcon;

    public required CanvasGroup ContinueButtonCanvasGroup { get; init; }

    public required CanvasGroup InfoLabelCanvasGroup { get; init; }

    public required UiButton ContinueButton { get; init; }

    public required ChestView[] Chests { get; init; }

    /// <summary>The card of each chest, in the same order.</summary>
    public required ChestContentView[] ChestUiViews { get; init; }

    public required BestRewardView BestReward { get; init; }

    /// <summary>Lives at the scene's root, so that it neither fades nor shrinks with the popup.</summary>
    public required SceneObject UiRender { get; init; }

    public override void Link(Contexts contexts, GameEntity entity)
    {
        base.Link(contexts, entity);
        foreach (var (chest, card) in Chests.Zip(ChestUiViews))
        {
            chest.Setup();
            card.Setup();
        }

        SetBestReward();
        ContinueButton.IsInteractable = false;
        ContinueButtonCanvasGroup.Alpha = 0;
        InfoLabelCanvasGroup.Alpha = 1;
    }

    public void SetBestReward()
    {
        // The first locked skin is the prize. GiveSkin looks it up again, so that skin must stay
        // first in the list until then.
        var skin = SkinService.GetLockedSkins(SkinUnlockType.Chest).FirstOrDefault();
        _bestRewardIcon = skin?.Icon;
        _bestRewardIdx = skin is null ? null : RandomService.View.Int(Chests.Length);
        BestReward.SetActive(skin is not null);
        BestReward.SetIcon(_bestRewardIcon);
    }

    public void AddListeners()
    {
        foreach (var (index, card) in ChestUiViews.Index())
            card.AddClickListener(() => OpenChest(index));
        ContinueButton.AddClickListener(Continue);
    }

    public void RemoveListeners()
    {
        foreach (var card in ChestUiViews)
            card.RemoveAllListeners();
        ContinueButton.RemoveClickListener(Continue);
    }

    public void OpenChest(int idx)
    {
        // The button's IsInteractable doubles as the mark of the first opening, so the fades run
        // only once.
        if (!ContinueButton.IsInteractable)
        {
            ContinueButtonCanvasGroup.Fade(1, FadeSeconds);
            InfoLabelCanvasGroup.Fade(0, FadeSeconds);
            ContinueButton.IsInteractable = true;
        }

        Chests[idx].Open();
        var card = ChestUiViews[idx];
        if (idx == _bestRewardIdx)
            GiveSkin(card);
        else
            card.SetCoins(DrawCoins());
        card.Open();
        // Keeps this card from paying a second time.
        card.RemoveAllListeners();
        // Takes in the opened card too, whose video button stays hidden because card.Open above
        // has marked it open.
        foreach (var other in ChestUiViews)
            other.EnableRewarded();
    }

    public void Continue(UiButtonBase button)
    {
        // The hide that removes them is a frame away, and a second click may come before it.
        RemoveListeners();
        Contexts.game.CreateGamePopup(Contexts.app.ActiveGameName + " LevelCompletePopup", pooled: true);
        LinkedEntity.isDestroyed = true;
    }

    protected override void OnWake()
    {
        // Once detached it no longer follows the popup's state, so the methods below enable,
        // disable and destroy it by hand.
        UiRender.SetParent(null, keepWorldPlacement: false);
        UiRender.Transform.LocalScale = Vector3.One;
    }

    protected override void OnEnable() => UiRender.SetActive(true);

    protected override void OnDisable()
    {
        if (!UiRender.IsDestroyed)
            UiRender.SetActive(false);
    }

    protected override void OnDestroy()
    {
        if (!UiRender.IsDestroyed)
            UiRender.Destroy();
    }

    // The remote document can set bounds that were never validated.
    private int DrawCoins()
    {
        // A minimum of -5 becomes 0, and a maximum of 20 under a minimum of 50 is raised to 50, so
        // the range is never reversed.
        var min = Math.Max(0, Contexts.config.skin.ChestMinCurrency);
        return RandomService.Game.Int(min, Math.Max(min, Contexts.config.skin.ChestMaxCurrency));
    }

    private void GiveSkin(ChestContentView card)
    {
        card.SetSkinReward(_bestRewardIcon);
        var skin = SkinService.GetLockedSkins(SkinUnlockType.Chest)[0];
        var entity = Contexts.game.EntityOf(skin);
        entity.isSkinUnlocked = true;
        entity.isSkinSeen = true;
        Contexts.game.SelectSkin(skin);
    }
}
