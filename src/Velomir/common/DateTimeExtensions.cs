namespace Velomir;

public static class DateTimeExtensions
{
    /// <summary>Whole seconds from the start of 1970 to a UTC time.</summary>
    public static long ToUnixSeconds(this DateTime time) => (long)(time - DateTime.UnixEpoch).TotalSeconds;
}
