namespace Velomir;

/// <summary>Writes the days and hours left. The countdown is announced in every frame, and the text seldom changes.</summary>
public sealed class SeasonTimeText(Func<Localization, string, string, string> format)
{
    private (int Hours, Localization? Texts) _shown;

    public void Show(UiLabel label, double seconds)
    {
        var (hours, texts) = ((int)(seconds / TimeSpan.SecondsPerHour), Contexts.sharedInstance.app.localization.value);
        if (_shown == (hours, texts))
            return;

        _shown = (hours, texts);
        label.Text = format(texts, (hours / TimeSpan.HoursPerDay).ToText(), (hours % TimeSpan.HoursPerDay).ToText());
    }
}
