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

        /// <summary>A painted parapet round a pale deck, on which a sign can stand.</summary>
        public MeshBuilder FlatRoof(Vector3 walls) => building
            .Box(new(0, walls.Y, 0), new(walls.X + 0.3f, 0.4f, walls.Z + 0.3f), 0.12f, Finish.Paint(0.8f), corner: 0.3f)
            .At(new(0, walls.Y + 0.2f, 0), Vector3.Zero, () => building
                .Sweep(Outlines.Rounded(walls.XZ(), 0.3f, 3), Outlines.Ridge(0, 0.42f, 0.2f), Finish.Paint()));

        public MeshBuilder Chimney(Vector3 top) => building
            .Box(top - new Vector3(0, 0.6f, 0), new(0.5f, 1.2f, 0.5f), 0.06f, Rising(Cream))
            .Trim(top, new(0.28f, 0.04f, 0.28f), Slate);

        public MeshBuilder Window(Vector3 center, Vector2 size, bool barred = true)
        {
            building.Trim(center, new(size.X + 0.22f, size.Y + 0.22f, 0.1f), White).Trim(center, new(size, 0.14f), Glass);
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
