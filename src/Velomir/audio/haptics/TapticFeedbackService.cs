/*
 * Translates kinds of haptic feedback into vibration lengths in milliseconds and passes them to
 * the motor. The constructor initialises the motor, and TapticFeedbackSystem stores the service in
 * Instance, which is null until then.
 */
namespace Velomir;

/// <summary>The vibration motor.</summary>
public interface IVibrator
{
    /// <summary>Called once, before the first vibration.</summary>
    void Init();

    void Vibrate(long milliseconds);
}

public sealed class TapticFeedbackService
{
    private readonly IVibrator _vibrator = Runtime.Service<IVibrator>();

    public TapticFeedbackService() => _vibrator.Init();

    public static TapticFeedbackService Instance { get; internal set; } = null!;

    /// <summary>
    /// Success, Warning and Error all give the same 20 ms.
    /// </summary>
    public void Notification(NotificationFeedback feedback) => Vibrate(feedback == NotificationFeedback.None ? 0 : 20);

    public void Impact(ImpactFeedback feedback) => Vibrate(feedback switch
    {
        ImpactFeedback.Light => 10,
        ImpactFeedback.Medium => 20,
        ImpactFeedback.Heavy => 50,
        _ => 0,
    });

    /// <summary>The motor has nothing fine enough for this.</summary>
    public void Selection() => Vibrate(0);

    private void Vibrate(long milliseconds)
    {
        // A length of 0 means no vibration, so it never reaches the motor.
        if (milliseconds > 0)
            _vibrator.Vibrate(milliseconds);
    }
}
