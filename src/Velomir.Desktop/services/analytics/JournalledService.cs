using System.Runtime.CompilerServices;

namespace Velomir.Desktop;

/// <summary>A local service that does nothing with what it is told but write it down.</summary>
public abstract class JournalledService(Journal journal, string service)
{
    protected void Note(object?[] args, [CallerMemberName] string call = "") => journal.Write(service, call, args);
}
