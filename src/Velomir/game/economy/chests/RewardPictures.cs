namespace Velomir;

/// <summary>What the chests and the daily gifts show alike.</summary>
public static class RewardPictures
{
    public static SceneObject Amount(float size, out UiLabel label) =>
        Labels.Dynamic("Amount", UiLabelStyle.ButtonText, out label).Styled(Fonts.Money(), size, Color.White).OneLine();

    /// <summary>After a moment the prize grows from nothing, with a hop.</summary>
    public static Sequence JumpOut(RectTransform prize) => Tween.Sequence()
        .Insert(0.2f, prize.TweenScale(1, 0.5f))
        .Insert(0.2f, prize.TweenAnchoredY(80, 0.2f).SetEase(Ease.OutQuad))
        .Insert(0.4f, prize.TweenAnchoredY(0, 0.2f).SetEase(Ease.InQuad));
}
