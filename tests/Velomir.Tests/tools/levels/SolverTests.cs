/*
 * Holds the tools' own model of a lot, with its solver and generator, against the rules of the
 * running game. The first test plays the same random swipes on the game's board and on LotState
 * and compares hints and travels at each step. The others check a solved lot, a game finished from
 * a position that a player left, and the generator's output for a given seed.
 */
namespace Velomir.Tests;

public sealed class SolverTests
{
    /// <summary>
    /// Five cars block each other in a ring, and the expected solution has six moves: five exits
    /// and one slide.
    /// </summary>
    private const string Pinwheel = """
        #..####..####
        #aaaa..ee.bb.
        #aaaa..ee.bb.
        #dd....ee.bb#
        #dd.......bb#
        #dd.......bb#
        #dd.........#
        .dd....ccccc#
        .......ccccc#
        ##########..#
        """;

    /// <summary>
    /// The level check tests read and judge their pictures with these colours too.
    /// </summary>
    internal static readonly LevelColors Colors =
        new(Color.Black, new Color(1, 1, 0), Color.White, new Color32(200, 50, 50, 255));

    [Fact]
    public void Travels_and_hints_are_those_of_the_game_whatever_is_swiped()
    {
        // The fixed seed makes each run play the same swipes, so a failure can be repeated.
        var random = new Random(1);
        var hintedSlides = 0;
        foreach (var image in LevelImage.InFolder(new AssetFolder(new GameOptions().AssetsFolder), "challenge"))
        {
            var layout = image.Read(Colors);
            var (board, state) = (layout.ToBoard(), new LotState(LevelPlan.Of(layout)));
            for (var swipe = 0; swipe < 150 && state.CarsLeft > 0; swipe++)
            {
                var hint = HintSearch.Find(board);
                Assert.Equal(hint is { } shown ? Mirror(shown) : null, HintMirror.Find(state));
                hintedSlides += HintMirror.Find(state) is { IsExit: false } ? 1 : 0;

                var car = board.Cars[random.Next(board.Cars.Count)];
                // Next(2) * 2 - 1 is either -1 or 1, so the car is swiped backward or forward.
                var move = new BoardMove(car, car.Forward * (random.Next(2) * 2 - 1));
                var mirrored = Mirror(move);
                // Both models are compared before either one moves. Mirror has to be called before
                // the board is replaced too, since it reads the travel from the current board.
                Assert.Equal(board.GetTravel(car, move.Direction), state.GetTravel(mirrored.Car, mirrored.IsForward));
                board = board.After(move);
                state.Play(mirrored);
            }

            // The function captures the variable board, so it sees the board of the current step.
            // Cars are matched by id because LotState counts them by their place in the layout.
            CarMove Mirror(BoardMove move) => new(
                Array.FindIndex(layout.Cars, car => car.Id == move.Car.Id),
                move.Direction.IsForward,
                board.GetTravel(move.Car, move.Direction).IsFree);
        }

        // Guards the comparison itself: without enough hints that are slides, only exits would
        // have been compared.
        Assert.True(hintedSlides > 100);
    }

    [Fact]
    public void A_locked_pinwheel_takes_one_slide_and_the_driver_can_finish_what_a_player_began()
    {
        using var game = TestGame.Start(Pinwheel);
        var solution = Solver.Solve(LevelPlan.Of(game.Contexts.config.velomir.LevelTextures[0].Read(Colors)))!;
        Assert.Equal((6, 1, 6, 1), (solution.Moves.Count, solution.Slides, solution.Depth, solution.FreeAtStart));

        game.Swipe('e', Vector2Int.Up);
        // Solve has to start from where the swipe left the car, not from the start of the level.
        game.Solve();

        Assert.True(game.Contexts.game.isLevelComplete);
    }

    [Fact]
    public void The_generator_repeats_itself_for_a_seed_and_meets_its_recipe()
    {
        var recipe = new Recipe(LevelKind.Normal, 1, Pattern.Whirl, 16, 12, Tangle: 0.5f) { Slides = 1, Walkers = 1 };

        var lots = Generator.DesignAll([recipe, recipe with { Number = 2 }], seed: 7, () => { });

        // A lot designed alone equals the first of the batch, so the other recipe has no influence
        // on it.
        Assert.Equal(lots[0].ToText(), new Generator(recipe, seed: 7).Design()[0].ToText());
        Assert.NotEqual(lots[0].ToText(), new Generator(recipe, seed: 8).Design()[0].ToText());
        Assert.All(lots, lot => Assert.Equal((1, 1), (Solver.Solve(lot)!.Slides, lot.Paths.Length)));
    }
}
