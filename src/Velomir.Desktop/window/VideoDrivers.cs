using static SDL.SDL3;

namespace Velomir.Desktop;

/// <summary>Which of the window library's video drivers it tries, where its own order would say more than the game.</summary>
internal static class VideoDrivers
{
    /// <summary>Drivers that open no window that a player could see. The library takes them only when they are named.</summary>
    private static readonly string[] Unseen = ["offscreen", "dummy", "evdev"];

    public static bool IsUnseen(string? driver) => Unseen.Contains(driver);

    /// <summary>
    /// Where no Wayland display can be reached, the Wayland client library says so on standard error before it fails, and
    /// the game's own line would no longer stand alone. Then the other drivers that show a window are tried in the
    /// library's own order, as they would have been after that failure.
    /// </summary>
    public static void SkipUnreachableWayland()
    {
        if (CanReachWayland(Environment.GetEnvironmentVariable))
            return;

        var others = Enumerable.Range(0, SDL_GetNumVideoDrivers())
            .Select(SDL_GetVideoDriver)
            .Where(name => name is not null and not "wayland" && !IsUnseen(name));
        SDL_SetHint(SDL_HINT_VIDEO_DRIVER, string.Join(',', others));
    }

    /// <summary>
    /// As the client library looks for its display: a socket handed down, a display named by its whole path, or else one in
    /// the runtime folder, which must be named by its whole path too.
    /// </summary>
    public static bool CanReachWayland(Func<string, string?> environment) =>
        !string.IsNullOrEmpty(environment("WAYLAND_SOCKET"))
        || environment("WAYLAND_DISPLAY")?.StartsWith('/') == true
        || environment("XDG_RUNTIME_DIR")?.StartsWith('/') == true;
}
