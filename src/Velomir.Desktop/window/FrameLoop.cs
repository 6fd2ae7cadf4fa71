/*
 * Drives the game from its window: each turn of Run empties SDL's event queue, then draws one
 * frame and sleeps until the next is due. Handle keeps the events that concern the loop itself,
 * such as closing and minimising, and passes the rest through ToInput to the game's input. While
 * minimised, no frame runs and the loop waits for events instead. It ends when the window is
 * closed or QuitSignals reports a request.
 */
using System.Diagnostics;
using SDL;
using static SDL.SDL3;

namespace Velomir.Desktop;

/// <summary>Runs the game in its window until it is closed. Between frames, and while minimised, it sleeps.</summary>
public sealed unsafe class FrameLoop(GameWindow window, QuitSignals quit)
{
    private const int IdleWaitMilliseconds = 200;

    private readonly Stopwatch _clock = Stopwatch.StartNew();
    private bool _isClosed;
    private bool _isMinimized;
    private double _lastFrame;
    private double _nextFrame;

    public void Run()
    {
        while (!_isClosed && !quit.IsRequested)
        {
            SDL_Event next;
            // The timeout lets the loop look at the quit request at least every 200 ms, since a
            // signal sends no SDL event. This takes one event at most, and the poll below takes
            // those queued behind it.
            if (_isMinimized && SDL_WaitEventTimeout(&next, IdleWaitMilliseconds))
                Handle(next);
            while (SDL_PollEvent(&next))
                Handle(next);
            // Checked again after the events, since one of them may just have closed or minimised
            // the window.
            if (!_isMinimized && !_isClosed)
                RunFrame();
        }
    }

    /// <summary>
    /// Null means that the game has no use for the key, and ToInput then drops the event.
    /// </summary>
    private static Key? KeyOf(SDL_Keycode code) => code switch
    {
        SDL_Keycode.SDLK_ESCAPE or SDL_Keycode.SDLK_AC_BACK => Key.Escape,
        SDL_Keycode.SDLK_BACKSPACE => Key.Backspace,
        SDL_Keycode.SDLK_TAB => Key.Tab,
        SDL_Keycode.SDLK_RETURN or SDL_Keycode.SDLK_KP_ENTER => Key.Enter,
        SDL_Keycode.SDLK_F1 => Key.F1,
        _ => null,
    };

    private void RunFrame()
    {
        var now = _clock.Elapsed.TotalSeconds;
        Runtime.Tick((float)(now - _lastFrame));
        _lastFrame = now;
        // Follows the focus after the tick, which may have moved it, so text events flow only
        // while something takes them.
        window.TakeText(Runtime.Input.Focus is not null);
        window.Present();

        // Frames are due at fixed times, so that the error of one sleep is not carried into the next.
        _nextFrame = Math.Max(_nextFrame + 1.0 / Runtime.Screen.TargetFrameRate, now);
        // At 60 frames a second, a frame due at 2.000 s sets the next for 2.017 s; if drawing ends
        // at 2.005 s, about 12 ms are slept. After a long stall the due time becomes now, so
        // missed frames are not made up in a burst.
        var spare = _nextFrame - _clock.Elapsed.TotalSeconds;
        if (spare > 0)
            SDL_DelayNS((ulong)(spare * 1e9));
    }

    private void Handle(in SDL_Event next)
    {
        switch (next.Type)
        {
            case SDL_EventType.SDL_EVENT_QUIT:
                _isClosed = true;
                break;
            case SDL_EventType.SDL_EVENT_WINDOW_MINIMIZED:
                SetMinimized(true);
                break;
            case SDL_EventType.SDL_EVENT_WINDOW_RESTORED or SDL_EventType.SDL_EVENT_WINDOW_MAXIMIZED:
                SetMinimized(false);
                break;
            case SDL_EventType.SDL_EVENT_LOW_MEMORY:
                Runtime.ReportLowMemory();
                break;
            default:
                if (ToInput(next) is { } input)
                    Runtime.Input.Post(input);
                break;
        }
    }

    private InputEvent? ToInput(in SDL_Event next) => next.Type switch
    {
        SDL_EventType.SDL_EVENT_MOUSE_BUTTON_DOWN when next.button.button == SDL_BUTTON_LEFT =>
            new InputEvent.Press(window.ToScreen(next.button.x, next.button.y)),
        SDL_EventType.SDL_EVENT_MOUSE_BUTTON_UP when next.button.button == SDL_BUTTON_LEFT =>
            new InputEvent.Release(window.ToScreen(next.button.x, next.button.y)),
        SDL_EventType.SDL_EVENT_MOUSE_MOTION => new InputEvent.Move(window.ToScreen(next.motion.x, next.motion.y)),
        SDL_EventType.SDL_EVENT_MOUSE_WHEEL =>
            new InputEvent.Wheel(window.ToScreen(next.wheel.mouse_x, next.wheel.mouse_y), next.wheel.y),

        // A held Escape must not close one modal after another.
        SDL_EventType.SDL_EVENT_KEY_DOWN when KeyOf(next.key.key) is { } key && (key == Key.Backspace || !next.key.repeat) =>
            new InputEvent.KeyDown(key),
        SDL_EventType.SDL_EVENT_TEXT_INPUT => new InputEvent.Typed(next.text.GetText() ?? ""),
        _ => null,
    };

    private void SetMinimized(bool isMinimized)
    {
        // Only a change goes on to the runtime, so a window maximised without having been
        // minimised does not report a resume.
        if (_isMinimized == isMinimized)
            return;

        _isMinimized = isMinimized;
        Runtime.SetPaused(isMinimized);
    }
}
