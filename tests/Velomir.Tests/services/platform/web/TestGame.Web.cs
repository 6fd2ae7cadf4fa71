namespace Velomir.Tests;

public sealed partial class TestGame
{
    /// <summary>For a server that stays silent. Too short for one that is to answer on a busy machine.</summary>
    public TestGame WithShortWebTimeout() => Configure("Desktop Config", "WebTimeoutSeconds", 0.2f);
}
