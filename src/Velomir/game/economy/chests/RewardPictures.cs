namespace Velomir;

/// <summary>What the chests and the daily gifts show alike.</summary>
public static class RewardPictures
{
    public static SceneObject Amount(float size, out UiLabel label) =>
        Labels.Dynamic("Amount", UiLabelStyle.ButtonText, out label).Styled(Fonts.Money(), size, Color.White).OneLine();
}
