/*
 * Builds a card from a text, or from an icon, a title and a text, and hands it to Drop, which
 * slides it in from the top, holds it and slides it out again. Nothing is kept in fields: the
 * toast on show is found by its name among the roots of the persistent scene.
 */
namespace Velomir.Desktop;

/// <summary>A short message that drops in over the game and leaves by itself. A new one takes the place of the last.</summary>
public static class Toast
{
    private const string Name = "Toast";
    private const float Margin = 40;

    public static SceneObject Show(string text) =>
        Drop(height: 180, seconds: 2.8f, Text("Message", text, Fonts.Heavy(), 44).Fill(56, 20, 56, 36));

    /// <summary>In the manner of a notification, beside the app's icon.</summary>
    public static SceneObject Show(string title, string text) => Drop(
        height: 230,
        seconds: 4.5f,
        Pictures.Icon("ui/app-icon", 144).At(Anchor.Left, 118, 8),
        Text("Title", title, Fonts.Heavy(), 48).OneLine().Aligned(Anchor.Left).Fill(214, 26, 48, 140),
        Text("Message", text, Fonts.Body(), 36).Aligned(Anchor.TopLeft).Fill(214, 94, 48, 40));

    private static SceneObject Text(string name, string text, Font font, float size) =>
        Labels.Dynamic(name, UiLabelStyle.Copy, out _, text).Styled(font, size, Palettes.Ink);

    private static SceneObject Drop(float height, float seconds, params SceneObject[] content)
    {
        var scene = Runtime.Stage.Scenes.Persistent;
        // Done before the new toast is added, since that bears the same name and would be
        // destroyed as well.
        foreach (var earlier in scene.Roots.Where(root => root.Name == Name))
            earlier.Destroy();

        // For a height of 180 this is 90 + 40 = 130: the card starts at y = 130, rests at -130 and
        // leaves to 130.
        var away = height / 2 + Margin;
        var card = Pictures.Stretched(Hue.White.Of("ui/button")).Size(980, height).At(Anchor.Top, 0, away).Add(content);
        var toast = scene.Add(SceneObject.Ui(Name, card).OnLayer(UiLayer.Overlay).With(new Canvas()));
        // Runs in real time, so a toast also leaves while game time stands still. A plain message
        // lasts 0.35 + 2.8 + 0.25 = 3.4 seconds.
        Tween.Sequence()
            .Append(card.RectTransform.TweenAnchoredY(-away, 0.35f).SetEase(Ease.OutBack))
            .AppendInterval(seconds)
            .Append(card.RectTransform.TweenAnchoredY(away, 0.25f).SetEase(Ease.InQuad))
            .InRealTime()
            .OnComplete(toast.Destroy);
        return toast;
    }
}
