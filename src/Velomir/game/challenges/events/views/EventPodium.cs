/*
 * Builds the podium's scene objects in code and hands their parts to an EventPodiumView. Build
 * makes one step per entry of Medals and then finds the parts by the names that Step gave them, so
 * the names in both methods must match. The arrays for the view are in rank order, gold first,
 * although silver stands on the left.
 */
namespace Velomir;

/// <summary>Three chests on a winners' podium, with gold in the middle.</summary>
public static class EventPodium
{
    public const float Width = 636;

    private const float StepWidth = Width / 3;

    /// <summary>
    /// The index is the rank. X is the distance of a step's middle from the podium's middle, 212 to
    /// either side, and the better medal has the higher step.
    /// </summary>
    private static readonly (Hue Hue, Color Paint, float X, float Height)[] Medals =
    [
        (Hue.Gold, Color.Hex(0xF2483F), 0, 210),
        (Hue.White, Color.Hex(0x3D9BF5), -StepWidth, 172),
        (Hue.Orange, Color.Hex(0xB9713A), StepWidth, 140),
    ];

    /// <summary>It stands on its parent's lower edge.</summary>
    public static SceneObject Build(out EventPodiumView view)
    {
        var steps = Enumerable.Range(0, Medals.Length).Select(Step).ToArray();
        var (times, chests) = (Each<UiLabel>("Time"), Each<Image>("Chest"));
        view = new EventPodiumView
        {
            GoldTime = times[0],
            SilverTime = times[1],
            BronzeTime = times[2],
            ChestImages = chests,
            ClosedChestSprites = [.. chests.Select(chest => chest.Sprite!)],
            OpenChestSprites = [.. Medals.Select(medal => Chest(medal.Paint, lidDegrees: 62))],
            IconFrames = [.. steps.Select(step => step.Find("IconFrame")!.RectTransform)],
            CoinLabels = Each<UiLabel>("Amount"),
            SkinImages = Each<Image>("Skin"),
            ShineImages = Each<CanvasGroup>("Shine"),
        };
        // Gold becomes the last child. Enumerable.Reverse leaves the array itself in rank order.
        return SceneObject.Ui("Podium", Enumerable.Reverse(steps)).Size(Width, 0).At(Anchor.Bottom).With(view);

        T[] Each<T>(string name) where T : class => Array.ConvertAll(steps, step => step.Find(name)!.RequireComponent<T>());
    }

    private static SceneObject Step(int rank)
    {
        var (hue, paint, x, height) = Medals[rank];
        var frame = SceneObject.Ui("IconFrame",
            Pictures.Icon("effects/rays", 330).Named("Shine").Tinted(Tones.Yellow).With(new CanvasGroup()),
            Pictures.Icon(hue.Of("ui/tile"), 170),
            Pictures.Icon((Sprite?)null, 160).Named("Skin").At(0, 6),
            SceneObject.Ui("Coins",
                Pictures.Icon("icons/coins", 150).At(0, 26),
                RewardPictures.Amount(54, out _).Named("Amount").Across(0, 46, 68, inset: 8)));
        // Y is half the step's height, so that its foot rests on the podium's lower edge: gold,
        // 210 high, is placed at 105.
        return SceneObject.Ui("Rank" + rank.ToText(),
                Pictures.Stretched(hue.Of("ui/podium")),
                Pictures.Medallion("icons/stopwatch", hue, 64).At(Anchor.Bottom, 0, height / 2 + 22).Scaled(height / 190),
                Labels.Dynamic("Time", UiLabelStyle.ButtonText, out _)
                    .Styled(Fonts.Outlined(hue.Ink), 48, Color.White)
                    .OneLine()
                    .Across(0, height * 0.26f, 60, inset: 14),
                Pictures.Icon(Chest(paint, lidDegrees: 0), 236).Named("Chest").At(Anchor.Top, 0, 64),
                frame.Size(170, 170).At(Anchor.Top, 0, 236))
            .Size(StepWidth, height)
            .At(Anchor.Bottom, x, height / 2);
    }

    /// <summary>
    /// The closed and the open picture show the same model from the same viewpoint, with only the
    /// lid turned, by 0 or 62 degrees, so the chest stays in place when EventChestView swaps them.
    /// </summary>
    private static ModelSprite Chest(Color paint, float lidDegrees) => new(
        "Chest",
        new Vector2(256),
        () =>
        {
            var model = ChestModel.Build(paint, out var view);
            view.ChestLid.LocalEulerAngles = new Vector3(lidDegrees, 0, 0);
            return model;
        },
        Viewpoint.Orbit(new Vector3(0, 0.2f, 0), yaw: -20, pitch: 17, distance: 9.6f));
}
