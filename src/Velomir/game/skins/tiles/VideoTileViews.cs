namespace Velomir;

/// <summary>Gives its skin for a video.</summary>
public class SkinSelectionRewardedUnlockView : SkinSelectionOfferView
{
    /// <summary>Shown while the skin is neither unlocked nor unlockable.</summary>
    public required SceneObject[] ShowObjects { get; init; }

    protected virtual string Placement => "skin_unlock_rewarded";

    protected virtual bool IsOnOffer => IsLocked;

    protected virtual Material IconMaterial => LinkedEntity switch
    {
        { isSkinUnlocked: true } => Config.SkinProgressUnlockedIcon,
        { isSkinUnlockable: true } => Config.SkinProgressUnlockableIcon,
        _ => Config.SkinProgressLockedIcon,
    };

    protected override void UpdateUnlocked()
    {
        base.UpdateUnlocked();
        UpdateState();
    }

    protected override void OnClicked()
    {
        base.OnClicked();

        // One request at a time, whichever of the two buttons made it.
        if (IsOnOffer && BuyButton.IsInteractable)
            BuyButton.ShowRewardedVideo(Placement, RewardOf(LinkedEntity));
    }

    protected void UpdateState()
    {
        View.Icon.Color = IconMaterial.BaseColor;
        ShowObjects.SetActive(IsLocked && !LinkedEntity.isSkinUnlockable);
    }

    // The screen may have been rebuilt without this tile by the time that a slow video has been watched.
    private Action RewardOf(GameEntity skin) => () =>
    {
        skin.isSkinUnlocked = true;
        skin.isSkinUnlockable = false;
        if (LinkedEntity == skin)
            CompleteUnlock();
    };
}

/// <summary>Offers the video only for a skin that was declined when its bar was full.</summary>
public class SkinSelectionProgressUnlockView : SkinSelectionRewardedUnlockView,
    ISkinUnlockableListener, ISkinUnlockableRemovedListener
{
    protected override string Placement => "unlock_progress_skin";

    protected override bool IsOnOffer => IsLocked && LinkedEntity.isSkinUnlockable;

    public override void Link(Contexts contexts, GameEntity entity)
    {
        base.Link(contexts, entity);
        entity.AddSkinUnlockableListener(this);
        entity.AddSkinUnlockableRemovedListener(this);
    }

    public void OnSkinUnlockable(GameEntity entity) => UpdateUnlockable();

    public void OnSkinUnlockableRemoved(GameEntity entity) => UpdateUnlockable();

    protected override void StopListening(GameEntity entity)
    {
        entity.RemoveSkinUnlockableListener(this);
        entity.RemoveSkinUnlockableRemovedListener(this);
        base.StopListening(entity);
    }

    protected override void RefreshView()
    {
        base.RefreshView();
        UpdateUnlockable();
    }

    protected virtual void UpdateUnlockable()
    {
        BuyButton.SceneObject.SetActive(IsOnOffer);
        BuyButton.UiElement.IsEnabled = LinkedEntity.isSkinUnlockable;
        UpdateState();
    }
}

/// <summary>Shows the skin in full colour even while it is locked.</summary>
public sealed class CustomSkinSelectionProgressUnlockView : SkinSelectionProgressUnlockView
{
    public required SceneObject LockIcon { get; init; }

    protected override Material IconMaterial => Config.SkinProgressUnlockedIcon;

    protected override void UpdateUnlockable()
    {
        base.UpdateUnlockable();
        LockIcon.SetActive(!IsOnOffer);
    }
}
