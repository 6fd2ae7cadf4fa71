/*
 * Supplies the name, id and version that the window gives SDL.
 */
namespace Velomir;

/// <summary>What the app calls itself.</summary>
public static class AppInfo
{
    public const string ProductName = "Velomir";
    public const string PackageId = "example.ostrum.velomir";

    public static string Version => typeof(AppInfo).Assembly.GetName().Version!.ToString(3);
}
