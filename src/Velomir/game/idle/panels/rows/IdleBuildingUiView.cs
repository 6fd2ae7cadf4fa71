/*
 * Shows a building in the build panel and turns a click into a purchase request paid with coins.
 * Link adds the cost and affordability listeners to those of the base row, and their events redraw
 * the price and the button. OnBuy only checks the coins and raises flags on the entity; it takes
 * no coins itself. When the coins fall short, it plays a hint instead.
 */
namespace Velomir;

/// <summary>The row of a building, which is bought with coins.</summary>
public class IdleBuildingUiView(IdleRowParts parts, IdleBuildingRowParts own) : IdleStructureUiView(parts),
    IIdleCurrencyCostsListener,
    IIdleStructureAffordableListener,
    IIdleStructureAffordableRemovedListener
{
    /// <summary>
    /// The resting place of the hint, read in OnWake before any animation has moved it.
    /// </summary>
    private Vector2 _initialPosition;
    private Tween? _hintTween;

    public override void Link(Contexts contexts, GameEntity entity)
    {
        // The base call also runs the UpdateLevel and UpdateNextConfig overrides below, so the
        // entity needs its level and next config by now.
        base.Link(contexts, entity);
        entity.AddIdleCurrencyCostsListener(this);
        entity.AddIdleStructureAffordableListener(this);
        entity.AddIdleStructureAffordableRemovedListener(this);
        if (entity.hasIdleCurrencyCosts)
            OnIdleCurrencyCosts(entity, entity.idleCurrencyCosts.Value);
        // Comes after base.Link, so its choice for the buy button replaces the one that
        // UpdateUpgradable made there.
        UpdateAvailability();
    }

    public void OnIdleCurrencyCosts(GameEntity entity, int value) => Parts.BuyButton.Text = value.ToText();

    public void OnIdleStructureAffordable(GameEntity entity) => UpdateAvailability();

    public void OnIdleStructureAffordableRemoved(GameEntity entity) => UpdateAvailability();

    protected override void OnWake()
    {
        base.OnWake();
        _initialPosition = own.NotEnoughCoins.RectTransform.AnchoredPosition;
    }

    protected override void StopListening(GameEntity structure)
    {
        base.StopListening(structure);
        structure.RemoveIdleCurrencyCostsListener(this);
        structure.RemoveIdleStructureAffordableListener(this);
        structure.RemoveIdleStructureAffordableRemovedListener(this);
    }

    protected override void UpdateLevel()
    {
        base.UpdateLevel();
        // The icon previews the next level, but not beyond the number of building materials: at
        // level 3 of 5 with 3 materials, NextLevel is 4 and the icon is that of level 3.
        var level = Math.Min(NextLevel, Contexts.config.idle.BuildingMaterials.Length);
        Parts.Icon.Sprite = own.IconCenter.Sprite = LoadIcon("Building", level);
    }

    protected override void UpdateNextConfig()
    {
        base.UpdateNextConfig();
        own.CurrencyGain.Text = ((IdleBuildingLevelConfig)LinkedEntity.idleStructureNextConfig.Value).CurrencyGain.ToText();
    }

    protected override void OnBuy()
    {
        var building = LinkedEntity;
        // Coins equal to the cost are enough. This check comes first, so the hint can show
        // whatever the upgrade flags say.
        if (Contexts.game.currency.Value < building.idleCurrencyCosts.Value)
        {
            ShowNotEnoughCoins();
        }
        else if (building is { isIdleStructureUpgradable: true, isIdleStructureUnlockable: true })
        {
            building.doIdleBuyStructureUpgrade = true;
            // Only the first building of the first area on the first island, while still at level
            // 0, starts the first cooldown.
            if (IdlePlace.Of(building) is (0, 0, 0) && building.idleStructureLevel.Value == 0)
                Contexts.game.isIdleFirstCooldown = true;
        }
    }

    private void UpdateAvailability()
    {
        var (isOpen, isMaxed) = (LinkedEntity.isIdleStructureUnlockable, LinkedEntity.isIdleStructureMaxed);
        Parts.BuyButton.SceneObject.SetActive(isOpen && !isMaxed);
        Parts.BuyButton.Style = LinkedEntity.isIdleStructureAffordable ? UiButtonStyle.Accent1 : UiButtonStyle.Light;
        Parts.BuyButton.UpdateState();
        Parts.Lock.SetActive(!isOpen);
        own.LeftIcon.SetActive(!isMaxed);
        own.CenterIcon.SetActive(isMaxed);
    }

    private void ShowNotEnoughCoins()
    {
        var hint = own.NotEnoughCoins;
        // Starting from the stored position, not the current one, keeps repeated clicks from
        // shifting the hint further each time.
        hint.RectTransform.AnchoredPosition = _initialPosition + new Vector2(0, -50);
        // A sequence that is still running would fight the new one over the same fade and
        // position.
        _hintTween?.Kill();
        _hintTween = Tween.Sequence()
            .Append(hint.Fade(1, 0.2f))
            .Join(hint.RectTransform.TweenAnchoredPosition(_initialPosition, 0.2f))
            .AppendInterval(2)
            .Append(hint.Fade(0, 0.2f));
    }
}

/// <summary>
/// Behaves as its base does; what differs is the layout from IdleRowTemplates.SingleLevelBuilding.
/// </summary>
public sealed class IdleBuildingSingleLevelUiView(IdleRowParts parts, IdleBuildingRowParts own) : IdleBuildingUiView(parts, own);

/// <param name="CenterIcon">Takes the left one's place once the building is finished.</param>
public sealed record IdleBuildingRowParts(
    Image IconCenter, UiLabel CurrencyGain, CanvasGroup NotEnoughCoins, SceneObject LeftIcon, SceneObject CenterIcon);
