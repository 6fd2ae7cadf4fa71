using System.Text.Json;
using System.Text.Json.Serialization;

namespace Velomir.Tests;

public sealed partial class TestGame
{
    private static readonly JsonSerializerOptions CallFormat = new() { Converters = { new JsonStringEnumConverter() } };

    /// <summary>The calls to a service, each as its name and its arguments in JSON, with ' for the quotation mark.</summary>
    public string[] CallsTo(string service) =>
    [
        .. Journal
            .Where(entry => entry.Service == service)
            .Select(entry => entry.Call + JsonSerializer.Serialize(entry.Args, CallFormat).Replace('"', '\'')),
    ];
}
