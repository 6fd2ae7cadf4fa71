namespace Velomir;

/// <summary>What pedestrians are put together from. They face +x, and their heads are large, since that is what shows.</summary>
public static class WalkerParts
{
    public static readonly Vector3 HeadCenter = new(0.02f, 1.5f, 0);

    extension(MeshBuilder figure)
    {
        /// <summary>Builds some parts twice, mirrored between the figure's left and right.</summary>
        public MeshBuilder LeftAndRight(Action parts)
        {
            parts();
            return figure.At(Vector3.Zero, Vector3.Zero, new Vector3(1, 1, -1), parts);
        }

        /// <summary>A bell-shaped coat over shoes, with arms that reach forwards.</summary>
        public MeshBuilder Coat(Color cloth, Color shoes) => figure
            .Lathe(
                Vector3.Zero,
                [new(0, 0.16f), new(0.46f, 0.18f), new(0.5f, 0.34f), new(0.4f, 0.86f), new(0.26f, 1.14f), new(0, 1.2f)],
                Tones.Rising(cloth))
            .LeftAndRight(() => figure
                .Ball(new(0.26f, 0.09f, 0.19f), new Vector3(0.22f, 0.11f, 0.14f), shoes, 7)
                .Ball(new(0.04f, 0.96f, 0.33f), 0.16f, cloth, 7)
                .Rod(new(0.04f, 0.96f, 0.35f), new(0.46f, 0.84f, 0.33f), 0.12f, cloth)
                .Ball(new(0.5f, 0.84f, 0.33f), 0.13f, Tones.Skin, 7));

        public MeshBuilder Head(Color skin) => figure
            .Ball(HeadCenter, 0.43f, skin, 12)
            .Ball(HeadCenter + new Vector3(0.43f, 0, 0), 0.08f, skin.Shade(0.92f), 6)
            .LeftAndRight(() => figure.Ball(HeadCenter + new Vector3(0.38f, 0.12f, 0.16f), 0.055f, Tones.Rubber, 6));
    }
}
