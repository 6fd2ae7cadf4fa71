/*
 * Ties the built parts of a card to the view that drives them: references to its labels, buttons
 * and images, and a table of what each state shows. The template fills it once; the view then
 * writes the texts and calls SetState when the state changes.
 */
namespace Velomir;

/// <summary>What a card shows in one state. An object may be listed for several.</summary>
public sealed record ChallengeStateConfig(ChallengeState State, Color Color, params SceneObject[] Objects);

/// <summary>The parts of a challenge's card.</summary>
public sealed class ChallengeUi
{
    public required ChallengeStateConfig[] StateConfigs { get; init; }

    public required UiImage[] ColoredImages { get; init; }

    public required UiLabel[] RewardAmount { get; init; }

    public required UiLabel ChallengeLevelLabel { get; init; }

    public required UiLabel ReplayRewardAmountLabel { get; init; }

    public required UiLabel ScoreLabel { get; init; }

    public required UiLabel UnlockCostsLabel { get; init; }

    public required UiLabel UnavailableLabel { get; init; }

    public required UiButton UnlockButton { get; init; }

    public required UiButton PlayButton { get; init; }

    public required UiButton PlayAgainButton { get; init; }

    public required UiButton RetryButton { get; init; }

    public required LotMiniature Lot { get; init; }

    public void SetState(ChallengeState state)
    {
        // Everything listed goes off before anything goes on, because entries share objects: in a
        // single pass, the reward shown for Available would be hidden again by the entry for
        // Unlocked.
        foreach (var config in StateConfigs)
            config.Objects.SetActive(false);
        // A state without an entry leaves the listed objects hidden and the images in their last
        // colour.
        foreach (var config in StateConfigs.Where(config => config.State == state))
        {
            config.Objects.SetActive(true);
            foreach (var image in ColoredImages)
                image.Color = config.Color;
        }
    }
}
