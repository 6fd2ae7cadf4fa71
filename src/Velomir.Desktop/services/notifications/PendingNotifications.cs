/*
 * Keeps the pending notifications in memory, sorted by due time, and writes the whole list to the
 * user data after each change. It is read back once, when the object is made.
 */
using System.Text.Json;

namespace Velomir.Desktop;

public sealed record PendingNotification(int Id, string Title, string Body, DateTime DueUtc);

/// <summary>The notifications still to come, one to an id and the earliest first, kept with the preferences.</summary>
public sealed class PendingNotifications
{
    public const string Key = "Desktop.Notifications";

    private readonly List<PendingNotification> _pending = Load();

    public IReadOnlyList<PendingNotification> All => _pending;

    public void Put(PendingNotification notification)
    {
        _pending.RemoveAll(other => other.Id == notification.Id);
        // Goes behind the last entry due no later, so equal times keep the order they were put in.
        // With 10:00 and 12:00 waiting, 11:00 lands at index 1; if all are later, -1 + 1 puts it
        // first.
        _pending.Insert(_pending.FindLastIndex(other => other.DueUtc <= notification.DueUtc) + 1, notification);
        Save();
    }

    public void Remove(Predicate<PendingNotification> match)
    {
        // Nothing is written when nothing matched.
        if (_pending.RemoveAll(match) > 0)
            Save();
    }

    private static List<PendingNotification> Load()
    {
        try
        {
            // A stored null counts as an empty list, and null entries are left out. The entries
            // are not sorted again, but keep the order in which they were saved.
            var saved = JsonSerializer.Deserialize<PendingNotification?[]>(UserData.Read(Key, "[]")) ?? [];
            return [.. saved.OfType<PendingNotification>()];
        }
        catch (JsonException error)
        {
            Runtime.Log.Warning($"The pending notifications cannot be read, and are dropped. {error.Message}");
            return [];
        }
    }

    private void Save() => UserData.Write(Key, JsonSerializer.Serialize(_pending));
}
