/*
 * Runs a game, sets isAsyncLoading on its app context and checks the overlay that follows. The
 * tests cover when the close button appears, what the overlay blocks meanwhile, and what is left
 * of it when requests end early or follow one another at once. The flag is the one input, while
 * the result is read from the scene and from goBackActions, usually after some frames have passed.
 */
namespace Velomir.Tests;

public sealed class LoadingOverlayTests
{
    [Fact]
    public void A_cancelable_overlay_blocks_everything_and_offers_its_button_after_seven_seconds()
    {
        using var game = TestGame.Start();
        game.Tap("PauseButton");
        game.Tap("SettingsButton");
        game.Wait(1);
        var app = game.Contexts.app;
        app.isAsyncLoading = true;
        app.asyncLoadingEntity!.isCancelable = true;

        // Stops just short of the seven seconds. Escape must not bring the close button forward,
        // and the sound button underneath must not take presses.
        game.Wait(6.8f);
        game.Press(Key.Escape);
        Assert.False(game.Shows("CloseButton") || Visibility.TakesPresses(game.Find("SoundButton")!));

        game.Tap("CloseButton");
        Assert.False(app.isAsyncLoading || game.Shows("AsyncLoading"));
        Assert.True(game.Shows("SettingsScreen"));

        // The pooled overlay keeps nothing of its last request.
        app.isAsyncLoading = true;
        app.asyncLoadingEntity!.isAsyncLoadingFadeIn = true;
        var view = game.Get<AsyncLoadingView>("AsyncLoading");
        Assert.False(view.Outer.SceneObject.ActiveSelf);
        // Longer than the seven seconds, so a cancelable mark left over from the first request
        // would show the button here.
        game.Wait(9);
        Assert.Equal((1, false), (view.Outer.Alpha, game.Shows("CloseButton")));
    }

    [Fact]
    public void A_request_made_in_the_frame_in_which_another_ends_keeps_its_overlay()
    {
        using var game = TestGame.Start();
        game.Contexts.app.isAsyncLoading = true;
        game.Frames();

        // No frame passes between the two changes, so the end of one request and the start of the
        // next are handled together.
        game.Contexts.app.isAsyncLoading = false;
        game.Contexts.app.isAsyncLoading = true;
        game.Frames(2);

        Assert.True(game.Shows("AsyncLoading"));
        // A second entry would mean that the ended request had left its back action behind.
        Assert.Single(game.Contexts.app.goBackActions.Value);
    }

    [Fact]
    public void A_request_that_ends_before_its_view_is_linked_leaves_no_overlay()
    {
        using var game = TestGame.Start();
        // Ends the request from inside the event that an asset was added, which is before the
        // overlay's view is linked.
        game.Contexts.game.GetGroup(GameMatcher.Asset).EntityAdded += _ => game.Contexts.app.isAsyncLoading = false;

        game.Contexts.app.isAsyncLoading = true;
        game.Frames(2);

        Assert.False(Assert.Single(Runtime.Stage.AllObjects, node => node.Name == "AsyncLoading").ActiveSelf);
        Assert.Empty(game.Contexts.app.goBackActions.Value);
    }
}
