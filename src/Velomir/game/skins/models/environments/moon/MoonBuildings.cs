/*
 * Builds the larger moon structures as static meshes, made once when the class initialises and
 * then shared by their placements. Make passes a builder to a lambda, and nested calls such as At
 * and Radial draw into that same builder under a moved or turned frame. C# runs static
 * initialisers from top to bottom, so the finishes must stay above the meshes, Rocket above
 * LaunchPad, and Airlock and Tanks above Exit.
 */
using static Velomir.Shapes;
using static Velomir.Tones;

namespace Velomir;

public static class MoonBuildings
{
    private static readonly Finish Hull = Finish.Gradient(Steel, White) with { Glow = 0.3f };
    private static readonly Finish Light = Finish.Lamp(Moon.Neon);

    /// <summary>
    /// Lathe points are pairs of radius and height. The nose starts at 0.82 and 4.58, a little
    /// wider and lower than the hull's end at 0.8 and 4.6, so the two overlap without a gap. The
    /// outer turn of 45 degrees sets the four fins on the diagonals and leaves the porthole at the
    /// front clear.
    /// </summary>
    public static readonly Mesh Rocket = Make(rocket => rocket
        .Cylinder(new(0, 0.3f, 0), 0.7f, 0.6f, Slate, 0.45f)
        .Lathe(default, [new(0.6f, 0.8f), new(0.95f, 1.7f), new(1.08f, 2.8f), new(1, 3.8f), new(0.8f, 4.6f)], Hull, 14)
        .Lathe(default, [new(0.82f, 4.58f), new(0.52f, 5.3f), new(0.16f, 5.9f), new(0, 6.1f)], Shiny(Red), 14)
        .Lathe(default, [new(0.98f, 1.75f), new(1.04f, 2.15f)], Red, 14)
        .OnFront(new(0, 3.5f, -0.92f), () => rocket
            .Torus(new(0, 0.1f, 0), 0.42f, 0.11f, Yellow, 10)
            .Dome(default, 0.4f, Glass, 10))
        .At(default, new(0, 45, 0), () => rocket.Radial(4, _ => rocket.At(new(0, 1.1f, 1.2f), new(-24, 0, 0), () =>
            rocket.Box(default, new(0.24f, 2.2f, 0.9f), 0.1f, Shiny(Red), new(1, 0.4f))))));

    /// <summary>
    /// The rocket is lifted 0.2, less than the disc's height of 0.25, so the fin feet sink in
    /// instead of hovering.
    /// </summary>
    public static readonly Mesh LaunchPad = Make(pad => pad
        .Shadowless(() => pad.Cylinder(default, 2.5f, 0.25f, Moon.Deck, sides: 18))
        .Radial(18, mark => pad.Trim(new(0, 0.25f, 2.15f), new(0.42f, 0.04f, 0.34f), Yellow))
        .Add(Rocket, new(0, 0.2f, 0)));

    /// <summary>Its belt and its hatch take the paint.</summary>
    public static readonly Mesh Habitat = Make(dome => dome
        .Cylinder(default, 2.25f, 0.7f, Finish.Paint(), sides: 18)
        .Dome(new(0, 0.6f, 0), 2.1f, Hull, 18)
        .Radial(8, _ => dome.Ball(new(0, 1.7f, 1.68f), new Vector3(0.36f, 0.3f, 0.22f), Light, 7))
        .Cylinder(new(0, 2.55f, 0), 0.7f, 0.25f, Finish.Paint())
        .Rod(new(0, 2.7f, 0), new(0, 3.8f, 0), 0.05f, Steel, 4)
        .Ball(new(0, 3.85f, 0), 0.16f, TailLamp, 6)
        .Box(new(0, 0.65f, -2.1f), new(1.3f, 1.3f, 1), 0.3f, Hull, detail: 2)
        .Trim(new(0, 0.55f, -2.6f), new(0.7f, 0.9f, 0.06f), Slate));

    /// <summary>
    /// Four upright hoops at 0, 45, 90 and 135 degrees each cross the dome twice and so make eight
    /// ribs; their lower halves are hidden. The level ring follows the glass: at height 2, which is
    /// 1.5 above the dome's centre, a radius of 2.45 narrows to about 1.94.
    /// </summary>
    public static readonly Mesh Greenhouse = Make(dome => dome
        .Cylinder(default, 2.7f, 0.6f, Hull, sides: 18)
        .Dome(new(0, 0.5f, 0), 2.45f, Finish.Gradient(Color.Hex(0x22B573), Color.Hex(0xA8FFE0)).Glossy() with { Glow = 0.5f }, 18)
        .Shadowless(() => dome
            .Torus(new(0, 2, 0), 1.95f, 0.07f, White, 18)
            .Times(4, rib => dome.At(new(0, 0.5f, 0), new(90, rib * 45, 0), () =>
                dome.Torus(default, 2.45f, 0.07f, White, 18)))));

    /// <summary>Two units of tube, along x.</summary>
    public static readonly Mesh Corridor = new MeshBuilder()
        .Rod(new(-1, 0.45f, 0), new(1, 0.45f, 0), 0.55f, Steel, 10)
        .Rod(new(-0.12f, 0.45f, 0), new(0.12f, 0.45f, 0), 0.6f, Slate, 10)
        .Build();

    /// <summary>
    /// The bowl is two skins that meet at the rim. The underside's points run outwards and the
    /// face's run inwards, so keep each order. The ball covers the joint where the three struts
    /// meet.
    /// </summary>
    public static readonly Mesh Dish = Make(dish => dish
        .Cylinder(default, 1.2f, 0.5f, Slate)
        .Cylinder(default, 0.7f, 2.2f, Hull, 0.3f)
        .At(new(0, 2.2f, 0), new(-22, 0, 0), () => dish
            .Lathe(default, [new(0, 0), new(1.3f, 0.25f), new(2, 0.8f)], Steel, 16)
            .Lathe(default, [new(2, 0.8f), new(1.3f, 0.36f), new(0, 0.14f)], Finish.Gradient(Stone, White), 16)
            .Torus(new(0, 0.8f, 0), 2, 0.09f, Orange, 16)
            .Radial(3, _ => dish.Rod(new(0, 0.55f, 1.6f), new(0, 1.9f, 0), 0.05f, Slate, 4))
            .Ball(new(0, 1.9f, 0), 0.22f, TailLamp, 7)));

    /// <summary>
    /// Each leg is drawn on the diagonal, so the quarter turns bring the legs under the corners of
    /// the square body. Heights stack: the body ends at 1.5, where the cabin starts, and the cabin
    /// ends at 2.5, where the red cap starts.
    /// </summary>
    public static readonly Mesh Lander = Make(lander => lander
        .Radial(4, _ => lander
            .Rod(new(0.7f, 1.2f, 0.7f), new(1.35f, 0.1f, 1.35f), 0.09f, Steel, 4)
            .Cylinder(new(1.35f, 0, 1.35f), 0.32f, 0.14f, Steel, sides: 7))
        .Box(new(0, 1.1f, 0), new(2, 0.8f, 2), 0.12f, Shiny(Yellow), corner: 0.6f)
        .Cylinder(new(0, 1.5f, 0), 0.85f, 1, Hull, 0.5f)
        .Ball(new(0, 2, -0.55f), 0.3f, Glass, 8)
        .Cylinder(new(0, 2.5f, 0), 0.3f, 0.2f, Red, sides: 8));

    /// <summary>
    /// The beam is 5.4 long and ends at 2.7 on either side, just where the mirrored limbs arrive
    /// from the posts. Lamps 0 to 4 stand at x from -2 to 2.
    /// </summary>
    private static readonly Mesh Airlock = Make(gate => gate
        .BothSides(() => gate
            .Box(new(3.6f, 1.3f, 0), new(0.7f, 2.6f, 0.9f), 0.2f, Hull)
            .Trim(new(3.6f, 1.4f, -0.45f), new(0.2f, 1.6f, 0.06f), Light)
            .Limb([new(3.6f, 2.5f, 0), new(2.7f, 3.4f, 0)], 0.36f, Orange))
        .Box(new(0, 3.4f, 0), new(5.4f, 0.55f, 0.7f), 0.2f, Hull)
        .Times(5, lamp => gate.Ball(new(lamp - 2, 3.62f, -0.2f), 0.19f, Light, 6)));

    /// <summary>
    /// Tank centres lie about 1.0 apart (0.58 times the root of 3), which just clears two radii of
    /// 0.48. Tank 0 gets the orange cap and the other two get teal.
    /// </summary>
    private static readonly Mesh Tanks = Make(tanks => tanks.Radial(3, tank => tanks
        .Cylinder(new(0, 0, 0.58f), 0.48f, 1.1f, Hull)
        .Dome(new(0, 1.05f, 0.58f), 0.48f, Shiny(tank == 0 ? Orange : Teal), 10)));

    public static readonly Mesh Exit = CountryProps.Exit(Moon.Deck, Tanks, gate: Airlock);
}
