namespace Velomir;

/// <summary>A pool for views that recycle their own children.</summary>
/// <param name="reset">Told of each item as it is taken (true) or given back (false).</param>
public sealed class ResetableObjectPool<T>(Func<T> factory, Action<T, bool>? reset) : ObjectPool<T>(factory)
{
    public override T Get()
    {
        var item = base.Get();
        reset?.Invoke(item, true);
        return item;
    }

    public override void Push(T item)
    {
        base.Push(item);
        reset?.Invoke(item, false);
    }
}
