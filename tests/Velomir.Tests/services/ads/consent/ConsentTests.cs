/*
 * Checks who is asked for consent, what may run before the answer and what each answer changes. In
 * picks the player's country. Boot starts a game that the consent popup may hold back, while a
 * further Run starts it again on the same save, with a new journal of service calls. Answers are
 * judged by what the services were told and by the saved GDPR state.
 */
namespace Velomir.Tests;

public sealed class ConsentTests
{
    /// <summary>
    /// The only services that may appear in the journal while the question is open.
    /// </summary>
    private static readonly string[] ServicesWithoutConsent =
        ["device", "notifications", "engine", "vibration", "firebase-app", "remote-config"];

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void In_Germany_no_service_starts_before_the_answer_which_is_asked_for_once(bool consents)
    {
        using var game = In("DE").Boot();
        game.Wait(1);
        // Neither the back key nor a visit to the privacy policy may get the player past the form.
        game.Press(Key.Escape);
        game.Tap("AgeDetailsButton");
        game.Tap("GdprPrivacyPolicyPopup/BackButton");
        game.Wait(1);
        // The start button stays blocked until the age box is ticked.
        Assert.False(Visibility.TakesPresses(game.Until("StartButton")));
        // The one call the engine may get so far is the one that keeps it from initialising by
        // itself.
        Assert.Equal(["SetInitializeOnStartup[false]"], game.CallsTo("engine"));
        Assert.All(game.Journal, entry => Assert.Contains(entry.Service, ServicesWithoutConsent));

        game.Tap("AgeButton");
        if (consents)
        {
            game.Tap("AdvertisingButton");
            game.Tap("AnalyticsButton");
        }

        game.Tap("StartButton");
        // Refusing does not start the game at once; it leads through a reminder that has to be
        // confirmed.
        if (!consents)
            RefuseAfterSecondThoughts(game);
        game.Until(() => game.Contexts.app.isGameReady, "the game is ready");

        Assert.Equal([consents], game.AdCalls("SetHasUserConsent"));
        Assert.Empty(game.AdCalls("SetDoNotSell"));
        Assert.Equal(consents, game.Tracked.Any());
        // The second run passes on the saved answer without showing the form again.
        Assert.Equal([consents], game.Run().AdCalls("SetHasUserConsent"));
    }

    [Fact]
    public void A_refusal_from_the_settings_is_reported_and_takes_effect_at_the_next_start()
    {
        using var game = In("US").Run();
        foreach (var button in new[] { "PauseButton", "SettingsButton", "GdprButton", "AdvertisingButton", "SaveButton" })
            game.Tap(button);
        game.Wait(1);
        // The back key must leave the reminder open, or the next tap would find no ConfirmButton.
        game.Press(Key.Escape);
        game.Tap("ConfirmButton");
        game.Tap("SettingsScreen/BackButton");
        game.Until("GdprReminderButton");

        Assert.Single(game.Tracked, line => line.StartsWith("TrackGdprOptOut", StringComparison.Ordinal));
        // The running session keeps the value it started with; only the next start passes on the
        // refusal.
        Assert.Equal([false], game.AdCalls("SetDoNotSell"));
        Assert.Equal([true], game.Run().AdCalls("SetDoNotSell"));
        // Only advertising was switched off, so analytics stays opted in.
        Assert.Equal(GdprStatus.OptIn, game.Contexts.app.gdprAnalytics.Value);
    }

    /// <summary>
    /// A saved 2 is read as OptIn and nobody is asked, while a saved 1 is read as OptOut and the
    /// player is asked again. The force key outweighs the country: 1 asks in the US, 0 does not in
    /// NZ. In PL a saved age of 0 still leads to the question.
    /// </summary>
    [Theory]
    [InlineData("GB", "Ostrum.Gdpr.Consent", 2, false, GdprStatus.OptIn)]
    [InlineData("NO", "Ostrum.Gdpr.Consent", 1, true, GdprStatus.OptOut)]
    [InlineData("US", GdprSystem.ForceKey, 1, true, GdprStatus.OptOut)]
    [InlineData("NZ", GdprSystem.ForceKey, 0, false, GdprStatus.NotAffected)]
    [InlineData("PL", "Ostrum.Gdpr.Consent.Age", 0, true, GdprStatus.NotAffected)]
    public void The_country_and_the_save_decide_who_is_asked(string country, string key, int value, bool asks, GdprStatus age)
    {
        using var game = In(country).Boot(saved => saved.SetInt(key, value));
        game.Wait(1);

        Assert.Equal((asks, !asks), (game.Shows("GdprPopup"), game.Contexts.app.isGameReady));
        Assert.Equal(age, game.Contexts.app.gdprAge.Value);
        // The first two rows save this key; the start takes its value over and removes it.
        Assert.False(Runtime.Preferences.HasKey("Ostrum.Gdpr.Consent"));
    }

    [Theory]
    [InlineData(null, true)]
    [InlineData("AllowButton", true)]
    [InlineData("DenyButton", false)]
    public void The_tracking_prompt_comes_unless_its_explanation_is_declined(string? button, bool prompts)
    {
        using var game = TestGame.Create().Configure("App Config", "ConsentAlertShowPreConsent", button is not null).Run();
        var answers = new List<TrackingAuthorizationStatus>();

        game.Contexts.app.SetShowConsentAlert("test", answers.Add);
        if (button is not null)
            game.Tap(button);
        game.Frames();

        // The callback gets Authorized once in each row, even after DenyButton, so only the
        // tracked line tells whether the prompt came.
        Assert.Equal([TrackingAuthorizationStatus.Authorized], answers);
        Assert.Equal(prompts, game.Tracked.Contains("TrackConsentAlertOk: test"));
    }

    private static TestGame In(string country) => TestGame.Create().Configure("Desktop Config", "Country", country);

    private static void RefuseAfterSecondThoughts(TestGame game)
    {
        foreach (var button in new[] { "SaveButton", "GoBackButton", "SaveButton", "ConfirmButton" })
        {
            game.Wait(1);
            game.Press(Key.Escape);
            // Holds before each tap, the last included: until ConfirmButton is pressed no service
            // may start.
            Assert.False(game.Contexts.app.doInitializeServices);
            game.Tap(button);
        }
    }
}
