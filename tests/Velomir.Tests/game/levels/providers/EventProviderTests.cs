/*
 * Plays a two-level event on level providers that the test supplies itself and checks where a won
 * or failed level leads. The nested providers override little beyond the event's length and bare
 * entity creation, so the transitions under test come from the base classes. The provider is
 * swapped in after the game has started, so the test calls Initialize itself, and does so before
 * the event begins.
 */
namespace Velomir.Tests;

/// <summary>The two providers that a game with an event may build on, besides the one that this game uses.</summary>
public sealed class EventProviderTests
{
    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void An_event_level_leads_to_the_next_through_a_fade_or_at_once_and_the_last_to_its_popup(bool fades)
    {
        using var game = TestGame.Start();
        ILevelProvider provider = fades ? new FadingEvent(game.Contexts) : new QuickEvent(game.Contexts);
        game.Contexts.game.ReplaceLevelProvider(provider);
        provider.Initialize();
        game.Contexts.game.CreateEntity().AddStartEventLevels(0);
        game.Frames();

        // Wins event level 0. Two frames later the fading provider still stands on level 0 behind
        // its screen, while the quick one is already on level 1.
        game.Contexts.game.isLevelComplete = true;
        game.Frames(2);
        Assert.Equal((fades, fades ? 0 : 1), (game.Shows("EventLevelsFadeScreen"), LevelService.CurrentLevel));

        // The report names the next level, and the trackers count from 1.
        var reported = game.Tracked.Any(line => line.StartsWith("TrackLevelComplete(2, 2, False,", StringComparison.Ordinal));
        Assert.Equal(fades, reported);

        game.Wait(0.5f);
        Assert.Equal(1, LevelService.CurrentLevel);
        game.Contexts.game.isLevelFailed = true;
        game.Until("EventLevelsFailPopup");

        game.Contexts.game.isLevelFailed = false;
        game.Contexts.game.isLevelComplete = true;
        game.Until("EventLevelsCompletePopup");
    }

    private sealed class FadingEvent(Contexts contexts) : Ostrum.AbstractEventLevelProvider(contexts)
    {
        /// <summary>
        /// Levels 0 and 1 make up the event, so winning level 1 ends it and brings up the
        /// completion popup.
        /// </summary>
        public override void Initialize() => Game.ReplaceEventLevelsCount(2);

        public override void CreateLevel(int level) => CreateGameEntity();

        public override void CreateEventLevel(int level) => CreateGameEntity();
    }

    private sealed class QuickEvent(Contexts contexts) : AbstractEventLevelProvider(contexts)
    {
        public override void Initialize() => Game.ReplaceEventLevelsCount(2);

        public override void CreateLevel(int level) => CreateGameEntity();

        public override void CreateEventLevel(int level) => CreateGameEntity();

        public override void InitializeChallenge(GameEntity entity, int level)
        {
        }

        public override void CreateChallenge(int level) => CreateGameEntity();
    }
}
