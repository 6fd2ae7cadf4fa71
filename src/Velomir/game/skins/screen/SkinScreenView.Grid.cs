/*
 * Builds the pages of the skin screen from the configured SkinPages and takes them down again.
 * RenderPages creates a view and a tab for each page, then RenderGrid adds a heading and rows for
 * each unlock group that has something to show, and AddRow and AddSkin fill the rows with tiles
 * linked to skin entities. While tiles are added, the page collects which bottom buttons it needs
 * and whether it shows currency, which the paging code reads later. ResetState clears it all so
 * that the pages can be rendered anew.
 */
namespace Velomir;

public sealed partial class SkinScreenView
{
    private const int CrowdedGroups = 5;
    private const float CrowdedSpacing = 10;

    /// <summary>
    /// A page's position here is its page number: the tabs, _page and the test for the first page
    /// rely on it.
    /// </summary>
    private readonly List<BuiltPage> _pages = [];

    public required Template PageTemplate { get; init; }

    public required Template RowTemplate { get; init; }

    public required Template HeadingTemplate { get; init; }

    public required Template HeadTabTemplate { get; init; }

    public required RectTransform TabContainer { get; init; }

    public int Columns { get; init; } = 3;

    private List<SkinData> Catalogue => Contexts.config.skinsConfig.value.GetSkins();

    private void ResetState()
    {
        // The slide goes first, since its OnKill callback still touches page views that are
        // destroyed below.
        _changePageSequence?.Kill();
        foreach (var page in _pages)
        {
            foreach (var tile in page.Tiles.Values)
                tile.Unlink();
            page.View.SceneObject.Inactive().Destroy();
            page.Tab.Inactive().Destroy();
        }

        _pages.Clear();
        _page = 0;
    }

    private void RenderPages()
    {
        foreach (var (index, data) in Contexts.config.skinsConfig.value.SkinPages.Index())
        {
            var view = PageTemplate.Instantiate(PageContainer).RequireComponent<SkinScreenPageView>();
            view.SceneObject.SetActive(index == 0);
            view.OnScroll += OnPageViewOnOnScroll;

            var tab = HeadTabTemplate.Instantiate(TabContainer).Named($"Tab{index}").Get(out UiButton button);
            tab.RequireComponent<SkinTabButtonView>().SetIcon(data.PageIcon);
            button.Text = $"Tab {index}";
            button.AddClickListener(_ => TurnTo(index));

            // Listed before its grid is built, because AddRow looks at _pages[0], which would
            // throw on an empty list for the first page.
            _pages.Add(new BuiltPage(data, view, tab));
            RenderGrid(_pages[index]);
        }
    }

    private void RenderGrid(BuiltPage page)
    {
        var (groups, layout) = (page.Data.Skins.SkinUnlock, page.View.VerticalLayoutGroup);
        // Stored numbers lie one below the enum's, so a stored 0 means the kind with value 1.
        foreach (var kind in groups.Select(stored => (SkinUnlockType)(stored + 1)))
        {
            var skins = Catalogue
                .Where(skin => skin.Type == page.Data.Type && skin.UnlockType == kind && kind != SkinUnlockType.Instagram)
                .OrderBy(skin => skin.DisplayOrder)
                .ToArray();
            var isOutOfSeason = kind == SkinUnlockType.ParkingPermit && !Contexts.game.isBattlePassAvailable;
            // An empty group gets no heading. Out of season the permit group appears if at least
            // one of its skins is unlocked, and then with its locked skins too.
            if (!skins.Any(skin => !isOutOfSeason || Contexts.game.EntityOf(skin).isSkinUnlocked))
                continue;

            AddText(kind, page.View.Viewport);
            foreach (var row in skins.Chunk(Columns))
                layout.Spacing = AddRow(page, row).Spacing;
        }

        // Runs after the rows, as AddSkin collects the buttons and each row sets the spacing.
        // Groups are counted as configured, including those skipped above.
        if (groups.Length == CrowdedGroups && page.Buttons != SkinPageButtons.None)
            layout.Spacing = CrowdedSpacing;
    }

    private void AddText(SkinUnlockType kind, Transform parent)
    {
        var texts = Contexts.app.localization.value;
        HeadingTemplate.Instantiate(parent).RequireComponent<SkinScreenHeadingView>().SetText(kind switch
        {
            SkinUnlockType.Money => texts.SkinSelectorHeadingRandom,
            SkinUnlockType.Level or SkinUnlockType.Progress => texts.SkinSelectorHeadingLevels,
            SkinUnlockType.Challenge => texts.SkinSelectorHeadingChallenges,
            SkinUnlockType.ParkingPermit => texts.SkinSelectorHeadingPermit,
            _ => "",
        });
    }

    /// <summary>The social skin belongs to no group: it follows the first page's first level skin.</summary>
    private StackLayout AddRow(BuiltPage page, SkinData[] skins)
    {
        var row = RowTemplate.Instantiate(page.View.Viewport);
        var social = page == _pages[0] && skins[0].UnlockType == SkinUnlockType.Level
            ? Catalogue.Find(skin => skin.UnlockType == SkinUnlockType.Instagram)
            : null;
        // The social skin goes second, so a full row of three becomes four tiles. The ContainsKey
        // test keeps it out of later level rows, where adding its id again would throw.
        foreach (var skin in social is null || page.Tiles.ContainsKey(social.Id) ? skins : [skins[0], social, .. skins[1..]])
            AddSkin(page, skin, row.Transform);
        return row.RequireComponent<StackLayout>();
    }

    private void AddSkin(BuiltPage page, SkinData skin, Transform row)
    {
        var template = Contexts.config.skin.SelectionTemplates.First(entry => entry.Type == skin.UnlockType)._base;
        var tile = template.Instantiate(row).Named(skin.Id).RequireComponent<SkinSelectionBase>();
        tile.Link(Contexts, Contexts.game.EntityOf(skin));
        page.Tiles.Add(skin.Id, tile);
        // A Buy skin brings up the currency but adds no button to the bar.
        page.ShowsCurrency |= skin.UnlockType is SkinUnlockType.Money or SkinUnlockType.Buy;
        page.Buttons |= skin.UnlockType switch
        {
            SkinUnlockType.Money => SkinPageButtons.RewardedMoney | SkinPageButtons.UnlockRandomMoney,
            SkinUnlockType.RewardedRandom => SkinPageButtons.UnlockRandomRewarded,
            _ => SkinPageButtons.None,
        };
    }

    private sealed record BuiltPage(SkinPage Data, SkinScreenPageView View, SceneObject Tab)
    {
        public OrderedDictionary<string, SkinSelectionBase> Tiles { get; } = [];

        public SkinPageButtons Buttons { get; set; }

        public bool ShowsCurrency { get; set; }

        public bool HasButtons => Buttons != SkinPageButtons.None;
    }
}
