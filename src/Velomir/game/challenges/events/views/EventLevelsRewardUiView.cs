namespace Velomir;

/// <summary>A badge that jumps up with an amount. No template of the game holds it.</summary>
public sealed class EventLevelsRewardUiView : Behaviour
{
    public required RectTransform Inside { get; init; }

    public required UiLabel RewardLabel { get; init; }

    public required UiImage RewardIcon { get; init; }

    public required UiLabel RewardNameLabel { get; init; }

    public void Setup() => Inside.LocalScale = Vector3.Zero;

    public void SetReward(int amount) => RewardLabel.Text = "x" + amount.ToText();

    public void Show(Action? onComplete) => RewardPictures.JumpOut(Inside).SetTarget(this).OnComplete(onComplete);
}
