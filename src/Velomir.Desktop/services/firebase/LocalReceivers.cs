namespace Velomir.Desktop;

/// <summary>Delivers the link from the command line, once.</summary>
public sealed class LocalDynamicLinks(string? link, Journal journal) : JournalledService(journal, "dynamic-links"), IDynamicLinks
{
    private string? _waiting = link;

    public void Listen(Action<Uri> onLink)
    {
        Note([]);
        if (Uri.TryCreate(_waiting, UriKind.Absolute, out var address))
            NextFrame.Call(() => onLink(address));
        else if (_waiting is not null)
            Runtime.Log.Warning("The link is not an absolute address, and is ignored.");
        _waiting = null;
    }
}

/// <summary>Delivers a token, and the message from the command line, once.</summary>
/// <param name="message">Its data, written like a link's query.</param>
public sealed class LocalMessaging(string? message, Journal journal) : JournalledService(journal, "messaging"), IMessaging
{
    private string? _waiting = message;
    private Action<string>? _onToken;

    public void Listen(Action<string> onToken, Action<FirebaseMessage> onMessage)
    {
        Note([]);
        _onToken = onToken;
        if (_waiting is { } data)
            NextFrame.Call(() => onMessage(new FirebaseMessage(HttpUtility.ParseQueryString(data))));
        _waiting = null;
    }

    public void EnableTokenRegistrationOnInit()
    {
        Note([]);
        NextFrame.Call(() => _onToken?.Invoke(RandomId.KeptAs("Desktop.MessagingId")));
    }
}
