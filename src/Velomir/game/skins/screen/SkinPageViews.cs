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
public sealed class PageScrollView : Behaviour, IDragHandler
{
    private const float FlickDistance = 20;

    private bool _canTurn;

    public required SkinScreenPageView Page { get; init; }

    public required ScrollView Scroll { get; init; }

    public void OnBeginDrag(PointerEvent pointer)
    {
        _canTurn = MathF.Abs(pointer.Delta.X) >= MathF.Abs(pointer.Delta.Y);
        Scroll.Enabled = !_canTurn;
    }

    public void OnDrag(PointerEvent pointer)
    {
        if (!_canTurn || MathF.Abs(pointer.Delta.X) <= FlickDistance)
            return;

        _canTurn = false;
        Page.Scroll(forward: pointer.Delta.X < 0);
    }

    public void OnEndDrag(PointerEvent pointer) => Scroll.Enabled = true;

    // A page that has slid away under the pointer hears of no end of its drag.
    protected override void OnEnable() => Scroll.Enabled = true;
}

/// <summary>Without a text it is only a line between two groups.</summary>
public sealed class SkinScreenHeadingView : Behaviour
{
    public required UiLabel Label { get; init; }

    public required SceneObject Plate { get; init; }

    public void SetText(string text)
    {
        Label.Text = text.ToUpperInvariant();
        Plate.SetActive(text.Length > 0);
        if (text.Length == 0)
            SceneObject.High(24);
    }
}

public sealed class SkinTabButtonView : Behaviour
{
    public required Image Icon { get; init; }

    public void SetIcon(Sprite sprite) => Icon.Sprite = sprite;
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
