namespace Velomir;

public interface IFirebaseAnalytics
{
    /// <param name="parameters">Each is a text, a long or a double. A text may be null.</param>
    void LogEvent(string name, IReadOnlyDictionary<string, object?> parameters);

    void SetUserProperty(string name, string? property);

    void SetUserId(string userId);

    void SetAnalyticsCollectionEnabled(bool isEnabled);
}

/// <summary>The names that the service has a meaning of its own for, and the way to its user properties.</summary>
public static class FirebaseAnalytics
{
    public const string EventLevelStart = "level_start";
    public const string EventLevelEnd = "level_end";
    public const string EventLogin = "login";
    public const string EventScreenView = "screen_view";
    public const string EventAddToWishlist = "add_to_wishlist";
    public const string ParameterLevel = "level_number";
    public const string ParameterScreenName = "screen_name";
    public const string ParameterScreenClass = "screen_class";
    public const string ParameterValue = "value";
    public const string ParameterContentType = "content_type";

    /// <summary>This does not pass the tracking service, and so is not held back by the consent.</summary>
    public static void SetUserProperty(string name, object? value) =>
        Runtime.Service<IFirebaseAnalytics>().SetUserProperty(name, EventData.Text(value));
}
