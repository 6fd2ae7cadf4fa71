/*
 * Builds the promotional tile and the animated clips that play in it. Tile lays out a masked video
 * area, a title and a badge, then gives the player and the label to an XpromoView. A clip is a
 * function that VideoPlayer calls with a new Sequence: it builds the picture, adds the moves to
 * that timeline and returns the picture. The clip is over when its timeline completes, so a
 * trailing interval is what holds the last image.
 */
namespace Velomir;

public static class XpromoTemplates
{
    private const float ClipSide = 164;

    public static SceneObject Tile(out XpromoView view) => Pictures.Stretched("promo/frame").Named("XpromoTile")
        .Size(196, 244)
        .TakingPointer()
        .With(new CanvasGroup())
        .Add(
            SceneObject.Ui("Video").Size(ClipSide, ClipSide).At(0, 24)
                .With(new Mask { CornerRadius = 24 })
                .With(new VideoPlayer(), out var player),
            Labels.Dynamic("Title", UiLabelStyle.ButtonText, out var title)
                .Styled(Fonts.Heavy(), 26, Palettes.Ink)
                .OneLine()
                .Size(ClipSide, 40)
                .At(0, -82),
            Pictures.Medallion("icons/play", Hue.Green, 60).At(Anchor.TopLeft, 12, -12))
        .With(new XpromoView { VideoPlayer = player, Title = title, ShowDelay = 0.5f }, out view);

    /// <summary>Three tiers and a cherry drop onto a plate.</summary>
    [Asset("TiertopClip")]
    public static VideoClip Tiertop() => new(timeline =>
    {
        var picture = Pictures.Stretched("promo/bakery");
        (string Sprite, float Size, float Y)[] pieces =
        [
            (Hue.Pink.Of("promo/tier"), 124, -30),
            (Hue.Gold.Of("promo/tier"), 96, -2),
            (Hue.Teal.Of("promo/tier"), 68, 20),
            ("promo/cherry", 40, 47),
        ];
        foreach (var (sprite, size, y) in pieces)
        {
            // Starts out of sight: the video's top edge is 82 above the centre, and the largest
            // tier, centred at 164, reaches down to 164 - 62 = 102.
            picture.Add(Pictures.Icon(sprite, size).At(0, ClipSide).Keep(out var piece));
            // Append makes each piece wait for the one before, so array order is stacking order.
            // Four drops of 0.7 s and the pause of 1.2 s make 4 s.
            timeline.Append(piece.RectTransform.TweenAnchoredY(y, 0.7f).SetEase(Ease.OutBounce));
        }

        timeline.AppendInterval(1.2f);
        return picture;
    });

    /// <summary>A shoal crosses the reef.</summary>
    [Asset("FinlitClip")]
    public static VideoClip Finlit() => new(timeline =>
    {
        var picture = Pictures.Stretched("promo/reef");
        (Hue Hue, float Size, float Y, float Start, float Seconds)[] shoal =
            [(Hue.Purple, 44, 48, 0, 2.6f), (Hue.Gold, 52, -22, 1.5f, 2.5f), (Hue.Orange, 86, 12, 0.2f, 3.6f)];
        foreach (var (hue, size, y, start, seconds) in shoal)
        {
            // Half the video plus half the fish puts it just outside the mask. For size 44 that is
            // 104, so its front starts at -104 + 22 = -82, the left edge.
            var edge = (ClipSide + size) / 2;
            picture.Add(Pictures.Icon(hue.Of("promo/fish"), size).At(-edge, y).Keep(out var fish));
            // Insert lets the crossings overlap, and the last one ends the clip at 1.5 + 2.5 = 4
            // s. Four yoyo loops of a quarter of the time each end with the crossing, back at the
            // starting height.
            timeline
                .Insert(start, fish.RectTransform.TweenAnchoredX(edge, seconds).SetEase(Ease.Linear))
                .Insert(start, fish.RectTransform.TweenAnchoredY(y + 12, seconds / 4).SetEase(Ease.InOutSine)
                    .SetLoops(4, LoopType.Yoyo));
        }

        return picture;
    });

    /// <summary>A ball is putted round a small planet, into the hole on top.</summary>
    [Asset("OrbiputtClip")]
    public static VideoClip Orbiputt() => new(timeline =>
    {
        const float Surface = 50;
        var picture = Pictures.Stretched("promo/planet").Add(
            Pictures.Icon("promo/ball", 24).At(Orbit(0.15f).X, Orbit(0.15f).Y).Keep(out var ball),
            Pictures.Icon("mascot/star", 64).At(0, 44).Scaled(0).Keep(out var star));
        timeline
            .Append(Tween.Value(0.15f, 2, 2.6f, turns => ball.RectTransform.AnchoredPosition = Orbit(turns))
                .SetEase(Ease.OutSine))
            .Append(ball.Transform.TweenScale(0, 0.2f))
            .Append(star.Transform.TweenScale(1, 0.5f).SetEase(Ease.OutBack))
            .AppendInterval(0.8f);
        return picture;

        // Counts turns clockwise from the top, as sine gives x and cosine gives y. The hop term is
        // zero at each quarter turn and adds up to 9 between them, so the putt ends at 2 turns
        // exactly on (0, 50 - 12) = (0, 38).
        static Vector2 Orbit(float turns)
        {
            var (x, y) = MathF.SinCos(turns * MathF.Tau);
            return new Vector2(x, y) * (Surface + 9 * MathF.Abs(MathF.Sin(turns * MathF.Tau * 2))) - new Vector2(0, 12);
        }
    });
}
