/*
 * Picks random moves and returns them as script lines instead of playing them. Soak records and
 * runs those lines, asking for Anything during play and for Onwards until CanSwipe says that a car
 * can be moved again. Soak shares its Random with this class, so a change in the number or order
 * of draws changes what a seed plays.
 */
namespace Velomir.Dev;

/// <summary>A player with no plan and no patience. It answers in script lines.</summary>
public sealed class Monkey(GameDriver game, Random random)
{
    private static readonly float[] Waits = [0.02f, 0.1f, 0.3f, 0.5f, 1, 2, 4];
    /// <summary>
    /// Repeated entries are likelier: a day is drawn twice in eight. Negative jumps turn the clock
    /// back.
    /// </summary>
    private static readonly int[] ClockJumps = [30, 600, 3600, 86_400, 86_400, 300_000, -60, -100_000];
    private static readonly AdSupply[] Supplies = [AdSupply.Ready, AdSupply.Ready, .. Enum.GetValues<AdSupply>()];
    private static readonly Vector2Int[] Directions = [Vector2Int.Up, Vector2Int.Down, Vector2Int.Left, Vector2Int.Right];

    public bool CanSwipe => !game.Contexts.game.HasLevelEnded && !game.Contexts.gameState.isPause && Cars().Length > 0;

    /// <summary>
    /// A case's chance is its bound less the one before: 40 in 100 for a tap on a target, 4 for a
    /// tap anywhere. Waiting gets 34, or 35 when restarts are barred.
    /// </summary>
    public string[] Anything(bool mayRestart) => random.Next(100) switch
    {
        < 40 => [TapSomething()],
        < 44 => [$"tap {Text(AnyPoint())}"],
        < 52 => [SwipeACar()],
        < 57 => [$"drag {Text(AnyPoint())} {Text(AnyPoint())}"],
        < 61 => ["key Escape"],
        < 62 => ["key " + random.Pick(Enum.GetNames<Key>()), "type a@b.example"],
        < 63 => ["pause", ClockJump(), "resume"],
        < 64 => [ClockJump()],
        < 65 => ["ads " + random.Pick(Supplies)],
        < 66 when mayRestart => ["restart"],
        _ => [Wait()],
    };

    /// <summary>What someone does who wants to get back to the lot.</summary>
    public string[] Onwards() => [random.Next(3) == 0 ? "key Escape" : TapSomething(), Wait()];

    /// <summary>
    /// Whole numbers in the invariant culture, so that ScriptRunner reads them back as a point on
    /// any machine.
    /// </summary>
    private static string Text(Vector2 point) => FormattableString.Invariant($"{point.X:0} {point.Y:0}");

    private GameEntity[] Cars() =>
        [.. GameDriver.CarsThatTakePresses(game.Contexts.game)];

    private Vector2 AnyPoint() => new(random.Next(Screen.Width), random.Next(Screen.Height));

    private string Wait() => FormattableString.Invariant($"wait {random.Pick(Waits)}");

    private string ClockJump() => "clock " + random.Pick(ClockJumps).ToText();

    /// <summary>
    /// Gives coordinates rather than a name, and any point of the screen when nothing shown takes a
    /// press.
    /// </summary>
    private string TapSomething()
    {
        var targets = Runtime.Stage.AllObjects
            .Where(node => node.GetComponent<IPointerClickHandler>() is not null && Visibility.IsShown(node))
            .Where(Visibility.TakesPresses)
            .ToArray();
        return "tap " + Text(targets.Length > 0 ? Visibility.CenterOf(random.Pick(targets)) : AnyPoint());
    }

    /// <summary>
    /// The swipe is planned now but written as a drag between points, so a replay needs neither the
    /// plan nor the random choice.
    /// </summary>
    private string SwipeACar()
    {
        if (Cars() is not { Length: > 0 } cars)
            return Wait();

        var (from, to) = game.PlanSwipe(random.Pick(cars), random.Pick(Directions));
        return $"drag {Text(from)} {Text(to)}";
    }
}
