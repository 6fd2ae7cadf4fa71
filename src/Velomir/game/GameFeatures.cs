/*
 * Builds the game's features in a fixed sequence, each from the same contexts. A feature that
 * reads what another one sets up has to stay below it in the list.
 */
namespace Velomir;

/// <summary>The game's whole feature tree. As in the root feature, the order is behaviour.</summary>
public sealed class GameFeatures : Feature
{
    public GameFeatures(Contexts contexts)
    {
        Add(new TutorialUserDataSystem(contexts));
        Add(new DailyRewardsFeature(contexts));
        // Stores the Velomir and game configs and asks for the first game views, so the
        // initializers of features further down can rely on them, while those above must not.
        Add(new InitializationFeature(contexts));
        Add(new CameraFeature(contexts));
        Add(new CurrencyFeature(contexts));
        Add(new LevelFeature(contexts));
        Add(new LightingFeature(contexts));
        Add(new PhysicsFeature(contexts));
        Add(new SkinFeature(contexts));
        Add(new CarFeature(contexts));
        Add(new ObstacleFeature(contexts));
        Add(new IdleFeature(contexts));
        Add(new QuestFeature(contexts));
        Add(new TutorialFeature(contexts));
        Add(new HintFeature(contexts));
        Add(new ChallengeFeature(contexts));
        Add(new ChallengeReminderFeature(contexts));
        Add(new EventLevelsFeature(contexts));
        Add(new CoinFeature(contexts));
        Add(new ParkingPermitFeature(contexts));
    }
}
