namespace Velomir;

public sealed class CoinRewardView : Behaviour
{
    public required UiLabel CoinLabel { get; init; }

    public void SetActive(bool active) => SceneObject.SetActive(active);

    public void SetCoins(int coins) => CoinLabel.Text = coins.ToText();
}

/// <summary>The skin that came out of a chest.</summary>
public class SkinRewardView : Behaviour
{
    public required Image Icon { get; init; }

    public void SetActive(bool active) => SceneObject.SetActive(active);

    public void SetIcon(Sprite? icon) => Icon.Sprite = icon;
}

/// <summary>The badge for the skin that one of the chests hides.</summary>
public sealed class BestRewardView : SkinRewardView;
