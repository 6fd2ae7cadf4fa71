/*
 * Gives the walls, windows, roofs and storey bands of a building the manner of one island.
 * BuildingModel raises the plain walls, then calls Course between storeys and ends with either
 * Roof or Spire, which draw into the shared MeshBuilder and return how far they rise above the
 * walls. That height places signs and pennants, so it has to follow the geometry. Drawing is in
 * the wing's own space, with the foot at zero and the front towards negative z. The styles hold no
 * changing state, and their instances serve as cache keys compared by reference.
 */
using static Velomir.Tones;

namespace Velomir;

/// <summary>How one island builds. Whatever takes paint is in the area's colour.</summary>
public abstract class Architecture
{
    public abstract Color Wall { get; }

    public virtual Finish Pane => Glass;

    /// <returns>How far it rises above the walls.</returns>
    public abstract float Roof(MeshBuilder model, Vector3 walls);

    /// <inheritdoc cref="Roof"/>
    public abstract float Spire(MeshBuilder model, Vector3 walls);

    /// <summary>What runs round the walls between two storeys.</summary>
    public abstract void Course(MeshBuilder model, Vector3 walls, float height);

    /// <summary>
    /// Gives only the posts at positive x, at z of plus and minus 0.485 of the depth; BothSides
    /// supplies the other pair. The factor 0.97 draws the centres in a little, so that the posts
    /// straddle the corners.
    /// </summary>
    protected static void CornerPosts(MeshBuilder model, Vector3 walls, Finish finish) => model.BothSides(() => model.Times(
        2, side => model.Trim(walls * new Vector3(0.5f, 0.5f, side - 0.5f) * 0.97f, new(0.3f, walls.Y, 0.3f), finish)));
}

/// <summary>Plaster and stepped tiles, with domes on the towers.</summary>
public sealed class HarbourArchitecture : Architecture
{
    public override Color Wall => Color.Hex(0xFFEBCB);

    public override float Roof(MeshBuilder model, Vector3 walls)
    {
        model.TiledRoof(walls, 1.2f);
        return 1.2f;
    }

    public override float Spire(MeshBuilder model, Vector3 walls)
    {
        model.Box(new(0, walls.Y, 0), new(walls.X + 0.4f, 0.3f, walls.Z + 0.4f), 0.1f, White)
            .At(new(0, walls.Y + 0.1f, 0), default, new(1, 1.3f, 1), () => model.Dome(default, walls.X * 0.52f, Paint, 14));
        // Grows with the width because the dome does: 0.52 times the upward stretch of 1.3 is
        // about 0.68. A tower 2.1 wide reports about 1.43.
        return walls.X * 0.68f;
    }

    public override void Course(MeshBuilder model, Vector3 walls, float height) =>
        model.Trim(new(0, height, 0), new(walls.X + 0.16f, 0.16f, walls.Z + 0.16f), Finish.Paint());
}

/// <summary>Paper between lacquered posts, and a skirt of tiles at every storey.</summary>
public sealed class BlossomArchitecture : Architecture
{
    private static readonly Finish Lacquer = new(Japanese.Lacquer) { Glow = 0.35f };

    public override Color Wall => Color.Hex(0xFFF6E6);

    public override Finish Pane => Finish.Lamp(Color.Hex(0xF5A040));

    public override float Roof(MeshBuilder model, Vector3 walls)
    {
        CornerPosts(model, walls, Lacquer);
        model.FlaredRoof(walls, overhang: 1.1f, Finish.Paint(0.85f) with { Top = Color.White });
        return 1.1f;
    }

    public override float Spire(MeshBuilder model, Vector3 walls)
    {
        // Roof both draws the flared roof with its posts and gives the height from which the balls
        // start, so it must run once and before them.
        var top = walls.Y + Roof(model, walls);
        model.Times(3, ring => model.Ball(new(0, top + ring * 0.36f, 0), 0.26f - ring * 0.05f, Shiny(Yellow), 7));
        // The last ball is centred 1.1 + 0.72 above the walls with a radius of 0.16, so it ends at
        // 1.98; 1.9 lets whatever stands there sink in slightly.
        return 1.9f;
    }

    public override void Course(MeshBuilder model, Vector3 walls, float height) => model.Shadowless(() => model.Box(
        new(0, height + 0.1f, 0), new(walls.X + 0.8f, 0.34f, walls.Z + 0.8f), 0.04f, Finish.Paint(0.9f), new(0.8f, 0.8f)));
}

/// <summary>Timber under steep gables, deep in snow.</summary>
public sealed class SnowArchitecture : Architecture
{
    public override Color Wall => Color.Hex(0xB9713C);

    public override Finish Pane => IceBuildings.Firelight;

    public override float Roof(MeshBuilder model, Vector3 walls)
    {
        // The pitch follows the width, so a wing 3.4 wide gets a gable of about 1.43 and reports
        // 1.73. The extra 0.3 allows for the slopes and the snow laid over them.
        var height = walls.X * 0.42f;
        CornerPosts(model, walls, Bark);
        model.Gable(walls, height, Cream)
            .Slopes(walls, height, Finish.Paint(), thickness: 0.3f)
            .At(new(0, 0.2f, 0), default, () => model.Slopes(walls, height, IceBuildings.Fresh, thickness: 0.4f, reach: 0.5f))
            .OnFront(new(0, walls.Y + height * 0.32f, -walls.Z / 2), () => model.Cylinder(default, 0.28f, 0.08f, Pane));
        return height + 0.3f;
    }

    public override float Spire(MeshBuilder model, Vector3 walls)
    {
        var radius = walls.X * 0.76f;
        CornerPosts(model, walls, Bark);
        // The snow cone starts higher and ends 0.1 above the painted one, so that it shows as a
        // cap and leaves the eaves in colour.
        model.At(new(0, walls.Y, 0), default, () => model
            .Lathe(default, [new(radius, -0.1f), new(radius * 0.55f, 0.8f), new(0, 2.3f)], Paint, 8)
            .Lathe(default, [new(radius * 0.52f, 1.05f), new(0.1f, 2.3f), new(0, 2.4f)], IceBuildings.Fresh, 8));
        return 2.3f;
    }

    public override void Course(MeshBuilder model, Vector3 walls, float height) =>
        model.Trim(new(0, height, 0), new(walls.X + 0.36f, 0.18f, walls.Z + 0.36f), IceBuildings.Fresh);
}
