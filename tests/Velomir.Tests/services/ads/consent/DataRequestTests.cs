/*
 * Sends the data access and deletion requests from the opt-out popup to a local server and checks
 * the body sent, the tracking and the way back after a failure. Form brings each test to the
 * focused e-mail field.
 */
namespace Velomir.Tests;

public sealed class DataRequestTests
{
    [Theory]
    [InlineData("Access", "", "m")]
    [InlineData("Delete", "me@home.", "example")]
    public void A_request_carries_the_address_and_the_id_and_closes_its_popup(string kind, string tooLittle, string rest)
    {
        using var server = new LoopbackServer();
        using var game = Form(TestGame.Create(), kind, server.Url);
        game.Type(tooLittle);
        Assert.False(Visibility.TakesPresses(game.Until("SendRequestButton")));
        game.Type(rest);

        game.Tap("SendRequestButton");
        game.AwaitRequests();
        game.Wait(1);

        Assert.Equal(
            $"appId={AppInfo.PackageId}&platform=Android&email={Uri.EscapeDataString(tooLittle + rest)}"
            + $"&advertisingId={AdService.Instance.AdvertisingId}",
            Assert.Single(server.Requests).Body);
        // SaveButton lies on the popup beneath, so it takes presses only once the request form has
        // closed.
        Assert.True(Visibility.TakesPresses(game.Until("SaveButton")));
        Assert.Equal(kind == "Delete", game.Tracked.Any(line => line.Contains("delete_my_data")));
    }

    [Theory]
    [InlineData("status")]
    [InlineData("garbage")]
    [InlineData("silence")]
    [InlineData(LoopbackServer.RefusingUrl)]
    [InlineData("")]
    public void A_failed_request_is_explained_and_can_be_tried_again(string fault)
    {
        // The last two faults lie in the address itself, so for them this server is never called.
        using var server = new LoopbackServer(
            fault switch { "status" => Reply.Status(500), "garbage" => Reply.Garbage, _ => Reply.Silence });
        var url = fault is "" or LoopbackServer.RefusingUrl ? fault : server.Url;
        // The short timeout lets the silent server count as a failure soon.
        using var game = Form(TestGame.Create().WithShortWebTimeout(), "Delete", url);
        game.Type("me@home.example");

        game.Tap("SendRequestButton");
        game.AwaitRequests();
        game.Tap("GdprFailPopup/OkButton");
        game.Wait(1);

        Assert.True(Visibility.TakesPresses(game.Until("SendRequestButton")));
        Assert.Single(game.Tracked, line => line.Contains("delete_my_data") && line.Contains("fail"));
    }

    /// <summary>
    /// The kind names both the setting and the button: "Delete" gives GdprDeleteDataUrl and
    /// DeleteDataButton. The address has to be configured before the run starts. The caller
    /// disposes the game.
    /// </summary>
    private static TestGame Form(TestGame game, string kind, string url)
    {
        game.Configure("App Config", $"Gdpr{kind}DataUrl", url).Run();
        game.Contexts.game.CreateGamePopup("GdprOptOutPopup", pooled: false);
        game.Tap(kind + "DataButton");
        game.Wait(1);
        game.Tap("EmailField");
        return game;
    }
}
