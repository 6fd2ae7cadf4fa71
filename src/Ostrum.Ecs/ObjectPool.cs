namespace Ostrum.Ecs;

/// <summary>A stack of idle objects, and a factory for when it is empty.</summary>
public class ObjectPool<T>(Func<T> factory)
{
    private readonly Stack<T> _idle = [];

    public virtual T Get() => _idle.TryPop(out var item) ? item : factory();

    public virtual void Push(T item) => _idle.Push(item);

    public T[] Drain()
    {
        var items = _idle.ToArray();
        _idle.Clear();
        return items;
    }
}
