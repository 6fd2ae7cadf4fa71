/*
 * Opens a web page when a locked tile is tapped, and half a second later unlocks, selects and
 * celebrates the skin.
 */
namespace Velomir;

/// <summary>Opens the game's social page, and takes the visit on trust.</summary>
public class SkinSelectionInstagramUnlockView : SkinSelectionBase
{
    protected override void OnClicked()
    {
        base.OnClicked();
        if (!IsLocked)
            return;

        TrackingService.Instance.TrackInstagramSkinButton();
        WebAddress.Open(Texts.LinksInstagram);
        Tween.DelayedCall(0.5f, Unlock).InRealTime().SetTarget(this);
    }

    private void Unlock()
    {
        // Two quick taps schedule two calls. The second finds the skin unlocked and stops, as does
        // a call that outlives the entity.
        if (LinkedEntity is not { IsAlive: true, isSkinUnlocked: false })
            return;

        LinkedEntity.isSkinUnlocked = true;
        ApplySkin();
        Celebrate();
    }
}

public sealed class CustomSkinSelectionInstagramUnlockView : SkinSelectionInstagramUnlockView;
