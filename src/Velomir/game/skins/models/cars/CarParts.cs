namespace Velomir;

/// <summary>What cars are put together from. A car is 2 wide, stands on y = 0, and has its nose towards -z.</summary>
public static class CarParts
{
    /// <summary>The height of the top of a usual hull.</summary>
    public const float Deck = 0.98f;

    private const float Sill = 0.24f;

    private static readonly Vector2[] Lens = [new(0.21f, -0.1f), new(0.21f, 0.1f), new(0.13f, 0.18f), new(0, 0.2f)];

    extension(MeshBuilder car)
    {
        /// <summary>The plump lower body, with its bumpers and lamps.</summary>
        public MeshBuilder Hull(float length, Finish finish, float top = Deck, float corner = 0.56f) => car
            .Box(new(0, (top + Sill) / 2, 0), new(1.9f, top - Sill, length - 0.1f), 0.27f, finish, new(0.95f, 0.975f), corner, 3)
            .Shadowless(() => car.Bumpers(length).Lamps(length, top - 0.2f));

        public MeshBuilder Bumpers(float length) => car
            .Box(new(0, 0.38f, 0.13f - length / 2), new(1.56f, 0.24f, 0.36f), 0.11f, Tones.Steel)
            .Box(new(0, 0.38f, length / 2 - 0.13f), new(1.56f, 0.24f, 0.36f), 0.11f, Tones.Steel);

        public MeshBuilder Lamps(float length, float height) => car
            .Trim(new(0, height - 0.14f, 0.09f - length / 2), new(0.6f, 0.2f, 0.1f), Tones.Slate)
            .BothSides(() => car
                .At(new(0.54f, height - 0.02f, 0.24f - length / 2), new(-52, -14, 0), () =>
                    car.Lathe(default, Lens, Tones.Headlamp, 12))
                .Ball(new(0.57f, height, length / 2 - 0.22f), new Vector3(0.22f, 0.14f, 0.15f), Tones.TailLamp, 6));

        /// <summary>Leaning glass between pillars, under a roof slab. The roof's top lies at <paramref name="top"/>.</summary>
        /// <param name="rake">How much shorter it is at the top, at each end.</param>
        /// <param name="windows">Along each side.</param>
        public MeshBuilder Cabin(
            float front, float back, float top, Finish roof, float rake = 0.36f, int windows = 2, float foot = Deck - 0.08f)
        {
            var (middle, length, eaves) = ((front + back) / 2, back - front, top - 0.12f);
            var taper = new Vector2(0.8f, 1 - 2 * rake / length);
            car.Box(new(0, (foot + eaves) / 2, middle), new(1.68f, eaves - foot, length), 0.03f, Tones.Glass, taper, 0.3f);
            car.Box(new(0, top - 0.1f, middle), new(1.44f, 0.2f, length * taper.Y + 0.1f), 0.1f, roof, corner: 0.32f, detail: 2);
            for (var pillar = 0; pillar <= windows; pillar++)
            {
                var z = ((float)pillar / windows - 0.5f) * (length - 0.24f);
                var x = pillar == 0 || pillar == windows ? 0.74f : 0.82f;
                car.Shadowless(() => car.BothSides(() =>
                    car.Rod(new(x, foot, middle + z), new(x * taper.X, eaves, middle + z * taper.Y), 0.075f, roof, 4)));
            }

            return car;
        }

        /// <summary>Two racing stripes on a level surface.</summary>
        public MeshBuilder Stripes(float front, float back, float height, Finish finish) =>
            car.BothSides(() => car.Trim(new(0.19f, height, (front + back) / 2), new(0.2f, 0.03f, back - front), finish));

        public MeshBuilder Hatch(float z, float height, Vector2 size, Finish finish) =>
            car.Shadowless(() => car.Box(new(0, height, z), new(size.X, 0.14f, size.Y), 0.06f, finish, corner: 0.14f));

        public MeshBuilder Mirrors(float z, Finish finish) =>
            car.BothSides(() => car.Ball(new(0.94f, Deck + 0.08f, z), new Vector3(0.15f, 0.11f, 0.09f), finish, 5));
    }
}
