namespace Velomir;

public static class ChallengeReminderTemplates
{
    /// <summary>From the top left corner of the mask's sprite to the middle of its hole, along both axes.</summary>
    private const float HoleOffset = 400;

    [Asset("Velomir ChallengeRemainderPopup")]
    public static SceneObject Reminder()
    {
        var (x, y) = (HudTemplates.ChallengesSlot.X, HudTemplates.ChallengesSlot.Y);
        var info = Popups.Info(
            Localization.KeyChallengeReminderInfoTitle, Localization.KeyChallengeReminderInfoDescription, out var bubble);

        // There is no room above the button, so the bubble stands beside it.
        bubble.BubbleCanvasGroup.SceneObject
            .At(470, -56)
            .Set<Image>(image => image.Sprite = Pictures.Sprite("challenges/bubble"));
        return SceneObject.Ui("ChallengeReminder",
                Pictures.Solid(Color.Hex(0x140A8C).WithA(0)).Named("Catcher").Fill(-400).Get(out Image catcher),
                Pictures.Stretched("challenges/spotlight").Fill(x - HoleOffset, -y - HoleOffset, -400, -400).Get(out Image mask),
                Buttons.Icon("ReminderButton", "challenges/icon", 170, out var button)
                    .At(Anchor.TopLeft, x, y)
                    .With(new CanvasGroup { Alpha = 0 }),
                DisableOnIdleView.Around(info.At(Anchor.TopLeft, x, y)))
            .With(new ChallengeReminderPopup
            {
                Button = button,
                InteractableImage = catcher,
                CutoutMaskUI = mask,
                InfoPopupView = bubble,
            });
    }
}
