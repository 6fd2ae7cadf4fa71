/*
 * Turns the set of wall cells into one element for each cell and a mesh of gate arrows, and passes
 * bumps on to the elements. OnHitBox fills the dictionary that OnBumped reads, so the hit box has
 * to arrive first and contain every cell of a section that can be bumped.
 */
namespace Velomir;

/// <summary>Shows every wall cell of the level, and tips those that a car runs into.</summary>
public sealed class WallView : EngineView, IHitBoxListener, IBumpedListener
{
    private const float BumpVolume = 0.3f;

    private readonly Dictionary<Vector2Int, WallElementView> _wallElements = [];

    public required Template WallElementTemplate { get; init; }

    public required MeshRenderer Gates { get; init; }

    private IVelomirConfig Config => Contexts.config.velomir;

    public override void Link(Contexts contexts, GameEntity entity)
    {
        base.Link(contexts, entity);
        entity.AddHitBoxListener(this);
        entity.AddBumpedListener(this);
    }

    public void OnHitBox(GameEntity entity, HashSet<Vector2Int> value)
    {
        var (min, max) = (Contexts.game.levelMinMax.Min, Contexts.game.levelMinMax.Max);
        // The size counts steps between corner cells, not cells: columns 0 to 9 give 9.
        Gates.Mesh = GateMarks.Build(new RectInt(min, max - min), value);
        foreach (var cell in value)
        {
            // A corner counts as part of its column, so its wall runs along y.
            var isInSideColumn = cell.X == min.X || cell.X == max.X;
            var isOnBorder = isInSideColumn || cell.Y == min.Y || cell.Y == max.Y;
            var element = WallElementTemplate.Instantiate(Transform).RequireComponent<WallElementView>();
            element.Setup(Config.CarSpeed, cell, isOnBorder ? ObstacleType.Wall : ObstacleType.Random, isInSideColumn ? 1 : 0);
            _wallElements[cell] = element;

            var along = isInSideColumn ? Vector2Int.Up : Vector2Int.Right;
            // One missing neighbour along the side is enough. A run at x 3 to 5 on the bottom row
            // gets posts at 3 and 5.
            if (isOnBorder && !(value.Contains(cell + along) && value.Contains(cell - along)))
                element.EndInPost();
        }
    }

    public void OnBumped(GameEntity entity, Vector2Int value)
    {
        if (!entity.hasWallSection)
            return;

        foreach (var cell in entity.wallSection.Value)
            _wallElements[cell].BumpAnimation(value, PlayBumpSound);
    }

    private void PlayBumpSound() => Contexts.audio.CreateAppAudio(Config.CarBumpSound).AddVolume(BumpVolume);
}
