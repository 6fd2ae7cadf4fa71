/*
 * Takes a level number from a link and passes it to LevelService.StartLevel, which moves the
 * player's progress there as well.
 */
namespace Velomir;

/// <summary>Starts the level that a link names, counted from 0.</summary>
[Game]
public sealed class LevelDynamicLinkProcessor : AbstractDynamicLinkProcessor
{
    private const string Key = "level";
    private const int Unreadable = -1;

    /// <summary>
    /// Text that is no whole number gives -1, which Execute ignores. Other negative numbers go
    /// through, and StartLevel raises them to 0.
    /// </summary>
    public int Level => int.TryParse(Data[Key], CultureInfo.InvariantCulture, out var level) ? level : Unreadable;

    protected override string[] RequiredKeys => [Key];

    protected override void Execute(Contexts contexts)
    {
        if (Level != Unreadable)
            LevelService.StartLevel(Level);
    }
}
