/*
 * Drives the rows whose structures are paid for by watching a video, and the label that tells the
 * bonus earned. IdleVideoRowView keeps the button and the lock in step with the structure and
 * starts the video. Its two subclasses choose the icon, the use of the bars and the reward. A
 * decoration counts watched videos, while an island upgrade asks for its next level at once.
 */
namespace Velomir;

/// <summary>The row of a structure that is bought with a video.</summary>
public abstract class IdleVideoRowView(IdleRowParts parts) : IdleStructureUiView(parts),
    IIdleStructureUnlockableListener,
    IIdleStructureUnlockableRemovedListener
{
    public override void Link(Contexts contexts, GameEntity entity)
    {
        base.Link(contexts, entity);
        entity.AddIdleStructureUnlockableListener(this);
        entity.AddIdleStructureUnlockableRemovedListener(this);
        // Runs after base.Link, where UpdateUpgradable looked at one flag only; here the button
        // needs both.
        UpdateAvailability();
    }

    public void OnIdleStructureUnlockable(GameEntity entity) => UpdateAvailability();

    public void OnIdleStructureUnlockableRemoved(GameEntity entity) => UpdateAvailability();

    protected override void StopListening(GameEntity structure)
    {
        base.StopListening(structure);
        structure.RemoveIdleStructureUnlockableListener(this);
        structure.RemoveIdleStructureUnlockableRemovedListener(this);
    }

    /// <param name="reward">Gets the structure, since the row may be gone by the time that the video ends.</param>
    protected void ShowVideo(string kind, Action<GameEntity> reward)
    {
        // Read now and captured, so that the reward does not depend on LinkedEntity later.
        var structure = LinkedEntity;
        var (island, area, index) = IdlePlace.Of(structure);
        Parts.BuyButton.ShowRewardedVideo(
            FormattableString.Invariant($"idle_{kind}_{island}_{area}_{index}"), () => reward(structure));
    }

    private void UpdateAvailability()
    {
        // A structure that is upgradable but not yet unlockable shows the lock and no button.
        var isAvailable = LinkedEntity is { isIdleStructureUnlockable: true, isIdleStructureUpgradable: true };
        Parts.BuyButton.SceneObject.SetActive(isAvailable);
        Parts.Lock.SetActive(!isAvailable);
    }
}

/// <summary>Its one bar shows the area's progress in place of the decoration's own level.</summary>
public sealed class IdleDecorationUiView(IdleRowParts parts) : IdleVideoRowView(parts)
{
    public override void SetDecorationProgress(int progress, int goal) => Parts.Level.ShowCount(progress, goal);

    /// <summary>
    /// Leaves out the base call, which would write the decoration's own level into the bar that
    /// SetDecorationProgress fills.
    /// </summary>
    protected override void UpdateLevel() => Parts.Icon.Sprite = LoadIcon("Decoration", NextLevel);

    /// <summary>
    /// The count is read when the reward runs, not at the click, so 2 becomes 3 even if it changed
    /// meanwhile. No upgrade is requested here.
    /// </summary>
    protected override void OnBuy() => ShowVideo(
        "decoration", decoration => decoration.ReplaceIdleStructureAdsWatched(decoration.idleStructureAdsWatched.Value + 1));
}

public sealed class IdleIslandUpgradeUiView(IdleRowParts parts, IdleBar levelCostProgress) : IdleVideoRowView(parts)
{
    /// <summary>
    /// Goes to the second bar, since Parts.Level shows the upgrade's own level.
    /// </summary>
    public override void SetDecorationProgress(int progress, int goal) => levelCostProgress.ShowCount(progress, goal);

    protected override void UpdateLevel()
    {
        base.UpdateLevel();
        Parts.Icon.Sprite = LoadIcon("IslandUpgrade", NextLevel);
    }

    protected override void OnBuy() => ShowVideo("island", upgrade =>
    {
        // Checked again at reward time, because the structure may have stopped being upgradable
        // while the video played.
        if (upgrade.isIdleStructureUpgradable)
            upgrade.doIdleBuyStructureUpgrade = true;
    });
}

/// <summary>Takes the offer's place once there is nothing left to buy with a video.</summary>
public sealed class IdleHollowUiView : EngineView
{
    public required UiLabel Label { get; init; }

    /// <param name="bonus">In levels.</param>
    public static string PercentOf(int bonus) =>
        ((int)MathF.Round(bonus * IdleAreaCurrencyGainSystem.BonusPerLevel * 100)).ToText();

    /// <summary>
    /// PercentOf multiplies the levels by the bonus per level and rounds to a whole percent, so the
    /// text carries no decimals.
    /// </summary>
    public void SetBonusAmount(int bonus) =>
        Label.Text = Contexts.sharedInstance.app.localization.value.IdleBonus(PercentOf(bonus));
}
