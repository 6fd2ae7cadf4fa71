namespace Velomir.Dev;

public partial class GameDriver
{
    /// <summary>Lets the web requests that are under way end, and runs the frame in which they call back.</summary>
    public void AwaitRequests()
    {
        if (_host is not null)
            Runtime.Service<HttpWebClient>().WaitForRequests();
        Frames();
    }
}
