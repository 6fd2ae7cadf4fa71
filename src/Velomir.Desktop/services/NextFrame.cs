namespace Velomir.Desktop;

/// <summary>How a local service answers: always, never within the call, and also while game time stands still.</summary>
public static class NextFrame
{
    public static void Call(Action answer) => Tween.DelayedCall(0, answer).InRealTime();
}
