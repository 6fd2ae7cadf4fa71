/*
 * Fills the build panel when an area is selected and slides it in and out. `OnAnyIdleAreaSelected`
 * drops the old rows, adds one for each building and one offer, fits the panel to them and then
 * shows it. Deselecting only slides the panel away; the rows stay until the next selection. Rows
 * must be made through `AddRow`, because only what it records in `_views` is cleared later.
 */
namespace Velomir;

/// <summary>Slides in for the selected area, with a row for each of its buildings and one for what a video can buy.</summary>
public sealed class IdleBuildUiView : EngineView, IAnyIdleAreaSelectedListener, IAnyIdleAreaSelectedRemovedListener
{
    private const float SlideSeconds = 0.5f;
    /// <summary>
    /// A pivot of 0 rests the panel's bottom edge on its anchor. At 1.5 the top edge lies half a
    /// panel height below it, so a panel 700 high is 350 out of sight.
    /// </summary>
    private const float HiddenPivot = 1.5f;
    /// <summary>
    /// Beyond this height the panel stops growing and the list scrolls.
    /// </summary>
    private const float LongestList = 720;

    private readonly Template _buildingUiTemplate = Load("IdleBuildingUi");
    private readonly Template _buildingSingleLevelUiTemplate = Load("IdleBuildingSingleLevelUi");
    private readonly Template _decorationUiTemplate = Load("IdleDecorationUi");
    private readonly Template _islandUpgradeUpgradeUiTemplate = Load("IdleIslandUi");
    private readonly Template _hollow = Load("IdleHollowUi");
    private readonly List<EngineView> _views = [];
    private Tween? _showHideTween;

    public required RectTransform Panel { get; init; }

    public required UiLabel AreaHeaderText { get; init; }

    public required ScrollView AreaItemsScrollRect { get; init; }

    public required ScrollView DecorationItemsScrollView { get; init; }

    public required IdleBuildUiHeaderView AreaHeader { get; init; }

    public required IdleBuildUiHeaderView DecorationHeader { get; init; }

    private RectTransform AreaItemsParent => AreaItemsScrollRect.Content;

    public override void Link(Contexts contexts, GameEntity entity)
    {
        base.Link(contexts, entity);
        entity.AddAnyIdleAreaSelectedListener(this);
        entity.AddAnyIdleAreaSelectedRemovedListener(this);
        // Puts the panel out of sight at once, with no slide at start.
        Hide(0);
    }

    public void Show(float duration) => Slide(0, duration);

    public void Hide(float duration) => Slide(HiddenPivot, duration);

    public void ShowArea() => ShowTab(AreaItemsScrollRect, DecorationItemsScrollView);

    public void ShowDecorations() => ShowTab(DecorationItemsScrollView, AreaItemsScrollRect);

    public void OnAnyIdleAreaSelected(GameEntity entity, int islandIndex, int areaIndex)
    {
        // A destroyed row would keep its room in the list until the frame ends.
        foreach (var view in _views)
            view.SceneObject.Inactive().Destroy();
        _views.Clear();

        // The rows go into the area's list, so that tab must be the one on show.
        ShowArea();
        AreaHeaderText.Text = IdleService.GetAreaName(areaIndex);
        foreach (var building in InOrder(Contexts.game.GetEntitiesWithIdleBuilding(islandIndex, areaIndex)))
        {
            // A building with a single level has no steps to show and gets the simpler row.
            var template = building.idleStructureMaxLevel.Value < 2 ? _buildingSingleLevelUiTemplate : _buildingUiTemplate;
            AddRow<IdleBuildingUiView>(template).Link(Contexts, building);
        }

        AddOffer(islandIndex, areaIndex);
        // Has to follow the last `AddRow`, since it measures the finished list.
        FitToRows();
        Show(SlideSeconds);
    }

    public void OnAnyIdleAreaSelectedRemoved(GameEntity entity) => Hide(SlideSeconds);

    protected override void OnWake()
    {
        AreaHeader.Button.AddClickListener(_ => ShowArea());
        DecorationHeader.Button.AddClickListener(_ => ShowDecorations());
    }

    private static Template Load(string name) => Assets.Require<Template>(cache: true, name);

    /// <summary>
    /// Rows follow the place index, whatever order the entity query returns.
    /// </summary>
    private static IEnumerable<GameEntity> InOrder(IEnumerable<GameEntity> structures) =>
        structures.OrderBy(structure => IdlePlace.Of(structure).Index);

    private static void ShowTab(ScrollView shown, ScrollView hidden)
    {
        shown.SceneObject.SetActive(true);
        hidden.SceneObject.SetActive(false);
    }

    private void AddOffer(int island, int area)
    {
        GameEntity[] candidates =
        [
            .. InOrder(Contexts.game.GetEntitiesWithIdleDecoration(island, area)),
            .. InOrder(Contexts.game.GetEntitiesWithIdleIslandUpgrade(island, area)),
        ];
        // Counts the levels of maxed candidates too: levels 2, 1 and 0 give 3.
        var progress = candidates.Sum(candidate => candidate.idleStructureLevel.Value);
        // Picks the open candidate whose next level has the least experience. With 30, a maxed one
        // and 20, it is the 20. Maxed ones are filtered out before their next config is read. On a
        // tie the first wins, so decorations go before island upgrades.
        var offer = candidates
            .Where(candidate => !candidate.isIdleStructureMaxed)
            .MinBy(candidate => candidate.idleStructureNextConfig.Value.Experience);
        // `MinBy` gives null for an empty sequence of objects, so this covers an area with all
        // candidates maxed and one with none.
        if (offer is null)
        {
            AddRow<IdleHollowUiView>(_hollow).SetBonusAmount(progress);
            return;
        }

        var template = offer.hasIdleIslandUpgrade ? _islandUpgradeUpgradeUiTemplate : _decorationUiTemplate;
        var row = AddRow<IdleStructureUiView>(template);
        row.Link(Contexts, offer);
        row.SetDecorationProgress(progress, candidates.Sum(candidate => candidate.idleStructureMaxLevel.Value));
    }

    /// <summary>
    /// Leaves linking to the caller, as the hollow row takes a number and no entity. The template
    /// must carry a `T`.
    /// </summary>
    private T AddRow<T>(Template template) where T : EngineView
    {
        var row = template.Instantiate(AreaItemsParent).RequireComponent<T>();
        _views.Add(row);
        return row;
    }

    /// <summary>The panel covers no more of the world than it must. A list that is too long for it shows its end.</summary>
    private void FitToRows()
    {
        // Arranged now, because the size read next would otherwise not count the new rows.
        AreaItemsParent.SceneObject.RequireComponent<StackLayout>().Arrange();
        // Only the difference is added, as the view's length follows the panel. Rows of 500 in a
        // view of 420 add 80; rows of 900 count as 720 and add 300.
        Panel.SizeDelta += new Vector2(0, Math.Min(AreaItemsParent.Size.Y, LongestList) - AreaItemsScrollRect.ViewLength);
        AreaItemsScrollRect.JumpTo(AreaItemsScrollRect.MaxOffset);
        DecorationItemsScrollView.JumpTo(DecorationItemsScrollView.MaxOffset);
    }

    private void Slide(float pivot, float duration)
    {
        // The new slide starts from the present pivot, so a change of mind halfway turns the panel
        // round without a jump.
        _showHideTween?.Kill();
        _showHideTween = Tween.Value(Panel.Pivot.Y, pivot, duration, y => Panel.Pivot = Panel.Pivot with { Y = y })
            .SetTarget(this);
        // Finishes within this call, so the panel is in place before anything is drawn.
        if (duration <= 0)
            _showHideTween.Complete();
    }
}

/// <summary>
/// Has no behaviour of its own; it lets the panel's view reach the button on a header.
/// </summary>
public sealed class IdleBuildUiHeaderView : Behaviour
{
    public required UiButton Button { get; init; }
}
