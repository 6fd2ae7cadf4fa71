/*
 * Sends real requests from the game's web helper to a loopback server and checks what arrives,
 * what the callbacks receive and what the journal keeps. Callbacks add to a list, which the tests
 * read after AwaitRequests or after some frames, because results do not come within the call
 * itself. The last test needs neither game nor server and checks how the query of a link is
 * parsed.
 */
namespace Velomir.Tests;

public sealed class WebRequestTests
{
    [Fact]
    public void A_form_and_a_json_text_reach_the_server_and_neither_reaches_the_journal()
    {
        using var server = new LoopbackServer(Reply.Ok("größe"));
        using var game = TestGame.Start();
        // The list holds objects because SendPostRequest hands its callback a bool and Post a
        // WebResponse.
        var results = new List<object>();

        var form = new WebForm().AddField("email", "a+b@c.example").AddField("note", "x&y z");
        WebRequestHelper.SendPostRequest(server.Url + "data?token=secret", form, success => results.Add(success));
        Assert.Empty(results);
        game.AwaitRequests();
        WebRequestHelper.Post(server.Url, """{"ü":1}""", results.Add);
        game.AwaitRequests();

        Assert.Equal([true, new WebResponse(200, "", "größe")], results);
        // In the form, + becomes %2B, @ becomes %40 and a space becomes +, so a field's own &
        // cannot start another field. The JSON text arrives unchanged, ü included.
        Assert.Equal(
            [
                new("POST", "/data?token=secret", "application/x-www-form-urlencoded", "email=a%2Bb%40c.example&note=x%26y+z"),
                new HeardRequest("POST", "/", "application/json", """{"ü":1}"""),
            ],
            server.Requests);
        // The only argument journalled is the host and port, so the token in the query, the form
        // fields and the JSON stay out.
        Assert.All(
            game.Journal.Where(entry => entry.Service == "web"),
            entry => Assert.Equal([new Uri(server.Url).Authority], entry.Args));
    }

    /// <summary>
    /// Only an answer that was read to its end brings a status and a body. The other faults give
    /// status 0 and an empty body, with the reason in Error.
    /// </summary>
    [Theory]
    [InlineData("status", 500, "why")]
    [InlineData("garbage", 0, "")]
    [InlineData("silence", 0, "")]
    [InlineData(LoopbackServer.RefusingUrl, 0, "")]
    public void A_failed_exchange_calls_back_once_with_its_reason(string fault, int status, string body)
    {
        using var server = new LoopbackServer(
            fault switch { "status" => Reply.Status(500, "why"), "garbage" => Reply.Garbage, _ => Reply.Silence });
        // Only the silent server gets the short timeout, as it alone has to run into it.
        using var game = (fault == "silence" ? TestGame.Create().WithShortWebTimeout() : TestGame.Create()).Run();
        var responses = new List<WebResponse>();

        WebRequestHelper.Post(fault == LoopbackServer.RefusingUrl ? fault : server.Url, "{}", responses.Add);
        game.AwaitRequests();
        // A second callback would come in these frames and make Assert.Single fail.
        game.Frames(3);

        var response = Assert.Single(responses);
        Assert.Equal((false, status, body), (response.Success, response.Status, response.Response));
        Assert.NotEmpty(response.Error);
    }

    [Fact]
    public void An_answer_that_breaks_off_is_a_failure()
    {
        // The header promises 99 bytes and the body has 2, so the status of 200 must not count as
        // success.
        using var server = new LoopbackServer(new Reply("HTTP/1.1 200 Reply\r\nContent-Length: 99\r\n\r\n{}"));
        using var game = TestGame.Start();
        var responses = new List<WebResponse>();

        WebRequestHelper.Post(server.Url, "{}", responses.Add);
        game.AwaitRequests();

        Assert.False(Assert.Single(responses).Success);
    }

    [Fact]
    public void An_unusable_address_sends_nothing_and_still_calls_back()
    {
        using var game = TestGame.Start();
        var results = new List<bool>();

        foreach (var url in (string[])["", "no address", "file:///etc/passwd"])
            WebRequestHelper.SendPostRequest(url, new WebForm(), results.Add);
        // Nothing was sent that could be awaited. One frame is enough for the three callbacks.
        game.Frames();

        Assert.Equal([false, false, false], results);
        Assert.DoesNotContain(game.Journal, entry => entry.Service == "web");
    }

    /// <summary>
    /// Parts without a single = are dropped, such as word, the empty part and a=b=c, and so is the
    /// fragment. %20 is decoded but + stays, an empty value is kept, and the first of two equal
    /// keys wins.
    /// </summary>
    [Theory]
    [InlineData("velomir://play", "")]
    [InlineData("velomir://play?level=12&&word&id=abc&a=b=c#top", "level=12&id=abc")]
    [InlineData("velomir://play?a%20b=c%20d+e&empty=&more=why?", "a b=c d+e&empty=&more=why?")]
    [InlineData("velomir://play?id=first&id=second", "id=first")]
    public void A_query_keeps_its_pairs_in_order(string link, string expected) =>
        Assert.Equal(expected, HttpUtility.ToString(HttpUtility.ParseQueryString(new Uri(link))));
}
