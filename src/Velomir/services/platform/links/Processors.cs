/*
 * Routes an opening link or a push message to the processor whose keys it carries. Each processor
 * system reacts to a new one, makes a fresh processor and lets it read the unique entity. Take is
 * the common step: it checks the keys, destroys the entity, copies the values and runs Execute.
 */
namespace Velomir;

/// <summary>Takes a link or a message that carries all of its keys, and leaves any other to the processors after it.</summary>
public abstract class KeyedProcessor
{
    public Dictionary<string, string> Data { get; } = [];

    protected abstract string[] RequiredKeys { get; }

    public abstract void Process(Contexts contexts);

    protected abstract void Execute(Contexts contexts);

    protected void Take(Contexts contexts, AppEntity holder, IReadOnlyDictionary<string, string> values)
    {
        // With the keys "a" and "b", a link that has only "a" is left in place for the next
        // processor. An empty RequiredKeys matches everything.
        if (!RequiredKeys.All(values.ContainsKey))
            return;

        // Destroyed before Execute, so that a link or message which Execute sets itself is not
        // removed with the old one.
        holder.Destroy();
        foreach (var key in RequiredKeys)
            Data[key] = values[key];
        Execute(contexts);
    }
}

public abstract class AbstractDynamicLinkProcessor : KeyedProcessor
{
    public override void Process(Contexts contexts)
    {
        // Null when an earlier processor has already taken the link.
        if (contexts.app.dynamicLinkEntity is { } holder)
            Take(contexts, holder, HttpUtility.ParseQueryString(holder.dynamicLink.Value));
    }
}

public abstract class AbstractNotificationDataProcessor : KeyedProcessor
{
    public override void Process(Contexts contexts)
    {
        if (contexts.app.firebaseMessagingMessageEntity is { } holder)
            Take(contexts, holder, holder.firebaseMessagingMessage.Value.Data);
    }
}

public sealed class DynamicLinkProcessorSystem<T>(Contexts contexts) : ReactiveSystem<AppEntity>(contexts.app)
    where T : AbstractDynamicLinkProcessor, new()
{
    protected override Trigger<AppEntity> GetTrigger() => AppMatcher.DynamicLink.Added();

    protected override bool Filter(AppEntity entity) => entity.hasDynamicLink;

    protected override void Execute(List<AppEntity> entities) => new T().Process(contexts);
}

public sealed class NotificationDataProcessorSystem<T>(Contexts contexts) : ReactiveSystem<AppEntity>(contexts.app)
    where T : AbstractNotificationDataProcessor, new()
{
    protected override Trigger<AppEntity> GetTrigger() => AppMatcher.FirebaseMessagingMessage.Added();

    protected override bool Filter(AppEntity entity) => entity.hasFirebaseMessagingMessage;

    protected override void Execute(List<AppEntity> entities) => new T().Process(contexts);
}
