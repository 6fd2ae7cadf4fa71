namespace Velomir;

/// <summary>Opens the link of a label's text that was clicked.</summary>
public sealed class UiLabelLink : Behaviour
{
    public required OnPointerClickHandler OnPointerClickHandler { get; init; }

    public required UiLabel UiLabel { get; init; }

    /// <summary>The address is the link's visible text, not its id.</summary>
    public bool UseTextAsLink { get; init; }

    protected override void OnWake() => OnPointerClickHandler.OnPointerClicked += OpenLink;

    private void OpenLink()
    {
        if (UiLabel.Label.LinkAt(Runtime.Input.Pointer.Position) is { } link)
            WebAddress.Open(UseTextAsLink ? link.Text : link.Id);
    }
}
