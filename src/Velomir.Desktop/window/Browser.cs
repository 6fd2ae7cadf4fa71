/*
 * Hands an address to the system's browser; failure is logged, not thrown.
 */
using static SDL.SDL3;

namespace Velomir.Desktop;

public static class Browser
{
    public static void Open(Uri address)
    {
        if (!SDL_OpenURL(address.AbsoluteUri))
            Runtime.Log.Warning($"No browser could open {address.Host}: {SDL_GetError()}");
    }
}
