using System.Collections;
using System.Runtime.InteropServices;

namespace Ostrum.Ecs;

/// <summary>
/// Entities of one context in the order in which they joined, so that a run repeats exactly. Joining and leaving
/// take constant time and allocate nothing once the set has grown.
/// </summary>
public class EntitySet<TEntity> : IReadOnlyCollection<TEntity> where TEntity : Entity
{
    // A circular list threaded through an array. Node 0 is its head; freed nodes are chained through Next.
    private readonly Dictionary<TEntity, int> _nodeByEntity = [];
    private Node[] _nodes = new Node[2];
    private int _used = 1;
    private int _free;
    private int _version;

    public int Count => _nodeByEntity.Count;

    protected TEntity? First => _nodes[_nodes[0].Next].Entity;

    public bool Contains(TEntity entity) => _nodeByEntity.ContainsKey(entity);

    /// <summary>Refills the buffer with the members, for a loop that changes the set as it goes.</summary>
    public List<TEntity> GetEntities(List<TEntity> buffer)
    {
        buffer.Clear();
        foreach (var entity in this)
            buffer.Add(entity);
        return buffer;
    }

    public Enumerator GetEnumerator() => new(this);

    IEnumerator<TEntity> IEnumerable<TEntity>.GetEnumerator() => GetEnumerator();

    IEnumerator IEnumerable.GetEnumerator() => GetEnumerator();

    internal bool Add(TEntity entity)
    {
        ref var node = ref CollectionsMarshal.GetValueRefOrAddDefault(_nodeByEntity, entity, out var known);
        if (known)
            return false;

        node = TakeNode();
        var last = _nodes[0].Previous;
        _nodes[node] = new Node { Entity = entity, Previous = last };
        _nodes[last].Next = node;
        _nodes[0].Previous = node;
        _version++;
        return true;
    }

    internal bool Remove(TEntity entity)
    {
        if (!_nodeByEntity.Remove(entity, out var node))
            return false;

        var removed = _nodes[node];
        _nodes[removed.Previous].Next = removed.Next;
        _nodes[removed.Next].Previous = removed.Previous;
        _nodes[node] = new Node { Next = _free };
        _free = node;
        _version++;
        return true;
    }

    internal void RemoveAll()
    {
        while (First is { } entity)
            Remove(entity);
    }

    private int TakeNode()
    {
        if (_free == 0)
        {
            if (_used == _nodes.Length)
                Array.Resize(ref _nodes, _used * 2);
            return _used++;
        }

        var node = _free;
        _free = _nodes[node].Next;
        return node;
    }

    public struct Enumerator(EntitySet<TEntity> set) : IEnumerator<TEntity>
    {
        private readonly int _version = set._version;
        private int _node;

        public readonly TEntity Current => set._nodes[_node].Entity!;

        readonly object IEnumerator.Current => Current;

        public bool MoveNext()
        {
            if (_version != set._version)
                throw new EntityLayerError($"{set} changed during a loop over it.", "Loop over GetEntities(buffer).");

            _node = set._nodes[_node].Next;
            return _node != 0;
        }

        public void Reset() => _node = 0;

        public readonly void Dispose()
        {
        }
    }

    private struct Node
    {
        public TEntity? Entity;
        public int Previous;
        public int Next;
    }
}
