namespace Velomir;

public static class ObstacleTemplates
{
    [Asset("MovingObstacleView")]
    public static SceneObject Obstacle()
    {
        // The pop ends at the size at which it began, so the face stays for as long as the scene of the accident does.
        var emoji = Emojis.InWorld(width: 3.2f, out var face).Scaled(0.7f).Inactive();
        face.Sprite = Pictures.Sprite("emojis/angry");
        return new SceneObject("MovingObstacleView")
            .Add(new SceneObject("Skin").Keep(out var skinParent), emoji)
            .With(new MovingObstacleView { SkinParent = skinParent.Transform, EmojiObject = emoji });
    }
}
