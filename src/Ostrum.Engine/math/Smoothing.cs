namespace Ostrum.Engine;

/// <summary>Steps of a critically damped spring, which comes to rest on its target and never passes it.</summary>
public static class Smoothing
{
    /// <param name="velocity">The spring's state, kept by the caller between steps.</param>
    /// <param name="smoothTime">About how many seconds it takes to arrive.</param>
    public static Vector2 Damp(Vector2 current, Vector2 target, ref Vector2 velocity, float smoothTime, float deltaTime)
    {
        var omega = 2 / smoothTime;
        var k = omega * deltaTime;
        var decay = 1 / (1 + k + 0.48f * k * k + 0.235f * k * k * k);
        var offset = current - target;
        var push = (velocity + omega * offset) * deltaTime;
        var left = (offset + push) * decay;
        var hasPassed = Vector2.Dot(offset, left) < 0;
        velocity = hasPassed ? Vector2.Zero : (velocity - omega * push) * decay;
        return hasPassed ? target : target + left;
    }

    /// <inheritdoc cref="Damp(Vector2, Vector2, ref Vector2, float, float)"/>
    public static float Damp(float current, float target, ref float velocity, float smoothTime, float deltaTime)
    {
        var state = new Vector2(velocity, 0);
        var result = Damp(new Vector2(current, 0), new Vector2(target, 0), ref state, smoothTime, deltaTime);
        velocity = state.X;
        return result.X;
    }
}
