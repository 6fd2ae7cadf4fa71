/*
 * Reads a parsed configuration file strictly, turning each JSON value into the type that its
 * reader asks for. Read and ReadOrNull find the value through Member and pass it to Convert, which
 * picks a method by the kind of JSON; arrays and records come back to Convert for their parts.
 * Each nested record gets a node of its own, whose path leads the error messages. Each node also
 * remembers the names it was asked for, so that RejectUnknownMembers, called once reading is over,
 * can refuse the others. Failures end in a FatalError naming file and member.
 */
using System.Reflection;
using System.Runtime.CompilerServices;
using System.Text.Json;

namespace Velomir;

/// <summary>
/// One object of a configuration file. Every member must be there and be of its kind: vectors are arrays of numbers, colours
/// "#RRGGBB" or "#RRGGBBAA", enumerations and assets go by name, and records are objects of their public fields.
/// A record of an abstract class names its subclass as "Kind". A curve is an array of [time, value] pairs.
/// </summary>
public sealed class ConfigNode(Resources resources, string file, JsonElement json, string path = "")
{
    /// <summary>No setting needs more, and below it the game's sums neither overflow nor lose their meaning.</summary>
    private const int LargestNumber = 1_000_000;

    /// <summary>
    /// Names asked for so far, in this object only; nested objects keep their own.
    /// </summary>
    private readonly HashSet<string> _read = [];

    public T Read<T>(string member) => (T)Convert(Member(member), typeof(T), member);

    public T? ReadOrNull<T>(string member) => (T?)ReadOrNull(typeof(T), member);

    /// <summary>
    /// Only a written null gives null. A member that is left out still throws, as in Read.
    /// </summary>
    public object? ReadOrNull(Type type, string member) =>
        Member(member) is { ValueKind: not JsonValueKind.Null } value ? Convert(value, type, member) : null;

    /// <param name="rule">Completes a sentence that begins with the member's name.</param>
    public void Require(bool holds, string member, string rule)
    {
        if (!holds)
            throw Problem(member, rule);
    }

    /// <param name="member">Left out, it is the name that was passed as the value.</param>
    public void RequireWithin(float value, float min, float max, [CallerArgumentExpression(nameof(value))] string member = "") =>
        Require(value >= min && value <= max, member, FormattableString.Invariant($"must lie between {min} and {max}"));

    /// <summary>
    /// Must come after the last read, since a member not yet asked for counts as unknown. It
    /// catches misspelt names and leftovers. A value that is no object has no members to refuse.
    /// </summary>
    internal void RejectUnknownMembers()
    {
        foreach (var member in json.ValueKind == JsonValueKind.Object ? json.EnumerateObject().ToArray() : [])
            Require(_read.Contains(member.Name), member.Name, "is not a member of this configuration");
    }

    private static bool IsRecord(Type type) =>
        type.IsClass && (type.IsAbstract ? KindsOf(type).Any() : type.GetConstructor([]) is not null);

    /// <summary>
    /// Finds indirect subclasses too, but only in the base class's own assembly and with a public
    /// constructor without parameters, which FromObject needs to create them.
    /// </summary>
    private static IEnumerable<Type> KindsOf(Type type) =>
        type.Assembly.GetTypes().Where(kind => kind.IsSubclassOf(type) && kind.GetConstructor([]) is not null);

    /// <summary>
    /// Goes by the field's annotation: a string? field accepts null, while for a plain string field
    /// null goes on to Convert and is refused.
    /// </summary>
    private static bool MayBeNull(FieldInfo field) =>
        new NullabilityInfoContext().Create(field).WriteState == NullabilityState.Nullable;

    private FatalError Problem(string member, string rule) => new($"{file}: {path}{member} {rule}.");

    private JsonElement Member(string member)
    {
        _read.Add(member);
        return json.ValueKind == JsonValueKind.Object && json.TryGetProperty(member, out var value)
            ? value
            : throw Problem(member, "is missing");
    }

    /// <summary>
    /// The helpers return null for a value that does not fit the type, and the end of this
    /// expression turns that into one common error. They throw by themselves only where they can
    /// say more. A JSON null matches no case and is refused too.
    /// </summary>
    private object Convert(JsonElement value, Type type, string member) => value.ValueKind switch
    {
        JsonValueKind.Number => FromNumber(value, type, member),
        JsonValueKind.String => FromText(value.GetString()!, type, member),
        JsonValueKind.True or JsonValueKind.False when type == typeof(bool) => value.GetBoolean(),
        JsonValueKind.Array => FromArray([.. value.EnumerateArray()], type, member),
        JsonValueKind.Object when IsRecord(type) => FromObject(value, type, member),
        _ => null,
    } ?? throw Problem(member, $"is not a valid {type.Name}");

    private object? FromNumber(JsonElement value, Type type, string member)
    {
        // A long is an account's number, with which nothing is worked out.
        if (type == typeof(long))
            return value.TryGetInt64(out var large) ? large : null;

        var number = value.GetSingle();
        // Comes before the type is looked at, so a whole number of 2000000 is refused for its
        // range. A number too large for a float reads as infinity and fails here as well.
        RequireWithin(number, -LargestNumber, LargestNumber, member);
        // A whole number must be written as one: for an int, 3 passes, while 3.5 and 3.0 are
        // refused.
        return type == typeof(float) ? number : type == typeof(int) && value.TryGetInt32(out var whole) ? (object)whole : null;
    }

    private object? FromText(string text, Type type, string member)
    {
        if (type == typeof(string))
            return text;
        // The check comes first because Enum.Parse alone would also accept a number in quotes,
        // such as "7", or several names joined by commas.
        if (type.IsEnum)
            return Enum.IsDefined(type, text)
                ? Enum.Parse(type, text)
                : throw Problem(member, $"must be one of {string.Join(", ", Enum.GetNames(type))}");
        if (type == typeof(Color) || type == typeof(Color32))
            return !Color.TryParse(text, out var color) ? null : type == typeof(Color) ? color : (object)(Color32)color;

        return resources.CanLoad(type)
            ? resources.Load(type, text) ?? throw Problem(member, $"names no {type.Name}: \"{text}\"")
            : null;
    }

    private object? FromArray(JsonElement[] items, Type type, string member)
    {
        // Vectors and curves are read as plain arrays first, so each component gets the same range
        // check, and an error names its place, such as "Offset[1]".
        if (type == typeof(Vector2))
            return FromArray(items, typeof(float[]), member) is float[] { Length: 2 } pair ? new Vector2(pair) : null;
        if (type == typeof(Vector2Int))
            return FromArray(items, typeof(int[]), member) is int[] and [var x, var y] ? new Vector2Int(x, y) : null;
        if (type == typeof(Vector3))
            return FromArray(items, typeof(float[]), member) is float[] { Length: 3 } triple ? new Vector3(triple) : null;
        // Sorted by time, then by value, so the file may list the keys in any order: [[1, 5], [0,
        // 2]] gives (0, 2), (1, 5). An empty list is refused, unlike for ordinary arrays.
        if (type == typeof(Curve))
            return FromArray(items, typeof(Vector2[]), member) is Vector2[] { Length: > 0 } keys
                ? new Curve([.. keys.Select(key => (key.X, key.Y)).Order()])
                : null;
        if (type.GetElementType() is not { } itemType)
            return null;

        var array = Array.CreateInstance(itemType, items.Length);
        for (var i = 0; i < items.Length; i++)
            array.SetValue(Convert(items[i], itemType, FormattableString.Invariant($"{member}[{i}]")), i);
        return array;
    }

    private Type ReadKind(Type type)
    {
        // Read through the record's own node, which marks "Kind" as known there. In a record whose
        // class is not abstract, "Kind" is refused unless it is a field.
        var name = Read<string>("Kind");
        return KindsOf(type).FirstOrDefault(kind => kind.Name == name)
            ?? throw Problem("Kind", $"must be one of {string.Join(", ", KindsOf(type).Select(kind => kind.Name))}");
    }

    private object FromObject(JsonElement value, Type type, string member)
    {
        // Extends the path, so that a missing "Amount" inside "Reward" is reported as
        // "Reward.Amount is missing."
        var node = new ConfigNode(resources, file, value, $"{path}{member}.");
        type = type.IsAbstract ? node.ReadKind(type) : type;
        var record = Activator.CreateInstance(type)!;
        // Includes the public fields inherited from base classes, so an abstract record's shared
        // fields must be in the file too.
        foreach (var field in type.GetFields(BindingFlags.Public | BindingFlags.Instance))
        {
            var item = node.Member(field.Name);
            var isNull = item.ValueKind == JsonValueKind.Null && MayBeNull(field);
            field.SetValue(record, isNull ? null : node.Convert(item, field.FieldType, field.Name));
        }

        node.RejectUnknownMembers();
        return record;
    }
}
