namespace Velomir;

public sealed class CoinFeature : Feature
{
    public CoinFeature(Contexts contexts) => Add(new SpawnCoinSystem(contexts));
}

/// <summary>A coin pops up where a car reaches the road. It is only for show, and pays nothing.</summary>
public sealed class SpawnCoinSystem(Contexts contexts) : ReactiveSystem<GameEntity>(contexts.game)
{
    protected override Trigger<GameEntity> GetTrigger() => GameMatcher.Move.Added();

    protected override bool Filter(GameEntity entity) => entity.hasCarId && entity.hasDrivePath && contexts.game.IsNormalLevel;

    protected override void Execute(List<GameEntity> entities)
    {
        foreach (var car in entities)
        {
            var path = car.drivePath;
            var (position, leg) = path.Reverse.Length > 0
                ? (path.Forward[0], path.Reverse)
                : (path.Forward[1], path.Forward[..2]);
            var delay = new InterpolationTable(leg).Length / contexts.config.velomir.CarSpeed;
            Tween.DelayedCall(delay, () => Spawn(car, position)).InRealTime();
        }
    }

    private void Spawn(GameEntity car, Vector2 position)
    {
        // Its level, or the whole game, may have gone before it reached the road.
        if (!car.IsAlive)
            return;

        var coin = contexts.game.CreateEntity();
        coin.isCleanUpWithLevel = true;
        coin.AddPosition3(position.WithZ());
        coin.AddAsset("Coin");
        contexts.audio.CreateAppAudio(contexts.config.velomir.CoinWinSound).AddVolume(0.1f);
    }
}
