namespace Velomir;

/// <summary>The game's faces, and builders for showing one on a canvas or in the world.</summary>
public static class Emojis
{
    public static Sprite[] Happy => Load("grin", "cool", "love", "wink", "party");

    public static Sprite[] Cross => Load("angry", "shock", "dizzy");

    public static Sprite[] Sad => Load("cry", "dizzy", "shock");

    public static SceneObject Success(float size) => OnCanvas("SuccessEmoji", size, out var image).With(new SuccessEmojiView
    {
        Image = image,
        Emojis = Happy,
        SqueezeInDuration = 0.16f,
        SqueezeOutDuration = 0.12f,
        RotationDelay = 0.04f,
        JumpRotations = [12, -12, 0],
        JumpRotationDurations = [0.14f, 0.2f, 0.16f],
        JumpCurve = new Curve((0.14f, 0), (0.42f, 1), (0.7f, 0), (0.78f, 0.1f), (0.86f, 0)),
        JumpDuration = 1.25f,
        JumpHeight = 44,
    });

    public static SceneObject Fail(float size) => OnCanvas("FailEmoji", size, out var image)
        .With(new FailEmojiView { Image = image, Emojis = Sad, SqueezeInDuration = 0.5f, SqueezeOutDuration = 0.7f });

    /// <summary>
    /// A speech bubble that points at its object, upright on the screen and over everything. It begins scaled to nothing.
    /// </summary>
    public static SceneObject InWorld(float width, out SpriteRenderer face) => new SceneObject("Emoji").Scaled(0)
        .With(new SpriteRenderer
        {
            Sprite = Pictures.Sprite("emojis/pointer"),
            Width = width * 0.4f,
            Pivot = new Vector2(0.5f, 0),
            FacesCamera = true,
            IsOnTop = true,
        })
        .With(new SpriteRenderer { Width = width, Pivot = new(0.5f, -0.22f), FacesCamera = true, IsOnTop = true }, out face);

    // The views give the image its sprite's own size, so the size asked for comes from scaling its holder.
    private static SceneObject OnCanvas(string name, float size, out Image image)
    {
        var sprite = Pictures.Sprite("emojis/grin");
        var face = Pictures.Icon(sprite, sprite.Size.X).Named("Face").Get(out image);
        return SceneObject.Ui(name, SceneObject.Ui("Holder", face).Scaled(size / sprite.Size.X)).Size(size, size);
    }

    private static Sprite[] Load(params string[] names) => Array.ConvertAll(names, name => Pictures.Sprite($"emojis/{name}"));
}
