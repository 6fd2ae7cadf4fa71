/*
 * Shows one skin reward and claims it once the rewarded video calls back. Link reads the reward
 * from the entity and fills in texts and picture, Show plays the entrance, and the two buttons
 * lead either through the video to CollectReward or straight to Close. Closing only marks the
 * linked entity as destroyed.
 */
namespace Velomir;

/// <summary>Offers the skin of its entity's <see cref="SelectedRewardComponent"/> for a video.</summary>
public sealed class ParkingPermitRewardClaimPopupView : ModalUiPopup, IModalDelegate
{
    public const string AssetName = "ParkingPermitRewardClaimPopup";

    private const float Beat = 0.5f;

    private GameEntity _reward = null!;
    private Tween? _showTween;

    public required UiLabel Title { get; init; }

    public required UiLabel Subtitle { get; init; }

    public required UiButton GetButton { get; init; }

    public required UiButton CloseButton { get; init; }

    public required Image Preview { get; init; }

    public required Transform RewardContainer { get; init; }

    public override void Link(Contexts contexts, GameEntity entity)
    {
        base.Link(contexts, entity);
        _reward = entity.selectedReward.Value;
        // SkinOf returns null for coins and unknown ids, so only a reward with a known skin may
        // open this popup.
        var skin = PermitService.SkinOf(_reward.parkingPermitRewardData.Value)!;
        var texts = contexts.app.localization.value;
        Title.Text = texts.LevelCompleteRewardDescription(texts[skin.LocalizedType]);
        Subtitle.Text = texts.SkinProgressSkinTitle(texts[skin.LocalizedName]);
        Preview.Sprite = skin.Icon;
    }

    public override void Show(Action<ModalEngineView>? onComplete = null)
    {
        base.Show(onComplete);
        var offer = GetButton.RequireComponent<CanvasGroup>();
        // Stopped before the starting values are set, or an earlier entrance would write over
        // them.
        _showTween?.Kill();
        RewardContainer.LocalScale = Vector3.Zero;
        offer.Alpha = 0;
        CloseButton.IsInteractable = false;
        // All times count from the start: the offer is in after 0.25 seconds, and container and
        // texts after 0.5. Only then does the close button accept a click, while its label fades
        // in until 1.0.
        _showTween = Tween.Sequence()
            .Insert(0, RewardContainer.TweenScale(1, Beat).SetEase(Ease.OutBack))
            .Insert(0, FadeIn(Title))
            .Insert(0, FadeIn(Subtitle))
            .Insert(0, offer.Fade(1, Beat / 2))
            .Insert(0, FadeIn(GetButton.Label))
            .Insert(Beat, FadeIn(CloseButton.Label))
            .InsertCallback(Beat, () => CloseButton.IsInteractable = true)
            .SetTarget(this);
    }

    public void AddListeners()
    {
        GetButton.AddClickListener(GetSkin);
        CloseButton.AddClickListener(Close);
    }

    public void RemoveListeners()
    {
        GetButton.RemoveClickListener(GetSkin);
        CloseButton.RemoveClickListener(Close);
    }

    /// <summary>
    /// The entrance may still be running when the popup goes, and must not touch its parts
    /// afterwards.
    /// </summary>
    public override void OnDestroyed(GameEntity entity)
    {
        base.OnDestroyed(entity);
        _showTween?.Kill();
    }

    public void GetSkin(UiButtonBase button) => button.ShowRewardedVideo("get_rewarded_claim", CollectReward);

    /// <summary>
    /// TryClaim checks again, because the reward may have been claimed or become unclaimable since
    /// the popup opened. In that case nothing is paid and no sound plays, but the popup still
    /// closes.
    /// </summary>
    public void CollectReward()
    {
        if (PermitService.TryClaim(_reward))
            RewardSounds.Play("Gift Claimed");
        Close(GetButton);
    }

    public void Close(UiButtonBase button)
    {
        // The entity may already be gone, for instance when the popup was closed before the video
        // called back.
        if (LinkedEntity.IsAlive)
            LinkedEntity.isDestroyed = true;
    }

    // By a group, since the theme sets a label's colour again whenever its button changes.
    private static Tween FadeIn(UiLabel label)
    {
        var group = label.SceneObject.GetOrAddComponent<CanvasGroup>();
        group.Alpha = 0;
        return group.Fade(1, Beat);
    }
}
