namespace Velomir;

public interface IMovingObstacleAnimationView
{
    /// <summary>Takes one step, which lasts twice the duration, and ends turned as given.</summary>
    void Animate(float duration, Vector2 position, Quaternion rotation);

    void StopAnimation();

    /// <summary>Turns to the car that has hit it, and protests.</summary>
    void DestroyAnimation(Quaternion rotation, float duration);
}

/// <summary>The behaviour of an obstacle's skin: a figure, facing its own +x, and the thing that it pushes.</summary>
public abstract class MovingObstacleAnimationView : Behaviour, IMovingObstacleAnimationView
{
    public required Transform Frame { get; init; }

    public required Transform Body { get; init; }

    protected Sequence? Running { get; set; }

    public abstract void Animate(float duration, Vector2 position, Quaternion rotation);

    public void StopAnimation() => Running?.Kill();

    public abstract void DestroyAnimation(Quaternion rotation, float duration);

    protected override void OnDestroy() => StopAnimation();
}

/// <summary>Pushes its frame ahead, and then shuffles after it.</summary>
public sealed class GrandmaView : MovingObstacleAnimationView
{
    private const float HopHeight = 0.18f;

    public float FrameDistance { get; init; } = 1;

    private Transform Figure => Body.Parent!;

    public override void Animate(float duration, Vector2 position, Quaternion rotation) => Running = Tween.Sequence()
        .Append(Frame.TweenLocalPosition(new Vector3(FrameDistance, 0, 0), duration))
        .Append(Figure.TweenPosition(position.WithZ(), duration))
        .Join(Frame.TweenLocalPosition(Vector3.Zero, duration))
        .Join(Figure.TweenRotation(rotation, duration))
        .Join(Body.TweenLocalPosition(new Vector3(0, 0, -HopHeight), duration / 2).SetLoops(2, LoopType.Yoyo))
        .OnKill(() => Body.LocalPosition = Frame.LocalPosition = Vector3.Zero);

    public override void DestroyAnimation(Quaternion rotation, float duration)
    {
        StopAnimation();
        Running = Tween.Sequence()
            .Append(Figure.TweenRotation(rotation, duration))
            .Append(Frame.TweenLocalRotation(new Vector3(0, 90, 0), duration))
            .Join(Frame.TweenLocalPosition(new Vector3(1, 0, -1), duration))
            .Append(Frame.TweenLocalRotation(Vector3.Zero, duration))
            .Join(Frame.TweenLocalPosition(Vector3.Zero, duration));
    }
}
