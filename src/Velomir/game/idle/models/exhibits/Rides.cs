/*
 * Models the fair's rides and booths as static meshes, and makes the behaviours that move some of
 * them. The big wheel is split in two, since its stand must keep still while the wheel turns: the
 * wheel is built about its own hub at the origin, and WheelHub says how high to hang it. Turning
 * and Aloft make a new behaviour at each call, so they can be handed to a Piece as its Motion.
 */
using static Velomir.Shapes;
using static Velomir.Tones;

namespace Velomir;

/// <summary>The fairground.</summary>
public static class Rides
{
    /// <summary>
    /// The wheel reaches 2.4 + 0.52 = 2.92 from its hub, so at this height the lowest cabin passes
    /// 0.38 above the ground and clears the stand's base, whose top is at 0.22.
    /// </summary>
    public const float WheelHub = 3.3f;

    /// <summary>
    /// The white stripes lie along the roof: from its tip it runs 1.65 out and 0.9 down, about 118
    /// degrees from upright, and they start 0.05 above the tip to stay clear of it. The bulbs sit
    /// at 1.66, just outside the eaves.
    /// </summary>
    public static readonly Mesh Carousel = Make(ride => ride
        .Cylinder(default, 1.9f, 0.3f, Rising(Cream), sides: 16)
        .Cylinder(default, 0.35f, 2.4f, Emblems.Gold)
        .Radial(5, car => ride
            .Rod(new(0, 0, 1.35f), new(0, 2.4f, 1.35f), 0.05f, Yellow, 4)
            .Add(StreetProps.Duck, new(0, 0.5f + car % 2 * 0.3f, 1.35f), yaw: 90, scale: 1.1f))
        .Lathe(default, [new(1.65f, 2.3f), new(1.65f, 2.5f), new(0, 3.4f)], Finish.Paint(), 16)
        .Shadowless(() => ride
            .Radial(8, _ => ride.Leaf(new(0, 3.45f, 0), 118, 1.95f, 0.5f, White))
            .Radial(14, _ => ride.Ball(new(0, 2.35f, 1.66f), 0.16f, Headlamp, 5)))
        .Ball(new(0, 3.55f, 0), 0.22f, Emblems.Gold, 7));

    /// <summary>
    /// The legs lean in from z -0.65 and 0.65 to -0.5 and 0.5 at the hub, which leaves the space
    /// between for the wheel.
    /// </summary>
    public static readonly Mesh WheelStand = Make(stand => stand
        .Box(new(0, 0.1f, 0), new(3.4f, 0.24f, 1.7f), 0.08f, Cream)
        .BothSides(() => stand.Times(2, side =>
            stand.Rod(new(1.4f, 0, side * 1.3f - 0.65f), new(0, WheelHub, side - 0.5f), 0.11f, White)))
        .Ball(new(0, WheelHub, -0.5f), 0.36f, Emblems.Gold));

    /// <summary>About its hub, with its axle along z. Its cabins are round, so that none is ever upside down.</summary>
    public static readonly Mesh Wheel = Make(wheel => wheel.OnFront(default, () => wheel
        .Torus(default, 2.4f, 0.1f, Finish.Paint(), 24)
        .Torus(default, 1.3f, 0.07f, Finish.Paint(), 16)
        .Radial(8, cabin => wheel
            .Rod(default, new(0, 0, 2.4f), 0.05f, White, 4)
            .Ball(new(0, 0, 2.4f), 0.52f, Shiny(Palettes.Paints[cabin]))
            .Ball(new(0, 0.3f, 2.4f), new Vector3(0.33f, 0.27f, 0.33f), Glass, 8))));

    /// <summary>
    /// Ten overlapping balls make the envelope. Their number must stay even, or two gores of one
    /// colour would meet where the ring closes.
    /// </summary>
    public static readonly Mesh Balloon = Make(balloon => balloon
        .Cylinder(default, 0.38f, 0.55f, Rising(Wood), 0.46f, 8)
        .Radial(4, _ => balloon.Rod(new(0, 0.5f, 0.4f), new(0, 1.4f, 0.5f), 0.03f, White, 3))
        .Lathe(default, [new(0.42f, 1.2f), new(1.05f, 2.1f)], Yellow, 12)
        .Radial(10, gore =>
            balloon.Ball(new(0, 2.9f, 0.62f), new Vector3(0.66f, 1.35f, 0.9f), gore % 2 == 0 ? Paint : White, 9)));

    /// <summary>A booth whose canvas takes the paint.</summary>
    public static readonly Mesh Stall = Make(stall => stall
        .Box(new(0, 1.1f, 0.45f), new(1.9f, 2.2f, 0.5f), 0.08f, new Finish(Wood) { Glow = 0.3f })
        .At(new(0, 0, 0.3f), default, () => stall.Wares(1.9f)));

    /// <summary>Two poles 4.4 apart along x, and a string of lanterns that take the paint.</summary>
    public static readonly Mesh Lanterns = Make(line => line
        .BothSides(() => line
            .Rod(new(2.2f, 0, 0), new(2.2f, 2.7f, 0), 0.07f, Bark)
            .Rod(new(2.2f, 2.6f, 0), new(0, 2.25f, 0), 0.03f, Slate, 3))
        .Times(5, lamp => line.Ball(
            new((lamp - 2) * 0.78f, 2.02f + Math.Abs(lamp - 2) * 0.12f, 0),
            0.26f,
            lamp % 2 == 0 ? Finish.Paint() with { Glow = 0.8f } : Headlamp,
            7)));

    /// <summary>A turntable, for a car to be shown on.</summary>
    public static readonly Mesh Podium = Make(podium => podium
        .Cylinder(default, 1.9f, 0.4f, Rising(White), sides: 18)
        .Cylinder(default, 1.6f, 0.5f, Finish.Paint(), sides: 18)
        .Radial(12, _ => podium.Ball(new(0, 0.4f, 1.76f), 0.11f, Headlamp, 5)));

    /// <summary>
    /// Turns about z, the wheel's axle, whereas Piece.Spinning turns about y.
    /// </summary>
    public static Behaviour Turning() => new AutoRotateView(new Vector3(0, 0, -14));

    public static Behaviour Aloft() => new Bob(height: 0.35f, degrees: 3, seconds: 6);
}
