/*
 * Moves skin data from keys that begin with "Game.Skin." to keys under the active game's name, and
 * does nothing while no game is active. Id lists are united, progress goes through
 * MigrateKeepingLarger, and single values are copied just where the new key is absent.
 */
namespace Velomir;

/// <summary>Earlier versions began these keys with "Game" in place of the game's name.</summary>
public sealed class SkinUserDataMigrationSystem(Contexts contexts) : IInitializeSystem
{
    private static PreferenceStore Store => Runtime.Preferences;

    public void Initialize()
    {
        if (contexts.app.ActiveGameName is null)
            return;

        // Asked first, because MergeLists deletes the old key and the answer would then be false.
        var hadUnlockable = Store.HasKey(Old("Unlockable"));
        MergeLists("Unlockable");
        MergeLists("Unlocked");
        MergeLists("Seen");
        UserData.MigrateKeepingLarger(Old("Progress"), New("Progress"));
        if (hadUnlockable)
        {
            // Read after the merge, so it holds the old and the new ids together.
            var unlocked = UserData.ReadIds(New("Unlocked"));
            MoveProgressSkin("Progress.PreviousSkin", unlocked);
            MoveProgressSkin("Progress.CurrentSkin", unlocked);
        }

        foreach (var type in SkinService.GetSkinTypes())
        {
            CopyUnlessPresent("PreviousSelected." + type);
            CopyUnlessPresent("Selected." + type);
        }
    }

    private static string Old(string name) => "Game.Skin." + name;

    private string New(string name) => $"{contexts.app.ActiveGameName}.Skin.{name}";

    private void MergeLists(string name)
    {
        if (!Store.HasKey(Old(name)))
            return;

        UserData.WriteIds(New(name), UserData.ReadIds(Old(name)).Union(UserData.ReadIds(New(name))));
        Store.DeleteKey(Old(name));
    }

    private void MoveProgressSkin(string name, List<string> unlocked)
    {
        CopyUnlessPresent(name);
        Store.DeleteKey(Old(name));
        // A progress skin that is already unlocked is dropped instead of carried over.
        if (unlocked.Contains(Store.GetString(New(name))))
            Store.DeleteKey(New(name));
    }

    private void CopyUnlessPresent(string name)
    {
        if (Store.HasKey(Old(name)) && !Store.HasKey(New(name)))
            Store.SetString(New(name), Store.GetString(Old(name)));
    }
}
