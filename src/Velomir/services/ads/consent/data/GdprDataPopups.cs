/*
 * Collects an email address and the advertising id and sends them as a request to see or to delete
 * the player's data. The base class fills in the id, keeps the button in step with the input and
 * handles the answer. The two subclasses decide which emails will do and which request is sent. A
 * failure opens GdprFailPopup on top.
 */
using System.Text.RegularExpressions;

namespace Velomir;

/// <summary>The form of a request about the player's data. It stays open after a failure, for another try.</summary>
public abstract class GdprDataPopup : ModalUiPopup, IModalDelegate
{
    public required TextField EmailInputLabel { get; init; }

    public required TextField AdvertisingIdLabel { get; init; }

    public required UiButton SendRequestButton { get; init; }

    public override void Link(Contexts contexts, GameEntity entity)
    {
        base.Link(contexts, entity);
        EmailInputLabel.Changed += _ => UpdateSendButton();
        UpdateSendButton();
        // The id may arrive after the popup has been closed, so the entity is checked before the
        // field is touched. The button is updated again because it stays disabled without an id.
        Runtime.Service<IAdvertisingIdSource>().RequestAdvertisingId(id =>
        {
            if (!entity.IsAlive)
                return;

            AdvertisingIdLabel.Text = id;
            UpdateSendButton();
        });
    }

    public void AddListeners() => SendRequestButton.AddClickListener(_ => SendRequest());

    public void RemoveListeners() => SendRequestButton.RemoveAllClickListeners();

    protected abstract bool Accepts(string email);

    protected abstract void Send(string email, string advertisingId, Action<bool> onComplete);

    private void UpdateSendButton() =>
        SendRequestButton.UiElement.IsEnabled = Accepts(EmailInputLabel.Text) && AdvertisingIdLabel.Text.Length > 0;

    /// <summary>
    /// The entity is kept in a local because the player may close the popup before the answer
    /// comes. The loading overlay goes first, whatever the result; then a failure is announced, or
    /// the popup is closed if it is still there.
    /// </summary>
    private void SendRequest()
    {
        var popup = LinkedEntity;
        Contexts.app.isAsyncLoading = true;
        Send(EmailInputLabel.Text, AdvertisingIdLabel.Text, success =>
        {
            Contexts.app.isAsyncLoading = false;
            if (!success)
                Contexts.game.CreateGamePopup("GdprFailPopup", pooled: false);
            else if (popup.IsAlive)
                popup.isDestroyed = true;
        });
    }
}

public sealed class GdprAccessDataPopup : GdprDataPopup
{
    protected override bool Accepts(string email) => email.Length > 0;

    protected override void Send(string email, string advertisingId, Action<bool> onComplete) =>
        GdprOptOutHelper.SendAccessDataRequest(Contexts, email, advertisingId, onComplete);
}

public sealed partial class GdprDeleteDataPopup : GdprDataPopup
{
    [GeneratedRegex(@".+@.+\.[a-zA-Z]+")]
    private static partial Regex EmailAddress { get; }

    protected override bool Accepts(string email) => EmailAddress.IsMatch(email);

    /// <summary>
    /// The popup deals with the result first, and then it is tracked as "success" or "fail".
    /// </summary>
    protected override void Send(string email, string advertisingId, Action<bool> onComplete) =>
        GdprOptOutHelper.SendDeleteDataRequest(Contexts, email, advertisingId, success =>
        {
            onComplete(success);
            TrackingService.Instance.TrackButtonClicked("delete_my_data", success ? "success" : "fail");
        });
}

public sealed class GdprFailPopup : ModalUiPopup, IModalDelegate
{
    public required UiButton OkButton { get; init; }

    /// <summary>
    /// Closes this popup only; the form has an entity of its own.
    /// </summary>
    public void AddListeners() => OkButton.AddClickListener(_ => LinkedEntity.isDestroyed = true);

    public void RemoveListeners() => OkButton.RemoveAllClickListeners();
}
