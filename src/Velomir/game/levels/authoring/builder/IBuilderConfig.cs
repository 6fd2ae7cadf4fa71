namespace Velomir;

[ScriptableConfig]
public interface IBuilderConfig
{
    /// <summary>The cars on offer, as width and height.</summary>
    Vector2Int[] Shapes { get; }

    /// <summary>The cars are coloured from here to the end. Each needs a shade of its own, and none that means more.</summary>
    Color ColorStart { get; }

    Color ColorEnd { get; }

    /// <summary>In pixels.</summary>
    Vector2Int AtlasSize { get; }
}

public sealed partial class ScriptableBuilderConfig
{
    partial void Validate(ConfigNode node)
    {
        node.Require(Shapes.All(shape => shape is { X: > 0, Y: > 0 }), nameof(Shapes), "must be above 0 each way");
        node.Require(
            Math.Min(AtlasSize.X, AtlasSize.Y) >= LevelBuilder.Side && Math.Max(AtlasSize.X, AtlasSize.Y) <= Texture.LargestSide,
            nameof(AtlasSize),
            $"must be from {LevelBuilder.Side} to {Texture.LargestSide} each way");
    }
}
