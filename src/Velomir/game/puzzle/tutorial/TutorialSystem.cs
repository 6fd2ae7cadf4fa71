/*
 * Reads the whole state of the game anew at each trigger, whichever entity caused it. While a
 * tutorial level is being played it keeps the swipe component pointed along a free way. Otherwise
 * it removes the swipe, and past the tutorial levels it sets the complete flag, opens the daily
 * reward popup and tracks the event.
 */
namespace Velomir;

/// <summary>Points out a car that can leave in the first levels, and marks the tutorial complete after them.</summary>
public sealed class TutorialSystem(Contexts contexts) : ReactiveSystem<GameEntity>(contexts.game), IInitializeSystem
{
    private const float SwipeLength = 1.5f;

    /// <summary>
    /// Cars on the move drop out, so the swipe goes away when no other car is left.
    /// </summary>
    private readonly Group<GameEntity> _carGroup =
        contexts.game.GetGroup(GameMatcher.CarId.NoneOf(GameMatcher.Destroyed, GameMatcher.Move));

    public void Initialize() => contexts.game.CreateEntity().AddAsset("Tutorial");

    protected override Trigger<GameEntity> GetTrigger() =>
        GameMatcher.FingerDown.AddedOrRemoved()
        | GameMatcher.LevelComplete.AddedOrRemoved()
        | GameMatcher.LevelFailed.Added()
        | GameMatcher.CurrentLevel.Added()
        | GameMatcher.AllowedTravel.Added()
        | GameMatcher.Move.Added();

    protected override void Execute(List<GameEntity> entities)
    {
        var game = contexts.game;
        var level = game.currentLevel.Value;
        var isTutorialLevel = level < contexts.config.game.TutorialLevels;
        if (isTutorialLevel && !game.HasLevelEnded && _carGroup.Count > 0 && game.IsNormalLevel)
        {
            PointAtFreeCar();
            return;
        }

        if (game.hasTutorialSwipe)
            game.RemoveTutorialSwipe();
        // With TutorialLevels at 3, levels 0 to 2 stop here. The flag lets later levels through
        // only once.
        if (isTutorialLevel || game.isTutorialComplete)
            return;

        game.isTutorialComplete = true;
        game.CreateGamePopup(DailyRewardScreenView.AssetName, pooled: true);
        TrackingService.Instance.TrackTutorialComplete(level);
    }

    private void PointAtFreeCar()
    {
        foreach (var car in _carGroup)
        {
            var travel = car.allowedTravel;
            if (!travel.Forward.IsFree && !travel.Back.IsFree)
                continue;

            var forward = car.orientation.Value == 1 ? Vector2.UnitY : Vector2.UnitX;
            var start = car.bounds.Value.Center;
            // Forward wins if both ways are free. A car along y at (2, 3) with only its back free
            // gives an end at (2, 1.5).
            contexts.game.ReplaceTutorialSwipe(start, start + SwipeLength * (travel.Forward.IsFree ? forward : -forward));
            return;
        }
    }
}
