namespace Velomir.Dev;

public partial class GameDriver
{
    /// <summary>Waits for the ad that has been asked for, sits through it and closes it. A video pays.</summary>
    public void WatchAd() => LeaveAd("FinishAdButton");

    /// <summary>Closes the ad as soon as it can be closed. A video pays nothing.</summary>
    public void CloseAdEarly() => LeaveAd("CloseAdButton");

    private void LeaveAd(string button)
    {
        Tap(button);
        Frames(2);
    }
}
