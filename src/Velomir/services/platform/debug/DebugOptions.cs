/*
 * Gives testers buttons for ads, crash tests, remote config, game switching, consent, languages,
 * notifications and stored data. OnStartup registers the shared Current instance with the debug
 * panel, which shows its public members, so a new public method becomes a button. The methods act
 * on the app context, on services or on preferences; the object itself keeps only the crash tester
 * and the PropertyChanged subscribers.
 */
using System.ComponentModel;
using System.Diagnostics.CodeAnalysis;

namespace Velomir;

/// <summary>What testers can do from the options panel. This half holds what concerns the app, and not the game in it.</summary>
[SuppressMessage("Performance", "CA1822", Justification = "The panel finds its members on the object.")]
public sealed partial class DebugOptions : INotifyPropertyChanged
{
    private const string Placement = "cheat";

    private static DebugOptions? _current;

    /// <summary>
    /// Null while no tester started from here is running.
    /// </summary>
    private SceneObject? _crashTester;

    public event PropertyChangedEventHandler? PropertyChanged;

    /// <summary>
    /// Created on first use and then kept, so the panel and other callers share one object and its
    /// subscribers.
    /// </summary>
    public static DebugOptions Current => _current ??= new DebugOptions();

    private static AppContext App => Contexts.sharedInstance.app;

    /// <summary>The host calls this in a debug run, once the first scene has loaded.</summary>
    public static void OnStartup() => Runtime.Service<IDebugPanel>().AddOptionContainer(Current);

    public void OnPropertyChanged(string propertyName) => PropertyChanged?.Invoke(this, new(propertyName));

    [Category("Ads")]
    public void EnableAds() => App.areAdsDisabled = false;

    [Category("Ads")]
    public void DisableAds() => App.areAdsDisabled = true;

    [Category("Ads")]
    public void ShowInterstitial() => AdService.Instance.ShowInterstitial(Placement, null);

    [Category("Ads")]
    public void ShowRewardedVideo() => AdService.Instance.ShowRewardedVideo(Placement, null);

    [Category("Ads")]
    public void PrintAdId() => Runtime.Log.Write(AdService.Instance.AdvertisingId);

    [Category("Firebase")]
    public void StartCrashlyticsTester()
    {
        // Ends a running tester first. Otherwise the next line would overwrite the only reference
        // to it, and the stop button could no longer reach it.
        StopCrashlyticsTester();
        _crashTester = Runtime.Stage.Scenes.Persistent.Add(new SceneObject("CrashlyticsTester").With(new CrashlyticsTester()));
    }

    [Category("Firebase")]
    public void StopCrashlyticsTester()
    {
        // Clearing the field makes a second press do nothing, instead of destroying the same
        // object twice.
        _crashTester?.Destroy();
        _crashTester = null;
    }

    [Category("Firebase")]
    public void PrintFirebaseMessagingToken() => Runtime.Log.Write(
        App.hasFirebaseMessagingToken
            ? "Firebase Messaging Token " + App.firebaseMessagingToken.Value
            : "There is no token yet.");

    [Category("Firebase")]
    public void FetchRemoteConfigNow() => InitializeFirebaseRemoteConfigSystem.FetchConfigs(TimeSpan.Zero);

    [Category("Game Switcher")]
    public void Unload() => App.ReplaceRequestGameSwitch("");

    [Category("Game Switcher")]
    public void Velomir() => GameSwitcherService.Instance.SwitchGame("Velomir");

    /// <summary>
    /// Only stores the key, which stays set across runs until RemoveForceGdprPopup or
    /// DeleteUserData deletes it.
    /// </summary>
    [Category("Gdpr")]
    public void ForceGdprPopup() => Runtime.Preferences.SetInt(GdprSystem.ForceKey, 1);

    [Category("Gdpr")]
    public void RemoveForceGdprPopup() => Runtime.Preferences.DeleteKey(GdprSystem.ForceKey);

    [Category("Localization")]
    public void BaseLang() => App.ReplaceLanguage("base");

    [Category("Localization")]
    public void DoubleLengthLang() => App.ReplaceLanguage("double-length");

    [Category("Localization")]
    public void KeysLang() => App.ReplaceLanguage("keys");

    [Category("Localization")]
    public void PreviousLang() => SwitchLanguage(-1);

    [Category("Localization")]
    public void NextLang() => SwitchLanguage(1);

    [Category("Max")]
    public void ShowMediationDebugger() => Runtime.Service<IAdMediation>().ShowMediationDebugger();

    [Category("Notifications")]
    public void ScheduleNotification()
    {
        var notification = NotificationService.Instance.CreateNotification();
        notification.Title = "Title";
        notification.Subtitle = "Subtitle";
        notification.Body = "Body";
        notification.DeliveryTime = TimeService.Instance.Now.AddSeconds(5);
        NotificationService.Instance.ScheduleNotification(notification);
    }

    [Category("Recording")]
    public void Record()
    {
        Contexts.sharedInstance.game.CreateGamePopup("RecordingPopup", pooled: false);
        var panel = Runtime.Service<IDebugPanel>();
        // The panel has to make way for the popup just created. UnloadOnClose says whether it is
        // to be destroyed or only hidden.
        if (panel.UnloadOnClose)
            panel.DestroyDebugPanel();
        else
            panel.HideDebugPanel();
    }

    /// <summary>
    /// Clears the stored preferences, the key of ForceGdprPopup among them, but does not touch
    /// values already held in the contexts.
    /// </summary>
    [Category("UserData")]
    public void DeleteUserData() => Runtime.Preferences.DeleteAll();

    /// <summary>
    /// Steps through the implemented languages in a circle, by -1 or 1; with one language or none
    /// nothing changes.
    /// </summary>
    private void SwitchLanguage(int direction)
    {
        var languages = LanguageUtil.GetImplementedLanguages();
        if (languages.Length <= 1)
            return;

        var current = Array.IndexOf(languages, App.language.Value);
        // Adding the length keeps the index from going negative, since % keeps the sign of its
        // left side. With 4 languages, a step back from 0 gives (0 - 1 + 4) % 4 = 3, and a step on
        // from 3 gives 0. A current language that is not in the list has index -1 and leads to
        // "base".
        App.ReplaceLanguage(current < 0 ? "base" : languages[(current + direction + languages.Length) % languages.Length]);
    }
}
