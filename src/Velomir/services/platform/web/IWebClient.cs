namespace Velomir;

/// <summary>What came of a request.</summary>
/// <param name="Status">The HTTP status, or 0 if the exchange was not completed.</param>
public sealed record WebResponse(int Status, string Error, string Response)
{
    public bool Success => Status is > 0 and < 400;

    public static WebResponse Failure(string error) => new(0, error, "");
}

/// <summary>The text fields of an HTML form, in the order in which they are sent.</summary>
public sealed class WebForm
{
    private readonly List<KeyValuePair<string, string>> _fields = [];

    public IReadOnlyList<KeyValuePair<string, string>> Fields => _fields;

    public WebForm AddField(string name, string value)
    {
        _fields.Add(new(name, value));
        return this;
    }
}

/// <summary>Makes HTTP requests. A request always ends, and never with an exception.</summary>
public interface IWebClient
{
    Task<WebResponse> Fetch(Uri address);

    Task<WebResponse> PostForm(Uri address, WebForm form);

    Task<WebResponse> PostJson(Uri address, string json);
}
