namespace Velomir;

/// <summary>Builders for pictures. Each object carries an <see cref="Image"/> and a <see cref="UiImage"/>.</summary>
public static class Pictures
{
    /// <param name="name">A path below <c>assets/sprites</c>, without ".svg".</param>
    public static Sprite Sprite(string name) => Assets.Require<Sprite>(cache: true, name);

    /// <summary>Fills its parent until it is given a size. A sliced sprite keeps its edges.</summary>
    public static SceneObject Stretched(string sprite) => From(Sprite(sprite));

    /// <summary>Keeps its shape within a square.</summary>
    public static SceneObject Icon(string sprite, float size) => Icon(Sprite(sprite), size);

    /// <inheritdoc cref="Icon(string, float)"/>
    public static SceneObject Icon(Sprite? sprite, float size) =>
        From(sprite).Size(size, size).Set<Image>(image => image.PreserveAspect = true);

    /// <summary>An icon on a glossy disc.</summary>
    public static SceneObject Medallion(string icon, Hue hue, float size) =>
        Icon(hue.Of("ui/round"), size).Add(Icon(icon, size * 0.64f).At(0, size * 0.035f));

    public static SceneObject Solid(Color color) => From(null).Tinted(color);

    /// <summary>Invisible, but it stops the pointer.</summary>
    public static SceneObject HitArea() => Solid(Color.Clear).Named("HitArea").TakingPointer();

    private static SceneObject From(Sprite? sprite) => SceneObject.Ui(sprite?.Name ?? "Image")
        .With(new Image { Sprite = sprite }, out var image)
        .With(new UiImage { Image = image });
}
