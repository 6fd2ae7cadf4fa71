/*
 * Turns between the pages of the skin screen and keeps the tab picture, title, bottom bar and
 * currency counter in step. Tabs and flicks both go through TurnTo, which filters the request, and
 * then SetPage, which switches the state at once and leaves the movement to SlidePages. _page
 * therefore names the new page while the old one is still sliding out.
 */
namespace Velomir;

public sealed partial class SkinScreenView
{
    /// <summary>The room below the pages while there is no bar.</summary>
    public const float FootHeight = 100;

    private int _page;
    private Sequence? _changePageSequence;

    public required RectTransform PageContainer { get; init; }

    public required RectTransform BottomContainer { get; init; }

    public required CanvasGroup MoneyPool { get; init; }

    public required UiLabel Title { get; init; }

    public required Image TabImage { get; init; }

    /// <summary>The tab bar with each of three tabs marked in turn.</summary>
    public required Sprite[] ActiveTabs { get; init; }

    /// <summary>The same for two tabs.</summary>
    public required Sprite[] ActiveTabs2 { get; init; }

    /// <summary>The same for four tabs.</summary>
    public required Sprite[] ActiveTabs3 { get; init; }

    public int GetPage() => _page;

    public SkinPage GetSkinPage() => _pages[_page].Data;

    /// <summary>
    /// Shifts are measured in widths of the parent: 0 is in place, 1 just beyond the right edge, -1
    /// just beyond the left.
    /// </summary>
    private static void ShiftTo(RectTransform rect, float widths) =>
        rect.SceneObject.Anchors(rect.AnchorMin with { X = widths }, rect.AnchorMax with { X = widths + 1 });

    private void OnPageViewOnOnScroll(bool forward) => TurnTo(_page + (forward ? 1 : -1));

    private void TurnTo(int page)
    {
        // A flick past the first or last page ends here, as does a tap on the open tab.
        if (page != _page && page >= 0 && page < _pages.Count)
            SetPage(page, initial: false);
    }

    private void SetPage(int page, bool initial)
    {
        var pictures = _pages.Count switch { 2 => ActiveTabs2, 3 => ActiveTabs, 4 => ActiveTabs3, _ => [] };
        TabImage.Sprite = pictures.GetAtIndexWrapped(page) ?? TabImage.Sprite;
        // Finishes a running slide before the new one starts, because its OnKill hides the page it
        // left. Turning from 0 to 1 and quickly back would otherwise hide page 0 after it had been
        // shown again.
        _changePageSequence?.Kill(complete: true);
        var (from, to, side) = (_pages[_page], _pages[page], page > _page ? 1 : -1);
        _page = page;

        UpdateSkinCost();
        ShiftTo(BottomContainer, 0);
        // The bar is active if either page needs it, so that it can be seen sliding in or out; the
        // slide's OnKill settles the final state.
        ShowBottomBar(from.HasButtons || to.HasButtons);
        CheckButtonState();
        Title.LocalizeTextKey = to.Data.LocalizedName;
        GetMoneyThroughAdsButton.SceneObject.SetActive(to.Buttons.HasFlag(SkinPageButtons.RewardedMoney));
        UnlockRandomMoneyButton.SceneObject.SetActive(to.Buttons.HasFlag(SkinPageButtons.UnlockRandomMoney));
        UnlockRandomRewardedButton.SceneObject.SetActive(to.Buttons.HasFlag(SkinPageButtons.UnlockRandomRewarded));
        if (initial)
            MoneyPool.Alpha = to.ShowsCurrency ? 1 : 0;
        else
            _changePageSequence = SlidePages(from, to, side);
    }

    /// <param name="side">1 if the new page comes from the right, else -1.</param>
    private Sequence SlidePages(BuiltPage from, BuiltPage to, int side)
    {
        to.View.SceneObject.SetActive(true);
        var sequence = Tween.Sequence()
            .Append(Slide(from.View.RectTransform, 0, -side))
            .Join(Slide(to.View.RectTransform, side, 0))
            .Join(MoneyPool.Fade(to.ShowsCurrency ? 1 : 0, UiScreen.AnimationDuration));
        if (from.HasButtons != to.HasButtons)
            sequence.Join(to.HasButtons ? Slide(BottomContainer, side, 0) : Slide(BottomContainer, 0, -side));
        return sequence.SetTarget(this).OnKill(() =>
        {
            from.View.SceneObject.SetActive(false);
            ShowBottomBar(to.HasButtons);
        });
    }

    private Tween Slide(RectTransform rect, float from, float to)
    {
        // Placed at once, so the rect does not wait in its old position for the tween's first
        // update.
        ShiftTo(rect, from);
        return Tween.Value(from, to, UiScreen.AnimationDuration, widths => ShiftTo(rect, widths)).SetEase(UiScreen.AnimationEase);
    }

    private void ShowBottomBar(bool shown)
    {
        BottomContainer.SceneObject.SetActive(shown);
        UpdateContainerSize();
    }

    /// <summary>
    /// The bar's own active flag decides, so ShowBottomBar sets it first: the pages end above a bar
    /// of 226 at 226, and at 100 without one.
    /// </summary>
    private void UpdateContainerSize() =>
        PageContainer.SetBottom(BottomContainer.SceneObject.ActiveSelf ? BottomContainer.Size.Y : FootHeight);
}
