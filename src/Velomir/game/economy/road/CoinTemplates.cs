/*
 * Builds the coin that pops up on the road: a mesh of two equal faces set back to back, on a
 * tilted stand under a CoinView. The mesh is built once and used for each coin. The view gets the
 * model's transform, so it can spin and shrink the model apart from the root that it moves.
 */
namespace Velomir;

public static class CoinTemplates
{
    private static readonly Mesh CoinMesh = BuildCoin();

    /// <summary>Its axis lies along x, which is up the screen, and it leans back to face the camera.</summary>
    [Asset("Coin")]
    public static SceneObject RoadCoin() => new SceneObject("Coin")
        .Add(new SceneObject("Stand").Placed(0, 0, -2).Turned(0, 25, -90).Add(Models.Of("Model", CoinMesh).Keep(out var model)))
        .With(new CoinView { CoinTransform = model.Transform });

    private static Mesh BuildCoin()
    {
        var coin = new MeshBuilder();
        return coin.Shadowless(() => coin
                .At(Vector3.Zero, new Vector3(90, 0, 0), () => AddFace(coin))
                .At(Vector3.Zero, new Vector3(90, 180, 0), () => AddFace(coin)))
            .Build();
    }

    private static void AddFace(MeshBuilder coin)
    {
        Vector2[] rim = [new(1.05f, 0), new(1.05f, 0.12f), new(0.96f, 0.2f), new(0.8f, 0.2f), new(0.72f, 0.11f)];
        // Ten points, 36 degrees apart, alternate between radius 0.58 and 0.29, which makes five
        // tips; point 0 lies at (0, -0.58).
        Vector2[] star =
        [
            .. Enumerable.Range(0, 10)
                .Select(point => (Angle: MathF.Tau * point / 10, Radius: point % 2 == 0 ? 0.58f : 0.29f))
                .Select(point => new Vector2(MathF.Sin(point.Angle), -MathF.Cos(point.Angle)) * point.Radius),
        ];
        // The star at 0.16 lies above the disc at 0.12, which would otherwise cover it, and below
        // the rim's top at 0.2.
        coin.Lathe(Vector3.Zero, rim, Gold(0xFFD630), sides: 20)
            .Lathe(Vector3.Zero, [new(1.17f, 0), new(1.15f, 0.1f), new(1.03f, 0.13f)], Color.Hex(0xB8620C), sides: 20)
            .Patch(Outlines.Oval(Vector2.Zero, new Vector2(0.76f), steps: 20), 0.12f, Gold(0xF5A017))
            .Patch(star, 0.16f, Gold(0xFFF6B0));
    }

    private static Finish Gold(int color) => Tones.Shiny(Color.Hex(color)) with { Glow = 0.45f };
}
