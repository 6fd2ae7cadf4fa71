namespace Ostrum.Engine;

/// <summary>
/// A list that grows a block at a time instead of copying itself into ever larger arrays. A large model would otherwise
/// leave several arrays on the large-object heap, and each one brings the next full collection closer.
/// </summary>
internal sealed class BlockList<T>
    where T : struct
{
    // 1024 vertices take 40 KB, well inside the ordinary heap.
    private const int Shift = 10;
    private const int BlockLength = 1 << Shift;
    private const int InBlock = BlockLength - 1;

    // Most models are small, so the first block starts small and doubles, as a list would.
    private const int FirstLength = 16;

    private readonly List<T[]> _blocks = [];

    public int Count { get; private set; }

    public T this[int index] => _blocks[index >> Shift][index & InBlock];

    public void Add(in T item)
    {
        var (block, offset) = (Count >> Shift, Count & InBlock);
        if (block == _blocks.Count)
            _blocks.Add(new T[block == 0 ? FirstLength : BlockLength]);

        if (offset == _blocks[block].Length)
            _blocks[block] = Grown(_blocks[block]);

        _blocks[block][offset] = item;
        Count++;
    }

    public T[] ToArray()
    {
        var all = new T[Count];
        for (var start = 0; start < Count; start += BlockLength)
            _blocks[start >> Shift].AsSpan(0, Math.Min(BlockLength, Count - start)).CopyTo(all.AsSpan(start));
        return all;
    }

    private static T[] Grown(T[] block)
    {
        Array.Resize(ref block, 2 * block.Length);
        return block;
    }
}
