/*
 * Runs the real program against a display and checks what a player would see, hear and find saved,
 * and how it refuses to start. The mute test steers a WindowedGame with clicks, waiting for a
 * colour, a log entry or a saved value before it goes on. The other two start the program in an
 * environment that lacks something and leave the checks to AssertRefuses.
 */
using static Velomir.Desktop.Tests.Landmarks;

namespace Velomir.Desktop.Tests;

public sealed class RealWindowTests
{
    [Fact]
    public void Muting_by_mouse_is_heard_seen_saved_and_still_there_after_a_restart()
    {
        using var game = new WindowedGame();
        game.Start();
        OpenSettings(game);
        game.UntilColor(SwitchLeft, SwitchOn, "the sound switch is on");

        // The green at the left end shows that the sound is on, so this click turns it off. The
        // saved value and the grey right end are then checked apart, since either could change
        // without the other.
        game.Display.Click(SwitchLeft);
        game.Until(() => game.SavedInt("Ostrum.Audio.Muted") == 1, "the mute is saved");
        game.UntilColor(SwitchRight, SwitchOff, "the sound switch is off");
        game.Display.Press("Escape");
        game.UntilClosed(Settings);
        game.UntilColor(PlayButton, PlayGreen, "the menu is back");

        // The second program gets the same data folder while the first still runs, so this has to
        // come before Terminate.
        using (var second = RunningProgram.Game(new() { ["DISPLAY"] = game.Display.Name }, "--data-dir", game.DataFolder))
            AssertRefuses(second, "already running");
        Assert.Equal(0, game.Program.Terminate());
        // A single byte other than zero proves that something was heard before the mute.
        Assert.Contains(File.ReadAllBytes(game.Recording), sample => sample != 0);

        // The restart uses the same data folder, so the switch can be off only because the setting
        // was saved. Without an audio driver the game must still run and report no error.
        game.Start(audioDriver: "none");
        OpenSettings(game);
        game.UntilColor(SwitchRight, SwitchOff, "the sound switch is still off");
        Assert.Equal(0, game.Program.Terminate());
        Assert.Contains("the game is silent", game.Log);
        Assert.DoesNotMatch(" (Error|Fatal) ", game.Log);
    }

    [Fact]
    public void Without_a_display_it_says_so_in_one_line()
    {
        Assert.SkipUnless(OperatingSystem.IsLinux(), "Other systems always have a display.");
        using var data = new TemporaryFolder();
        // The runtime folder is a fresh, empty one, so no Wayland display can be found there
        // either.
        using var game =
            RunningProgram.Game(new() { ["DISPLAY"] = null, ["XDG_RUNTIME_DIR"] = data.Path }, "--data-dir", data.Path);

        AssertRefuses(game, "no display");
    }

    /// <summary>With no runtime folder either, as in a container or a root shell, where no Wayland display can be reached.</summary>
    [Fact]
    public void Without_a_recent_OpenGL_it_says_so_in_one_line()
    {
        // A working display gets the program past the display check, so that it fails on the
        // OpenGL version, which Mesa is told to report as 2.1.
        using var display = new VirtualDisplay();
        using var data = new TemporaryFolder();
        using var game = RunningProgram.Game(
            new() { ["DISPLAY"] = display.Name, ["MESA_GL_VERSION_OVERRIDE"] = "2.1", ["XDG_RUNTIME_DIR"] = null },
            "--data-dir",
            data.Path);

        AssertRefuses(game, "OpenGL 3.3");
        Assert.DoesNotContain("XDG_RUNTIME_DIR", game.Errors);
    }

    /// <summary>Each click once only, when the game is ready for it: a click that begins and ends within a frame must not be lost.</summary>
    private static void OpenSettings(WindowedGame game)
    {
        game.UntilStarted(level: 1);
        game.UntilColor(PauseBar, White, "the pause button is drawn");
        game.Display.Click(PauseBar);
        // Taking presses and being drawn are awaited separately, because a click needs the first
        // and the colour shows only the second.
        game.UntilTakesPresses(Menu);
        game.UntilColor(PlayButton, PlayGreen, "the menu is drawn");
        game.Display.Click(SettingsButton);
        game.UntilTakesPresses(Settings);
    }

    /// <summary>The game's own lines, whatever a system library says around them.</summary>
    private static void AssertRefuses(RunningProgram game, string reason)
    {
        Assert.Equal(1, game.WaitForExit());
        var own = game.Errors.Split('\n').Where(line => line.StartsWith("velomir: ", StringComparison.Ordinal));
        // Single fails if the program printed no line of its own or more than one, which holds the
        // message to one line.
        Assert.Contains(reason, Assert.Single(own));
    }
}
