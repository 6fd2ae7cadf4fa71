/*
 * Builds the permit's entry button, its reward popup and its level-up sound. Button and ClaimPopup
 * lay out their parts, catch the changing ones through out parameters, and pass them to the view
 * that drives them. Text makes the one-line labels for both, and for PermitScreenTemplates too, so
 * a change to its style shows in all of them.
 */
namespace Velomir;

/// <summary>The pass's button beside the lot, the popup that gives a reward, and what they share.</summary>
public static class PermitTemplates
{
    /// <summary>
    /// The strip for the time is 54 high around a point 2 above the tile's bottom edge, so it hangs
    /// 25 below it, and the inset of -10 makes it stand out by 10 on either side. The time label
    /// starts without a text of its own and is filled through SeasonEndLabel.
    /// </summary>
    public static SceneObject Button() => Buttons.Tile("PermitButton", "permit/icon", Hue.Purple, out var button)
        .Add(Pictures.Stretched("ui/counter")
            .Across(0, 2, 54, inset: -10)
            .Add(Text("TimeLeft", 30, out var time).Fill(14, 4, 14, 8)))
        .Badged(out var badge)
        .With(new ParkingPermitButton { Button = button, Notification = badge, SeasonEndLabel = time });

    /// <summary>
    /// The preview has no sprite until the view sets one; the cast on null is needed to choose the
    /// Sprite overload of Icon over the one that takes a name. Rosette, preview and sparkles share
    /// one 400 by 400 parent, handed over as RewardContainer, so that moving or scaling it carries
    /// all three.
    /// </summary>
    [Asset(ParkingPermitRewardClaimPopupView.AssetName)]
    public static SceneObject ClaimPopup() => Popups.Card(
            Popups.Ribbon(Labels.Dynamic("Title", UiLabelStyle.PopupTitle, out var title), Hue.Purple),
            Popups.Well(500,
                SceneObject.Ui("Reward",
                        Pictures.Icon(Hue.Purple.Of("permit/rosette"), 400).With(new AutoRotateView(new Vector3(0, 0, 9))),
                        Pictures.Icon((Sprite?)null, 400).Named("Preview").With(new Sway(6, 3, 2.6f)).Get(out Image preview),
                        Effects.Sparkles(560, 380))
                    .Size(400, 400)
                    .At(0, 36)
                    .Keep(out var reward),
                Text("Subtitle", 66, out var subtitle).Across(0, 62, 84, inset: 30)),
            Buttons.Text("GetButton", UiButtonStyle.Reward, Localization.KeyParkingPermitUnlock, out var get, "icons/video")
                .Glinting()
                .With(new CanvasGroup()),
            Buttons.Text("CloseButton", UiButtonStyle.Subtle, Localization.KeyParkingPermitClose, out var close).Size(420, 110))
        .Crowned(Mascots.Stylish())
        .Celebrating()
        .With(new ParkingPermitRewardClaimPopupView
        {
            Title = title,
            Subtitle = subtitle,
            GetButton = get,
            CloseButton = close,
            Preview = preview,
            RewardContainer = reward.Transform,
        });

    /// <summary>An engine revs, and a fanfare climbs with the car.</summary>
    [Asset("Permit Level Up")]
    public static AudioClip LevelUpSound() => new Synth(1.8f)
        .Glide(Timbre.Reed, Note.Hertz("C3"), Note.Hertz("C4"), at: 0, length: 0.5f, gain: 0.18f, Envelope.Held)
        .Melody(Timbre.Pluck, "C5 E5 G5 C6 E6", at: 0.1f, step: 0.09f, length: 0.25f)
        .Melody(Timbre.Bell, "G5 C6 G6", at: 0.58f, step: 0.02f, length: 0.9f, gain: 0.5f)
        .Echo(delay: 0.16f, feedback: 0.2f)
        .ToClip(0.45f);

    /// <summary>One outlined line that code sets.</summary>
    public static SceneObject Text(string name, float size, out UiLabel label) =>
        Labels.Dynamic(name, UiLabelStyle.ButtonText, out label).Styled(Fonts.Display(), size, Color.White).OneLine();
}
