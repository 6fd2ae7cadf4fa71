/*
 * Looks up idle settings and area names by index through the shared contexts, which must hold the
 * config and localization before a call.
 */
namespace Velomir;

public static class IdleService
{
    private const int FirstNotificationId = 8000;

    private static IIdleConfig Config => Contexts.sharedInstance.config.idle;

    public static int GetRequiredExperienceForLevel(int level) => Config.ExperienceBase.GetAtIndexClamped(level);

    public static int GetCollectCooldownSeconds(int areaIndex) => Config.IdleCooldownInSeconds[areaIndex];

    /// <summary>
    /// Gives each area its own id: area 3 gets 8003.
    /// </summary>
    public static int GetNotificationId(int area) => FirstNotificationId + area;

    public static string GetAreaName(int area) =>
        Contexts.sharedInstance.app.localization.value[FormattableString.Invariant($"IdleArea{area}")];
}
