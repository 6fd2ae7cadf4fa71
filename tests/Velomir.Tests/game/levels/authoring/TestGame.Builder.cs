namespace Velomir.Tests;

public sealed partial class TestGame
{
    public string AtlasPath => Path.Combine(Options.DataFolder, "level-atlas.png");

    /// <summary>Starts the level builder, or quits and starts it again.</summary>
    public TestGame RunBuilder()
    {
        Options = Options with { Builder = true };
        Boot().Frames();
        return this;
    }
}
