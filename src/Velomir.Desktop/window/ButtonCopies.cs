namespace Velomir.Desktop;

/// <summary>A mouse button's press or release as the X server tells it, naming the device that it came through.</summary>
/// <param name="Device">The device that delivers it: the physical one, or the pointer that the physical one drives.</param>
/// <param name="Source">The physical device.</param>
/// <param name="Time">The server's milliseconds.</param>
public readonly record struct ButtonEvent(bool IsPress, int Button, int Device, int Source, ulong Time);

/// <summary>
/// Tells a second delivery of one button event from a new press. The server delivers each event through the physical
/// device and again through the pointer that it drives, and a window manager's grab can hold the second back until the
/// first's release has come, when it looks like a new click. The copy keeps the first one's time to the millisecond,
/// which no second press of a hand can share. It need not keep the button's number: the physical device tells the
/// button that was pressed, and the pointer the one that it stands for, which differ where the buttons are swapped for
/// a left hand.
/// </summary>
public sealed class ButtonCopies
{
    private const int FirstWheelButton = 4;
    private const int LastWheelButton = 7;

    private ButtonEvent? _lastPress;
    private ButtonEvent? _lastRelease;

    /// <summary>Says whether the event only repeats one that was let through, and otherwise remembers it.</summary>
    public bool IsCopy(ButtonEvent next)
    {
        // A wheel's notches hold no state, and the window library already takes each of them once.
        if (next.Button is >= FirstWheelButton and <= LastWheelButton)
            return false;

        ref var last = ref next.IsPress ? ref _lastPress : ref _lastRelease;
        var isCopy = last is { } seen
            && (seen.Source, seen.Time) == (next.Source, next.Time)
            && seen.Device != next.Device;
        if (!isCopy)
            last = next;
        return isCopy;
    }
}
