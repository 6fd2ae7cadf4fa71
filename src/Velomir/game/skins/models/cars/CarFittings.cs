using static Velomir.Tones;

namespace Velomir;

/// <summary>Parts for the cars that are not built on the usual hull.</summary>
public static class CarFittings
{
    extension(MeshBuilder car)
    {
        public MeshBuilder Chassis(float length, float width = 1.5f, float height = 0.48f) =>
            car.Box(new(0, height, 0), new(width, 0.36f, length - 0.2f), 0.1f, Slate);

        /// <summary>A chassis with a snub cab on its first cell and a half, and room for a load behind.</summary>
        public MeshBuilder Truck(float length, Finish roof) => car
            .Chassis(length, 1.7f)
            .Box(new(0, 0.7f, 0.85f - length / 2), new(1.88f, 0.76f, 1.6f), 0.24f, Paint, corner: 0.42f, detail: 2)
            .Cabin(0.36f - length / 2, 1.6f - length / 2, 1.74f, roof, rake: 0.2f, windows: 1, foot: 1)
            .Shadowless(() => car
                .Lamps(length + 0.1f, 0.9f)
                .Trim(new(0, 0.38f, 0.1f - length / 2), new(1.5f, 0.22f, 0.24f), Steel));

        /// <summary>A round body along the car: a profile of (radius, z), from the nose to the tail.</summary>
        /// <param name="squash">Its height as a share of its width.</param>
        public MeshBuilder Barrel(Vector3 origin, Vector2[] profile, Finish finish, float squash = 1, int sides = 12) =>
            car.At(origin, new(90, 0, 0), new(1, 1, squash), () => car.Lathe(default, profile, finish, sides));

        /// <summary>A stripe round a <see cref="Barrel"/>.</summary>
        public MeshBuilder Band(Vector3 center, float radius, float width, Finish finish, float squash = 1) =>
            car.Shadowless(() => car.Barrel(center, [new(radius, -width / 2), new(radius, width / 2)], finish, squash));

        public MeshBuilder Narrowed(float share, Action parts) => car.At(default, default, new(share, 1, 1), parts);

        /// <summary>A ball on either side.</summary>
        public MeshBuilder Pair(Vector3 center, Vector3 radii, Finish finish, int sides = 7) =>
            car.BothSides(() => car.Ball(center, radii, finish, sides));

        public MeshBuilder Headlamps(Vector3 center, float radius = 0.2f) => car.Pair(center, new(radius), Headlamp);

        public MeshBuilder TailLamps(Vector3 center) => car.Pair(center, new(0.18f, 0.13f, 0.12f), TailLamp, 5);

        /// <summary>They look ahead and upwards, so that the pupils show from above.</summary>
        public MeshBuilder Eyes(Vector3 center, float radius) => car
            .Pair(center, new(radius), Headlamp with { Color = White, Glow = 0.5f }, 8)
            .Pair(center + new Vector3(0, 0.42f, -0.44f) * radius, new(radius * 0.56f), Shiny(Rubber), 7);

        /// <summary>A helmet with its visor, over a seat.</summary>
        public MeshBuilder Driver(Vector3 head, float radius = 0.34f) => car
            .Ball(head + new Vector3(0, -radius, 0.05f), new Vector3(1.35f, 0.7f, 1.6f) * radius, Slate, 8)
            .Ball(head, radius, Shiny(White), 9)
            .Ball(head + new Vector3(0, 0.18f, -0.5f) * radius, new Vector3(0.86f, 0.56f, 0.74f) * radius, Glass, 8);

        public MeshBuilder Windscreen(float z, float foot, float width = 1.4f) => car.At(new(0, foot, z), new(28, 0, 0), () => car
            .Box(new(0, 0.22f, 0), new(width, 0.5f, 0.1f), 0.04f, Glass, new(0.88f, 1))
            .Trim(new(0, 0.48f, 0), new(width * 0.9f, 0.07f, 0.13f), White));

        public MeshBuilder Wing(Vector3 center, float chord, Finish blade, Finish tips) => car
            .Box(center, new(1.8f, 0.12f, chord), 0.05f, blade)
            .BothSides(() => car.Trim(center + new Vector3(0.9f, -0.04f, 0), new(0.1f, 0.36f, chord + 0.08f), tips));

        /// <summary>A chimney or an exhaust, flared at its dark mouth.</summary>
        public MeshBuilder Funnel(Vector3 foot, float radius, float height, Finish finish, int sides = 8) => car
            .Lathe(foot, [new(radius * 0.7f, 0), new(radius * 0.75f, height * 0.5f), new(radius, height * 0.85f),
                new(radius * 0.75f, height)], finish, sides)
            .Disc(foot + new Vector3(0, height - 0.02f, 0), radius * 0.8f, Rubber, sides);

        /// <summary>A level spot.</summary>
        public MeshBuilder Disc(Vector3 center, float radius, Finish finish, int sides = 12) =>
            car.Shadowless(() => car.Lathe(center, [new(radius, 0), new(0, 0.01f)], finish, sides));

        /// <summary>A cone that leans by Euler angles: a horn, a tooth or a flame.</summary>
        public MeshBuilder Spike(Vector3 foot, Vector3 lean, float radius, float length, Finish finish) =>
            car.At(foot, lean, () => car
                .Lathe(default, [new(radius, 0), new(radius * 0.7f, length / 2), new(0, length)], finish, 6));
    }
}
