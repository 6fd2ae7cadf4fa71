/*
 * Draws what a wing shows at street level, along with the rows of windows, the market crates and
 * the pennants that BuildingModel adds higher up. The methods extend MeshBuilder and return it, so
 * calls can be chained, and they draw in the space the caller has set with At: x runs along the
 * wall, y is up from its foot and negative z is towards the street. Widths come from the wing, and
 * counts of windows and crates are worked out from them.
 */
using static Velomir.Shapes;
using static Velomir.Tones;

namespace Velomir;

/// <summary>Ground floors, built about the foot of the front wall.</summary>
public static class BuildingFronts
{
    public static readonly Mesh Pump = new MeshBuilder()
        .Box(new(0, 0.55f, 0), new(0.6f, 1.1f, 0.45f), 0.12f, Shiny(Red))
        .Trim(new(0, 0.75f, -0.22f), new(0.38f, 0.3f, 0.05f), White)
        .Ball(new(0, 1.26f, 0), 0.2f, Headlamp, 7)
        .Build();

    /// <summary>Heaped with whatever takes the paint.</summary>
    private static readonly Mesh Crate = Make(crate => crate
        .Box(new(0, 0.3f, 0), new(0.8f, 0.6f, 0.7f), 0, Rising(Wood))
        .Radial(4, _ => crate.Ball(new(0.18f, 0.66f, 0.16f), 0.2f, Finish.Paint(), 5)));

    private static readonly Color[] Produce = [Red, Green, Orange, Yellow];

    extension(MeshBuilder model)
    {
        // Only Shop and the fallback use the pane. Windows and Tower both end in the fallback, so
        // a tower differs from a plain wing only in its roof. A shop must be wider than 1.8, or
        // its window has no width left: at 3.4 the window spans -1.35 to 0.25 and the door is at
        // 0.95.
        public MeshBuilder GroundFloor(Front front, float width, Finish pane) => front switch
        {
            Front.Shop => model
                .Window(new(-0.55f, 1, 0), new(width - 1.8f, 1), barred: false, pane)
                .Door(width / 2 - 0.75f, 0)
                .Awning(new(0, 2.15f, 0.15f), width + 0.1f),
            Front.Stall => model.Trim(new(0, 0.9f, 0), new(width - 0.5f, 1.6f, 0.08f), Slate).Wares(width),
            Front.Bay => model
                .Trim(new(0, 0.95f, 0), new(width - 0.5f, 1.9f, 0.12f), Finish.Paint())
                .Trim(new(0, 0.8f, 0), new(width - 0.85f, 1.6f, 0.16f), Slate)
                .Times(3, slat => model.Trim(new(0, 1.55f - slat * 0.26f, 0), new(width - 0.85f, 0.21f, 0.22f), White)),
            Front.Porch => model
                .Door(0, 0)
                .Trim(new(0, 0.05f, -0.9f), new(1.1f, 0.04f, 1.6f), Red)
                .Box(new(0, 2.05f, -0.35f), new(2.5f, 0.26f, 1), 0.1f, Paint, corner: 0.3f)
                .BothSides(() => model.Rod(new(1.05f, 0, -0.7f), new(1.05f, 2, -0.7f), 0.12f, White)),
            _ => model.Windows(width, 1.2f, pane),
        };

        public MeshBuilder Windows(float width, float height, Finish pane)
        {
            // A width of 3.4 gives 3 windows at -1.02, 0 and 1.02, and 2.4 gives 2 at plus and
            // minus 0.51. The minimum of 1 keeps a narrow wall from being blank.
            var count = Math.Max(1, (int)(width / 1.12f));
            return model.Times(count, index =>
                model.Window(new((index - (count - 1) / 2f) * 1.02f, height, 0), new(0.58f, 0.72f), pane: pane));
        }

        /// <summary>A row of crates under an awning.</summary>
        public MeshBuilder Wares(float width)
        {
            // A width of 3.6 gives 4 crates and 2.3 gives 2. The awning's last argument is thereby
            // odd: 7 and 5. Adding the count to the index makes a row of 2 start at Orange, while
            // a row of 4 wraps round to Red.
            var count = (int)(width / 0.9f);
            return model.Awning(new(0, 2.15f, 0.15f), width + 0.1f, 2 * (count / 2) + 3).Times(count, index => model.Add(
                Crate, new((index - (count - 1) / 2f) * 0.88f, 0, -0.55f), paint: Produce.GetAtIndexWrapped(index + count)));
        }

        // The turn of -90 lays the cloth's 0.9 along x, and its centre is half of that from the
        // rod, so one edge meets the rod.
        public MeshBuilder Pennant(Vector3 foot, Finish cloth) => model.Shadowless(() => model
            .Rod(foot, foot + new Vector3(0, 1.2f, 0), 0.05f, White, 4)
            .Ball(foot + new Vector3(0, 1.25f, 0), 0.11f, Yellow, 5)
            .At(foot + new Vector3(0.45f, 0.88f, 0), new(0, 0, -90), () =>
                model.Box(default, new(0.56f, 0.9f, 0.05f), 0, cloth, new(0.05f, 1))));
    }
}
