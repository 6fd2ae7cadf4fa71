namespace Velomir;

public enum ObstacleType
{
    Random,
    Wall,
    Tree,
}

/// <summary>What stands on one wall cell: a length of wall on the border, and any small thing inside.</summary>
public sealed class WallElementView : Behaviour
{
    private const float TipDegrees = 15;

    private Tween? _rotationTween;
    private SceneObject _look = null!;
    private float _carSpeed;

    public required IReadOnlyList<Template> ElementTemplates { get; init; }

    public required Template WallTemplate { get; init; }

    public required Template PostTemplate { get; init; }

    public required Transform VisualParent { get; init; }

    public ObstacleType ObstacleType { get; private set; }

    /// <param name="orientation">0 for a wall along x, 1 for one along y.</param>
    public void Setup(float carSpeed, Vector2Int position, ObstacleType obstacleType, int orientation)
    {
        var template = obstacleType == ObstacleType.Wall
            ? WallTemplate
            : ElementTemplates[Runtime.Random.Next(ElementTemplates.Count)];
        _look = template.Instantiate(VisualParent).Turned(0, 0, orientation * 90);
        Transform.Position = new Vector3(position.X, position.Y, 0);
        VisualParent.Rotation = Quaternion.Euler((1 - orientation) * -90, orientation * -90, 0);
        ObstacleType = obstacleType;
        _carSpeed = carSpeed;
    }

    /// <summary>For the last cell of a run of wall: posts make the gaps between the runs easy to see.</summary>
    public void EndInPost()
    {
        _look.Destroy();
        _look = PostTemplate.Instantiate(VisualParent);
        _look.Transform.Rotation = Quaternion.Euler(-90, 0, 0);
    }

    /// <summary>Plays at the moment when a car that slides by <paramref name="value"/> arrives.</summary>
    public void BumpAnimation(Vector2Int value, Action onImpact)
    {
        if (ObstacleType == ObstacleType.Wall)
            WallBumpAnimation(value, onImpact);
        else if (ObstacleType == ObstacleType.Tree)
            TreeBumpAnimation(value, onImpact);
        else
            DefaultBumpAnimation(value, onImpact);
    }

    private void WallBumpAnimation(Vector2Int value, Action onImpact) => DefaultBumpAnimation(value, onImpact);

    private void TreeBumpAnimation(Vector2Int value, Action onImpact) => DefaultBumpAnimation(value, onImpact);

    /// <summary>Tips over and back.</summary>
    private void DefaultBumpAnimation(Vector2Int value, Action onImpact)
    {
        Vector2 push = value;
        var delay = (push + 0.1f * push.Normalized()).Length() / _carSpeed;
        var axis = new Vector3(push.Y, -push.X, 0).Normalized();
        _rotationTween?.Kill();
        _rotationTween = Tween.Sequence()
            .AppendInterval(delay)
            .AppendCallback(onImpact)
            .Append(Transform.PunchRotation(axis * TipDegrees, 0.3f, vibrato: 10, elasticity: 0.8f))
            .OnKill(() => Transform.Rotation = Quaternion.Identity)
            .SetTarget(Transform);
    }
}
