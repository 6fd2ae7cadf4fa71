/*
 * Builds the named parameter lists that trackers have in common, and turns them into texts or into
 * the maps that the analytics clients take. A Parameter is a tuple of name and value, and its
 * alias is global, so the trackers use it too. They spread these arrays into lists of their own
 * and call ToMap last, which throws if two parameters share a name.
 */
global using Parameter = (string Name, object? Value);

namespace Velomir;

/// <summary>The parameters that several trackers send alike, and the forms in which their services take them.</summary>
internal static class EventData
{
    /// <summary>A number in the invariant culture, a bool as "True" or "False", an enumeration by name.</summary>
    public static string? Text(object? value) => value is null ? null : Convert.ToString(value, CultureInfo.InvariantCulture);

    /// <summary>
    /// Returns a new array with the names unchanged; a null value stays null and does not become an
    /// empty text.
    /// </summary>
    public static Parameter[] AsTexts(params Parameter[] parameters) =>
        Array.ConvertAll(parameters, Parameter (parameter) => (parameter.Name, Text(parameter.Value)));

    /// <summary>In their order.</summary>
    public static Dictionary<string, object?> ToMap(Parameter[] parameters) => parameters.ToDictionary();

    /// <summary>
    /// Joins the parts as invariant texts, so Id(2, 1, 3) gives "2_1_3".
    /// </summary>
    public static string Id(params object[] parts) => string.Join('_', parts.Select(Text));

    /// <summary>
    /// Two decimals, with a comma between thousands in any locale: 75.5 gives "75.50" and 1234.5
    /// gives "1,234.50".
    /// </summary>
    public static string Seconds(LevelMetaData data) => data.Duration.ToString("n2", CultureInfo.InvariantCulture);

    public static Parameter[] Level(int level, int shownLevel, bool reused) =>
        [("level", level), ("shown_level", shownLevel), ("reused", reused)];

    /// <summary>
    /// Counts and flags become texts here too, so a caller that otherwise sends typed values gets
    /// these five as strings.
    /// </summary>
    public static Parameter[] Outcome(LevelMetaData data, object duration) => AsTexts(
        ("duration", duration), ("fails", data.Fails), ("retries", data.Retries), ("skipped", data.Skipped), ("hint", data.Hint));

    public static Parameter[] Skin(string skinType, string skinId, int level) =>
        [("id", Id(skinType, skinId)), ("skinType", skinType), ("skinId", skinId), ("level", level)];

    public static Parameter[] Quest(int categoryIndex, int goalIndex, string questType) =>
        [("quest_category", categoryIndex), ("quest_index", goalIndex), ("quest_type", questType)];

    public static Parameter[] Prediction(LtvPredictionResponse prediction, int timeSinceInstall) =>
    [
        ("seconds_since_install", timeSinceInstall),
        ("predicted_ltv", prediction.predictedLtv),
        ("conversion_value", prediction.conversionValue),
        ("segment", prediction.segment),
    ];

    public static Parameter[] Origin(string countryCode, string apiVersion) =>
        [PreAttUser, ("country_id", countryCode), ("api_version", apiVersion)];

    /// <summary>
    /// Read from the contexts at each access, so an event carries the value of the moment when its
    /// list is built.
    /// </summary>
    public static Parameter PreAttUser => ("pre_att_user", Contexts.sharedInstance.app.preAttUser.Value);

    public static Parameter Theme => ("theme", Contexts.sharedInstance.config.theme.Id);
}
