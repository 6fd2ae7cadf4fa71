/*
 * Builds the frontier buildings, the butte and the exit gate as static meshes. Saloon and Sheriff
 * share Store, which draws a whole shop with a false front, and then add their own sign. Horns is
 * used by both the saloon and the gate, and Butte is three calls to Stack. Initialisers run from
 * top to bottom, so Planks and Boards must stay above the meshes, and Gate above Exit.
 */
using static Velomir.Shapes;
using static Velomir.Tones;

namespace Velomir;

/// <summary>The false fronts take the paint.</summary>
public static class WesternBuildings
{
    private static readonly Color Planks = Color.Hex(0xB06C3E);
    private static readonly Finish Boards = Finish.Paint() with { Glow = 0.42f };

    /// <summary>
    /// The sign board spans 3.95 to 4.85 and so overlaps the top of the 4.2 front, leaving no gap.
    /// The upstairs windows sit at z -1.6, just proud of the front's face at -1.58.
    /// </summary>
    public static readonly Mesh Saloon = Make(saloon => Store(saloon, 4.2f)
        .Box(new(0, 4.4f, -1.4f), new(2.4f, 0.9f, 0.36f), 0.08f, Boards)
        .Trim(new(0, 4.88f, -1.4f), new(2.7f, 0.16f, 0.55f), Cream)
        .Times(3, window => saloon.Window(new((window - 1) * 1.25f, 3.25f, -1.6f), new(0.6f, 0.8f)))
        .Add(Horns(), new(0, 4.35f, -1.66f)));

    /// <summary>
    /// The star is set 0.09 out, beyond the disc's thickness of 0.06, or the disc would hide it.
    /// The disc reaches 4.25 and stands above the front's 3.9.
    /// </summary>
    public static readonly Mesh Sheriff = Make(office => Store(office, 3.9f)
        .OnFront(new(0, 3.3f, -1.6f), () => office
            .Cylinder(default, 0.95f, 0.06f, Slate, sides: 14)
            .Patch(Star(0.82f), 0.09f, Finish.Lamp(Yellow))));

    /// <summary>
    /// Each quarter turn draws one leg and one brace that crosses to the next leg, so all four
    /// sides are braced. The hoops are 0.03 wider than the tank so that they show.
    /// </summary>
    public static readonly Mesh WaterTower = Make(tower => tower
        .Radial(4, _ => tower
            .Rod(new(1.2f, 0, 1.2f), new(0.85f, 2.8f, 0.85f), 0.12f, Bark)
            .Rod(new(1.15f, 0.3f, 1.15f), new(-0.9f, 2.5f, 0.9f), 0.06f, Planks, 4))
        .Cylinder(new(0, 2.7f, 0), 1.6f, 0.16f, Planks, sides: 12)
        .Cylinder(new(0, 2.8f, 0), 1.3f, 1.9f, Rising(Wood), sides: 12)
        .Times(2, hoop => tower.Lathe(new(0, 3.2f + hoop * 0.8f, 0), [new(1.33f, 0), new(1.33f, 0.14f)], Slate))
        .Lathe(new(0, 4.7f, 0), [new(1.5f, 0), new(0.15f, 0.85f), new(0, 1.1f)], Rising(Color.Hex(0x36B5B0))));

    /// <summary>
    /// Three overlapping stacks with tops at 5, 3.4 and 1.4 give a stepped outline. Stack returns
    /// nothing, which is why this lambda has a body of statements.
    /// </summary>
    public static readonly Mesh Butte = Make(rock =>
    {
        Stack(rock, default, new(4.2f, 1, 3.6f), layers: 5);
        Stack(rock, new(2.4f, 0, -1.2f), new(2, 0.85f, 1.9f), layers: 4);
        Stack(rock, new(-2.2f, 0, -1.3f), new(2.2f, 0.7f, 2), layers: 2);
    });

    private static readonly Mesh Gate = Make(gate => gate
        .BothSides(() => gate
            .Rod(new(3.6f, 0, 0), new(3.6f, 3.5f, 0), 0.22f, Planks)
            .Rod(new(3.6f, 2.3f, 0), new(2.6f, 3.3f, 0), 0.1f, Planks))
        .Box(new(0, 3.4f, 0), new(8.2f, 0.42f, 0.42f), 0.14f, Wood)
        .At(new(0, 3.55f, -0.3f), new(35, 0, 0), () => gate.Add(Horns(), scale: 1.3f)));

    /// <summary>
    /// Takes finished meshes. Barrels belongs to another class, which initialises on first use, but
    /// Gate must already be built above.
    /// </summary>
    public static readonly Mesh Exit = CountryProps.Exit(Western.Trail, WesternProps.Barrels, gate: Gate);

    /// <summary>
    /// The height applies to the false front alone, and the walls stay 2.7 high. The front is
    /// centred at half its height so that it stands on the ground. Rows of boards are centred by
    /// half of the count less one: six boards use 2.5 and run from x -1.675 to 1.675. BothSides
    /// mirrors the door leaf, window and post, so draw them at +x.
    /// </summary>
    private static MeshBuilder Store(MeshBuilder store, float height) => store
        .Walls(new(3.8f, 2.7f, 2.8f), Planks)
        .Times(6, board => store.Box(
            new((board - 2.5f) * 0.67f, 2.78f, 0.15f), new(0.64f, 0.16f, 2.9f), 0, Planks.Shade(board % 2 == 0 ? 0.8f : 0.92f)))
        .Box(new(0, height / 2, -1.4f), new(4.2f, height, 0.36f), 0.06f, Boards)
        .Trim(new(0, height, -1.4f), new(4.5f, 0.16f, 0.55f), Cream)
        .Box(new(0, 0.08f, -2.1f), new(4.5f, 0.24f, 1.4f), 0.04f, Wood)
        .Trim(new(0, 0.95f, -1.6f), new(1, 1.6f, 0.08f), Rubber)
        .At(new(0, 2.45f, -1.9f), new(-18, 0, 0), () => store.Times(8, board =>
            store.Box(new((board - 3.5f) * 0.55f, 0, 0), new(0.55f, 0.1f, 0.9f), 0, board % 2 == 0 ? Wood : Planks)))
        .BothSides(() => store
            .Trim(new(0.25f, 0.85f, -1.66f), new(0.44f, 0.7f, 0.06f), Cream)
            .Window(new(1.3f, 1.1f, -1.6f), new(0.75f, 0.8f))
            .Rod(new(2, 0, -2.25f), new(2, 2.3f, -2.25f), 0.08f, Cream));

    /// <summary>
    /// Builds a new mesh on each call, so its callers do not depend on field order. The horn starts
    /// at x 0, inside the skull, and its mirrored half meets it there.
    /// </summary>
    private static Mesh Horns() => Make(skull => skull
        .Ball(default, new Vector3(0.27f, 0.38f, 0.16f), Finish.Lamp(Cream), 8)
        .BothSides(() => skull
            .Ball(new(0.12f, 0.07f, -0.13f), 0.06f, Rubber, 4)
            .Limb([new(0, 0.2f, 0), new(0.6f, 0.18f, 0), new(0.85f, 0.45f, 0)], 0.08f, Finish.Lamp(Cream), 5)));

    /// <summary>
    /// Slabs are 1.1 times as tall as their spacing, so neighbours overlap and the lowest one sinks
    /// into the ground. With a slab height of 1, layer 2 spans 1.9 to 3 and layer 3 starts at 2.9.
    /// Each layer turns 7 degrees further and loses 0.09 of its width factor, which would fall
    /// below zero at layer 13.
    /// </summary>
    private static void Stack(MeshBuilder rock, Vector3 foot, Vector3 slab, int layers) => rock.Times(layers, layer =>
        rock.At(foot + new Vector3(0, (layer + 0.45f) * slab.Y, 0), new(0, layer * 7, 0), () => rock.Box(
            default,
            slab * new Vector3(1.15f - layer * 0.09f, 1.1f, 1.15f - layer * 0.09f),
            0.2f,
            Rising(Color.Hex(layer % 2 == 0 ? 0xE0703F : 0xF59A5B)) with { Glow = 0.25f },
            new(0.94f, 0.94f),
            corner: slab.X * 0.3f)));
}
