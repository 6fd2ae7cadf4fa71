namespace Velomir;

public sealed class SkinScreenPageView : Behaviour
{
    /// <summary>True for the next page.</summary>
    public event Action<bool>? OnScroll;

    /// <summary>The parent of the headings and rows.</summary>
    public Transform Viewport => VerticalLayoutGroup.Transform;

    public required StackLayout VerticalLayoutGroup { get; init; }

    public void Scroll(bool forward) => OnScroll?.Invoke(forward);
}

/// <summary>Turns the page on a quick sideways flick. A drag that starts upwards or downwards only scrolls.</summary>
public sealed class PageScrollView(SkinScreenPageView page, ScrollView scroll) : Behaviour, IDragHandler
{
    private const float FlickDistance = 20;

    private bool _canTurn;

    public void OnBeginDrag(PointerEvent pointer)
    {
        _canTurn = MathF.Abs(pointer.Delta.X) >= MathF.Abs(pointer.Delta.Y);
        scroll.Enabled = !_canTurn;
    }

    public void OnDrag(PointerEvent pointer)
    {
        if (!_canTurn || MathF.Abs(pointer.Delta.X) <= FlickDistance)
            return;

        _canTurn = false;
        page.Scroll(forward: pointer.Delta.X < 0);
    }

    public void OnEndDrag(PointerEvent pointer) => scroll.Enabled = true;

    // A page that has slid away under the pointer hears of no end of its drag.
    protected override void OnEnable() => scroll.Enabled = true;
}

/// <summary>Without a text it is only a line between two groups.</summary>
public sealed class SkinScreenHeadingView(UiLabel label, SceneObject plate) : Behaviour
{
    public void SetText(string text)
    {
        label.Text = text.ToUpperInvariant();
        plate.SetActive(text.Length > 0);
        if (text.Length == 0)
            SceneObject.High(24);
    }
}

public sealed class SkinTabButtonView(Image icon) : Behaviour
{
    public void SetIcon(Sprite sprite) => icon.Sprite = sprite;
}

/// <summary>The buttons that a page has in the bottom bar.</summary>
[Flags]
public enum SkinPageButtons
{
    None = 0,
    RewardedMoney = 1,
    UnlockRandomMoney = 2,
    UnlockRandomRewarded = 4,
}
