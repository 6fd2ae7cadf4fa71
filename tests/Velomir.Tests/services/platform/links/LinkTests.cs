/*
 * Starts the game with a link or a push message in its options and checks which level is played,
 * what is reported and which data a processor receives. Both are set before the start, since the
 * game takes them up as it boots.
 */
namespace Velomir.Tests;

public sealed class LinkTests
{
    /// <summary>
    /// The level expected wherever a link names none that can be used.
    /// </summary>
    private const int SavedLevel = 3;

    /// <summary>
    /// The number is kept in range: -3 becomes 0 and 2147483647 becomes 999998. The value -1, text,
    /// a broken escape and a number too large for an int leave the saved level.
    /// </summary>
    [Theory]
    [InlineData("velomir://play?level=7&id=x", 7, false)]
    [InlineData("https://links.example/?level=-3", 0, false)]
    [InlineData("velomir://play?level=-1", SavedLevel, false)]
    [InlineData("velomir://play?level=abc", SavedLevel, false)]
    [InlineData("velomir://play?level=99999999999999999999", SavedLevel, false)]
    [InlineData("velomir://play?level=2147483647", 999_998, false)]
    [InlineData("velomir://play?id=x", SavedLevel, true)]
    [InlineData("?level=%7", SavedLevel, false)]
    public void A_link_starts_the_level_that_it_names_and_play_goes_on_from_there(string link, int level, bool isLeft)
    {
        using var game = TestGame.Create();
        game.Options = game.Options with { Link = link };

        game.RunAt(SavedLevel).Frames(3);

        // A link without a level is not used up here and stays in its component.
        Assert.Equal((level, isLeft), (LevelService.CompletedLevels, game.Contexts.app.hasDynamicLink));
        LevelService.StartNextLevel();
        game.Wait(1);
        Assert.Equal(level + 1, LevelService.CompletedLevels);
    }

    [Fact]
    public void A_link_and_a_message_are_each_reported_once_by_their_id_and_a_processor_takes_only_its_own_keys()
    {
        using var game = TestGame.Create();
        game.Options = game.Options with { Link = "velomir://play?level=1&id=flyer", PushMessage = "id=spring&greeting=hi" };
        // Added after the boot and before the first wait, so that it is present when the message
        // is processed.
        game.Boot().Contexts.app.notificationSystems.value.Add(new NotificationDataProcessorSystem<Greeter>(game.Contexts));

        game.Wait(1);

        Assert.Collection(
            game.Tracked.Where(line => line.StartsWith("TrackNotificationOpen", StringComparison.Ordinal)),
            line => Assert.Contains("flyer", line),
            line => Assert.Contains("spring", line));
        // The message also carries an id, but the processor's data holds only the key it requires.
        Assert.Contains(game.Log, entry => entry.Message == "greeting=hi");
        Assert.False(game.Contexts.app.hasFirebaseMessagingMessage);
    }

    private sealed class Greeter : AbstractNotificationDataProcessor
    {
        protected override string[] RequiredKeys => ["greeting"];

        protected override void Execute(Contexts contexts) => Runtime.Log.Write(HttpUtility.ToString(Data));
    }
}
