/*
 * Shows one permit reward and lets the player claim it. Link ties the view to a reward's entity,
 * listens for state changes and draws the first state; each change after that redraws the cell
 * through CheckStatus. A tap runs Claim, which refuses, opens the video popup, or goes straight on
 * to CollectReward. The properties that read the reward go through LinkedEntity, so nothing here
 * may be drawn or claimed before Link.
 */
namespace Velomir;

public abstract class PermitRewardButtonBaseView : EngineView
{
    /// <summary>Shown until the reward has been claimed.</summary>
    public required SceneObject Locked { get; init; }

    /// <summary>Shown from then on.</summary>
    public required SceneObject Unlocked { get; init; }

    public required SceneObject Ad { get; init; }

    public required UiImage Background { get; init; }

    public required UiButtonBase Button { get; init; }
}

/// <summary>A reward's cell. A tap claims the reward, or says why it cannot be claimed.</summary>
public sealed partial class PermitRewardButtonView : PermitRewardButtonBaseView, IParkingPermitRewardStateListener
{
    public required SceneObject Skin { get; init; }

    public required UiLabel SkinLabel { get; init; }

    public required UiImage SkinIcon { get; init; }

    public required UiLabel RewardLabel { get; init; }

    public required UiImage Icon { get; init; }

    private PermitRewardData Data => LinkedEntity.parkingPermitRewardData.Value;

    private PermitType Track => LinkedEntity.parkingPermitType.Value;

    private RewardState State => LinkedEntity.parkingPermitRewardState.Value;

    private Localization Texts => Contexts.app.localization.value;

    private bool IsClaimed => State == RewardState.Claimed;

    /// <summary>
    /// Takes a level that counts from 0, so level 0 gives a name that ends in "Reward1". The base
    /// Link comes first because Track reads the linked entity.
    /// </summary>
    public void Link(Contexts contexts, GameEntity entity, int level)
    {
        Link(contexts, entity);
        name = $"{Track}Reward{(level + 1).ToText()}";
        entity.AddParkingPermitRewardStateListener(this);
        // The listener hears later changes alone, so the present state has to be drawn by hand.
        CheckStatus();
    }

    public override void Unlink()
    {
        // The pattern also fails on a null entity, so a view without one skips the removal. It
        // must run while LinkedEntity can still be read, hence before the base call.
        if (LinkedEntity is { hasParkingPermitRewardStateListener: true })
            LinkedEntity.RemoveParkingPermitRewardStateListener(this);
        base.Unlink();
    }

    public void OnParkingPermitRewardState(GameEntity entity, RewardState value) => CheckStatus();

    public void CheckStatus()
    {
        var skin = PermitService.SkinOf(Data);
        // First throws when no mapping has the type, so a new reward type needs an entry in
        // ParkingPermitMappings.
        Icon.Sprite = Contexts.config.velomir.ParkingPermitMappings.First(mapping => mapping.Type == Data.Type).Icon;
        // An amount of 50 reads "+50". A skin, or an amount of zero, leaves the label empty.
        RewardLabel.Text = Data is { Amount: > 0, IsSkin: false } ? "+" + Data.Amount.ToText() : "";
        Ad.SetActive(false);
        Skin.SetActive(skin is not null);
        SkinIcon.Sprite = skin?.Icon;
        // Once the reward is claimed the title goes, while the skin's icon stays.
        SkinLabel.Text = skin is null || IsClaimed ? "" : Texts.SkinProgressSkinTitle(Texts[skin.LocalizedName]);
        if (IsClaimed)
            SetCollected();
        else if (State == RewardState.Available)
            SetUnlocked();
        else
            SetLocked();
    }

    public void Claim(UiButtonBase button)
    {
        // The claimable test comes first, so no video is offered for a reward that could not be
        // given afterwards.
        if (!PermitService.IsClaimable(LinkedEntity))
            Refuse(IsClaimed ? Texts.ParkingPermitRewardAlreadyClaimed : Texts.ParkingPermitRewardNeedsTokens);
        else if (Data.IsRewarded)
            OfferVideo();
        else
            CollectReward(multiplier: 1);
    }

    /// <summary>
    /// Claims the reward times the multiplier; a tap without a video passes 1. When TryClaim says
    /// no, nothing is tracked and neither burst nor sound plays, so a repeated call has no visible
    /// effect.
    /// </summary>
    public void CollectReward(int multiplier)
    {
        if (!PermitService.TryClaim(LinkedEntity, Transform.Position.XY(), multiplier))
            return;

        PermitService.TrackCollect(LinkedEntity);
        Burst.Emit(16);
        RewardSounds.Play("Gift Claimed");
    }

    protected override void OnWake()
    {
        Button.AddClickListener(Claim);
        _initialPosition = Notification.RectTransform.AnchoredPosition;
    }

    /// <summary>
    /// Claims nothing yet. The popup's entity receives the reward's entity, so the reward stays
    /// claimable if the player turns the video down.
    /// </summary>
    private void OfferVideo() =>
        Contexts.game.CreateGamePopup(ParkingPermitRewardClaimPopupView.AssetName, pooled: true).AddSelectedReward(LinkedEntity);
}
