/*
 * Adds the permit's settings and its way in to the test game. The season and token methods
 * override configuration values and return the game for chaining, so they take effect only at the
 * next Run.
 */
namespace Velomir.Tests;

public sealed partial class TestGame
{
    public const string PermitConfig = "Velomir ParkingPermitConfig";

    public TestGame OutOfSeason() => Configure("Velomir Config", "SeasonEnd", "2026-01-01");

    /// <summary>The season ends this long after the calendar's present moment.</summary>
    public TestGame WithSeasonLeft(TimeSpan left) =>
        Configure("Velomir Config", "SeasonEnd", (Calendar.Now + left).ToString("s", CultureInfo.InvariantCulture));

    /// <summary>
    /// Equal minimum and maximum make a win's pay exact.
    /// </summary>
    public TestGame PayingTokens(int tokens) =>
        Configure(PermitConfig, "TokenFromLevelCompleteMin", tokens).Configure(PermitConfig, "TokenFromLevelCompleteMax", tokens);

    /// <summary>Waits until the screen stands still.</summary>
    public ParkingPermitMainScreenView OpenPermit()
    {
        Tap("PermitButton");
        Wait(2);
        return Get<ParkingPermitMainScreenView>(ParkingPermitMainScreenView.AssetName);
    }
}
