/*
 * Plays short scripts through ScriptRunner and checks the dump they write or the failure they
 * raise. Play gives each script a fresh game and returns all of its output as text.
 */
namespace Velomir.Tests;

public sealed class ScriptTests
{
    [Fact]
    public void A_script_plays_through_the_pointer_and_dumps_what_is_shown()
    {
        // The first tap names an object and the second gives a point on the screen. The dump then
        // has the settings and no longer the menu's play button.
        var dump = Play("# a comment", "tap PauseButton", "until Velomir MainMenu", "tap 310 300", "wait 1", "dump");

        Assert.Contains("Settings.Title \"Settings\"", dump);
        Assert.DoesNotContain("PlayButton", dump);
    }

    [Fact]
    public void A_script_can_go_to_a_level_and_win_it()
    {
        var dump = Play("level 10", "solve", "level 11", "wait 1", "dump");

        Assert.Contains("\"Level 11\"", dump);
    }

    [Theory]
    [InlineData("until Nothing", "Gave up waiting")]
    [InlineData("wait long", "not a number")]
    [InlineData("key Space", "is none of")]
    [InlineData("dance", "not a command")]
    public void A_failed_line_is_named(string line, string reason)
    {
        // The harmless first line puts the faulty one at number 2, which shows that lines are
        // counted from one.
        var failure = Assert.Throws<DriverFailure>(() => Play("wait 0.1", line));

        Assert.StartsWith($"line 2 ({line}): ", failure.Message);
        Assert.Contains(reason, failure.Message);
    }

    [Fact]
    public void A_logged_error_fails_the_run()
    {
        using var game = TestGame.Start();
        // The exception is thrown inside a tween's callback, not in the test's own call. It must
        // still surface from Wait, with its message.
        Tween.DelayedCall(0.1f, () => throw new InvalidOperationException("broken"));

        Assert.Contains("broken", Assert.Throws<DriverFailure>(() => game.Wait(1)).Message);
    }

    private static string Play(params string[] lines)
    {
        using var game = TestGame.Start();
        using var screenshots = new Screenshots(size: null);
        using var output = new StringWriter();
        new ScriptRunner(game, screenshots, output).Run(lines);
        return output.ToString();
    }
}
