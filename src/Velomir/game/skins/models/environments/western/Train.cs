/*
 * Builds the sleeper, engine and truck that Western lays out as a railway. Engine and Truck both
 * begin with Chassis, which draws the frame and wheels into the builder it is given and returns a
 * builder for the rest of the chain.
 */
using static Velomir.Shapes;
using static Velomir.Tones;

namespace Velomir;

/// <summary>It runs along x, towards -x.</summary>
public static class Train
{
    public static readonly Mesh Sleeper = new MeshBuilder().Trim(default, new(0.34f, 0.12f, 1.8f), Bark).Build();

    /// <summary>
    /// The quarter turn about z lays the upright boiler along -x, from 0.6 to -1.8, just short of
    /// the headlamp. Its bands are 0.02 wider than the boiler so that they show. The smoke puffs
    /// rise and swell towards +x, trailing behind.
    /// </summary>
    public static readonly Mesh Engine = Make(engine => Chassis(engine, 4, wheels: 4)
        .At(new(0.6f, 1.35f, 0), new(0, 0, 90), () => engine
            .Cylinder(default, 0.62f, 2.4f, Shiny(Color.Hex(0x1F9C6B)), sides: 12)
            .Times(3, band => engine.Lathe(new(0, 0.4f + band * 0.8f, 0), [new(0.64f, 0), new(0.64f, 0.14f)], Shiny(Yellow))))
        .Box(new(1.25f, 1.55f, 0), new(1.4f, 1.6f, 1.4f), 0.1f, Red)
        .Window(new(1.25f, 1.7f, -0.7f), new(0.7f, 0.5f), barred: false)
        .Box(new(1.25f, 2.4f, 0), new(1.7f, 0.2f, 1.55f), 0.09f, Slate)
        .Lathe(new(-1.25f, 1.8f, 0), [new(0.2f, 0), new(0.22f, 0.4f), new(0.46f, 0.85f), new(0.3f, 1), new(0, 0.9f)], Rubber, 10)
        .Ball(new(-0.2f, 2, 0), 0.28f, Shiny(Yellow), 8)
        .Ball(new(-1.85f, 1.5f, 0), 0.22f, Headlamp, 7)
        .Box(new(-2.05f, 0.45f, 0), new(1.1f, 0.6f, 1.4f), 0.05f, Red, new(0.3f, 0.8f))
        .Times(3, puff => engine.Ball(new(puff * 0.5f - 1.1f, 3.05f + puff * 0.2f, 0.1f), 0.24f + puff * 0.07f, White, 8)));

    /// <summary>Heaped with gold. Its sides take the paint.</summary>
    public static readonly Mesh Truck = Make(truck => Chassis(truck, 2.9f, wheels: 2)
        .Box(new(0, 1.15f, 0), new(2.4f, 0.8f, 1.35f), 0.08f, Finish.Paint(), new(1.08f, 1.1f))
        .Trim(new(0, 1.55f, 0), new(2.25f, 0.04f, 1.15f), Bark)
        .Times(7, nugget => truck.Ball(new((nugget - 3) * 0.28f, 1.62f, nugget % 2 * 0.44f - 0.22f), 0.3f, Shiny(Yellow), 5)));

    /// <summary>
    /// Wheels are centred in equal shares of 95 percent of the length, at z -0.7 alone. Four on a
    /// length of 4 stand at -1.425, -0.475, 0.475 and 1.425. The 0.5f also keeps the division from
    /// being done in whole numbers.
    /// </summary>
    private static MeshBuilder Chassis(MeshBuilder model, float length, int wheels) => model
        .Box(new(0, 0.68f, 0), new(length, 0.22f, 1.3f), 0.05f, Slate)
        .Times(wheels, wheel =>
            model.Wheel(new(((wheel + 0.5f) / wheels - 0.5f) * length * 0.95f, 0.55f, -0.7f), 0.42f, Rubber, Red));
}
