namespace Velomir.Desktop;

/// <summary>A short message that drops in over the game and leaves by itself. A new one takes the place of the last.</summary>
public static class Toast
{
    private const string Name = "Toast";
    private const float Seconds = 2.8f;

    public static void Show(string text)
    {
        var scene = Runtime.Stage.Scenes.Persistent;
        foreach (var earlier in scene.Roots.Where(root => root.Name == Name))
            earlier.Destroy();

        var toast = scene.Add(SceneObject.Ui(Name, Pictures.Stretched(Hue.White.Of("ui/button"))
                .Size(980, 180)
                .At(Anchor.Top, 0, 120)
                .Keep(out var card)
                .Add(Labels.Dynamic("Message", UiLabelStyle.Copy, out _, text)
                    .Styled(Fonts.Heavy(), 44, Palettes.Ink)
                    .Fill(56, 20, 56, 36)))
            .OnLayer(UiLayer.Overlay)
            .With(new Canvas()));
        Tween.Sequence()
            .Append(card.RectTransform.TweenAnchoredY(-130, 0.35f).SetEase(Ease.OutBack))
            .AppendInterval(Seconds)
            .Append(card.RectTransform.TweenAnchoredY(120, 0.25f).SetEase(Ease.InQuad))
            .InRealTime()
            .OnComplete(toast.Destroy);
    }
}
