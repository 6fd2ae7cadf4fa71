/*
 * Swaps the sprite of the UiImage beside it whenever the language changes. It listens from wake
 * until it is destroyed.
 */
namespace Velomir;

public sealed record SpriteOverwrite(SystemLanguage Language, Sprite Sprite);

/// <summary>Shows the sprite made for the current language.</summary>
public sealed class UiLocalizedImage : Behaviour, IAnyLanguageListener
{
    private AppEntity? _listener;

    /// <summary>The first also serves every language that has none.</summary>
    public required SpriteOverwrite[] SpriteOverwrites { get; init; }

    public void OnAnyLanguage(AppEntity entity, string value)
    {
        // The enum's name must equal the language value exactly, case included. Without a match
        // the first entry is used, so the array must not be empty.
        var match = Array.Find(SpriteOverwrites, overwrite => overwrite.Language.ToString() == value);
        RequireComponent<UiImage>().Sprite = (match ?? SpriteOverwrites[0]).Sprite;
    }

    protected override void OnWake()
    {
        var app = Contexts.sharedInstance.app;
        _listener = app.CreateListenerEntity(this);
        _listener.AddAnyLanguageListener(this);
        // Called by hand to show the right sprite from the start, which needs a language to be set
        // already.
        OnAnyLanguage(app.languageEntity!, app.language.Value);
    }

    protected override void OnDestroy() => _listener?.DestroyListenerEntity(this);
}
