namespace Velomir.Desktop;

/// <summary>Drawn at random, so that it says nothing about the machine, and kept, so that a data request can name it.</summary>
public static class RandomId
{
    public static string KeptAs(string key)
    {
        if (!Runtime.Preferences.HasKey(key))
            Runtime.Preferences.SetString(key, Guid.NewGuid().ToString());
        return Runtime.Preferences.GetString(key);
    }
}
