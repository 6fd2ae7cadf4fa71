using static Velomir.Tones;

namespace Velomir;

/// <summary>What buildings are put together from. A building stands around the origin with its front towards -z.</summary>
public static class BuildingParts
{
    extension(MeshBuilder building)
    {
        /// <summary>They glow a little, or pale plaster would turn grey on the side away from the sun.</summary>
        public MeshBuilder Walls(Vector3 size, Color color) => building
            .Box(new(0, size.Y / 2 - 0.1f, 0), size + new Vector3(0, 0.2f, 0), 0.16f, new Finish(color) { Glow = 0.42f });

        /// <summary>Courses of tiles that step up to a ridge along x.</summary>
        /// <param name="ridge">The length of the ridge, as a share of the roof's: 1 makes gables.</param>
        public MeshBuilder TiledRoof(Vector3 walls, float height, float ridge = 0.45f)
        {
            const int Courses = 4;
            var eaves = new Vector2(walls.X + 0.6f, walls.Z + 0.6f);
            for (var course = 0; course < Courses; course++)
            {
                var (foot, top) = (Plan(course), Plan(course + 1) * 1.04f + new Vector2(0.1f));
                var center = new Vector3(0, walls.Y + height * (course + 0.45f) / Courses, 0);
                var size = new Vector3(foot.X, height / Courses * 1.25f, foot.Y);
                building.Box(center, size, 0.1f, Finish.Paint(0.82f) with { Top = Color.White }, top / foot);
            }

            return building;

            Vector2 Plan(int course) => eaves * Vector2.Lerp(Vector2.One, new Vector2(ridge, 0.08f), (float)course / Courses);
        }

        /// <summary>A roof that flattens towards its upturned corners. It rises 1.1 above the walls.</summary>
        public MeshBuilder FlaredRoof(Vector3 walls, float overhang, Finish tiles)
        {
            var eaves = walls + new Vector3(overhang, 0, overhang);
            var ridge = new Vector2(walls.X > walls.Z ? 0.6f : 0.1f, 0.1f);
            return building
                .Box(new(0, walls.Y, 0), (eaves + new Vector3(0.12f)).SetY(0.12f), 0.04f, Cream)
                .Box(new(0, walls.Y + 0.24f, 0), eaves.SetY(0.4f), 0.04f, tiles, new(0.66f, 0.6f))
                .Box(new(0, walls.Y + 0.75f, 0), new(eaves.X * 0.67f, 0.7f, eaves.Z * 0.61f), 0.04f, tiles, ridge)
                .BothSides(() => building.Times(2, side => building.At(default, default, new(1, 1, side * 2 - 1), () => building
                    .Limb([Hip(0.66f, 0.6f, 0.46f), Hip(0.95f, 0.95f, 0.14f), Hip(1.08f, 1.08f, 0.42f)], 0.09f, Yellow, 4))));

            Vector3 Hip(float x, float z, float rise) => new(eaves.X / 2 * x, walls.Y + rise, eaves.Z / 2 * z);
        }

        /// <summary>A painted parapet round a pale deck, on which a sign can stand.</summary>
        public MeshBuilder FlatRoof(Vector3 walls) => building
            .Box(new(0, walls.Y, 0), new(walls.X + 0.3f, 0.4f, walls.Z + 0.3f), 0.12f, Finish.Paint(0.8f), corner: 0.3f)
            .At(new(0, walls.Y + 0.2f, 0), Vector3.Zero, () => building
                .Sweep(Outlines.Rounded(walls.XZ(), 0.3f, 3), Outlines.Ridge(0, 0.42f, 0.2f), Finish.Paint()));

        public MeshBuilder Chimney(Vector3 top) => building
            .Box(top - new Vector3(0, 0.6f, 0), new(0.5f, 1.2f, 0.5f), 0.06f, Rising(Cream))
            .Trim(top, new(0.28f, 0.04f, 0.28f), Slate);

        public MeshBuilder Window(Vector3 center, Vector2 size, bool barred = true, Finish? pane = null)
        {
            building.Trim(center, new(size.X + 0.22f, size.Y + 0.22f, 0.1f), White)
                .Trim(center, new(size, 0.14f), pane ?? Glass);
            return barred ? building.Trim(center, new(0.07f, size.Y, 0.17f), White) : building;
        }

        public MeshBuilder Door(float x, float z) => building
            .Trim(new(x, 0.85f, z), new(1.1f, 1.74f, 0.1f), White)
            .Trim(new(x, 0.8f, z), new(0.86f, 1.6f, 0.16f), Finish.Paint(0.8f))
            .Trim(new(x, 1.15f, z), new(0.5f, 0.5f, 0.19f), Glass)
            .Trim(new(x, 0.04f, z - 0.2f), new(1.2f, 0.14f, 0.44f), Cream);

        /// <summary>Striped canvas with a scalloped edge, hung from a point of the front wall.</summary>
        public MeshBuilder Awning(Vector3 hinge, float width, int stripes = 7) => building.At(hinge, new(-32, 0, 0), () =>
        {
            var step = width / stripes;
            for (var stripe = 0; stripe < stripes; stripe++)
            {
                var center = new Vector3((stripe + 0.5f) * step - width / 2, 0, -0.3f);
                var canvas = stripe % 2 == 0 ? Finish.Paint() : White;
                building.Box(center, new(step * 1.04f, 0.14f, 1.2f), 0.05f, canvas, corner: 0.2f);
            }
        });
    }
}
