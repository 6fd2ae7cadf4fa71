/*
 * Checks the filter that drops a button event delivered a second time through another device. Each
 * case in Deliveries lists events in order of arrival, each with whether it should pass. The test
 * feeds them one by one to a fresh ButtonCopies and compares its answers with the list.
 */
namespace Velomir.Desktop.Tests;

public sealed class ButtonCopiesTests
{
    /// <summary>
    /// The device numbers only need to differ, so that an event and its copy come from two devices.
    /// </summary>
    private const int Mouse = 4;
    private const int Pointer = 2;

    /// <summary>Sequences as the X server delivered them, each event with whether it gets through.</summary>
    public static TheoryData<string, (ButtonEvent Event, bool Passes)[]> Deliveries => new()
    {
        {
            "each copy close behind its event",
            [(Press(Mouse, 100), true), (Press(Pointer, 100), false), (Release(Mouse, 104), true), (Release(Pointer, 104), false)]
        },
        {
            "the copies held back by a window manager until after the release",
            [(Press(Mouse, 100), true), (Release(Mouse, 100), true), (Press(Pointer, 100), false), (Release(Pointer, 100), false)]
        },
        {
            "a double click, whose second press comes a few milliseconds later",
            [(Press(Mouse, 100), true), (Release(Mouse, 160), true), (Press(Mouse, 230), true), (Release(Mouse, 290), true)]
        },
        {
            "an event that comes through the pointer alone",
            [(Press(Pointer, 100), true), (Release(Pointer, 100), true)]
        },
        {
            "a swapped button, whose copy carries the number that it stands for",
            [(Press(Mouse, 100, button: 3), true), (Release(Mouse, 100, button: 3), true), (Press(Pointer, 100), false), (Release(Pointer, 100), false)]
        },
        {
            "the other button of the same device at the same moment",
            [(Press(Mouse, 100), true), (Press(Mouse, 100, button: 3), true)]
        },
        {
            "a notch of the wheel, which the library takes once by itself",
            [(Press(Mouse, 100, button: 5), true), (Press(Pointer, 100, button: 5), true)]
        },
    };

    [Theory]
    [MemberData(nameof(Deliveries))]
    public void Only_a_second_delivery_of_the_same_moment_is_dropped(string what, (ButtonEvent Event, bool Passes)[] events)
    {
        // The answer depends on the events seen before, so each case needs its own instance.
        var copies = new ButtonCopies();

        // ToArray asks about each event once and in order; running the query again would feed the
        // same events to the filter twice.
        var passed = events.Select(delivery => !copies.IsCopy(delivery.Event)).ToArray();

        // The sequences are compared inside Assert.True so that a failure names the case.
        Assert.True(events.Select(delivery => delivery.Passes).SequenceEqual(passed), what);
    }

    /// <summary>
    /// The fourth argument is Mouse even for events that arrive through Pointer, so a copy still
    /// shows which device it stems from. The times of a pair may differ from zero to a few units,
    /// but a case with one device passes whole.
    /// </summary>
    private static ButtonEvent Press(int device, ulong time, int button = 1) => new(true, button, device, Mouse, time);

    private static ButtonEvent Release(int device, ulong time, int button = 1) => new(false, button, device, Mouse, time);
}
