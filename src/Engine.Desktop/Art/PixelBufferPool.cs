namespace TomAndLea.Engine.Desktop.Art;

/// <summary>
/// A few pixel buffers lent out and given back, so drawing pictures does not leave a large array behind for each
/// one. Buffers are kept while there are at most <c>keep</c> of them; <see cref="Drop"/> lets them all go.
/// Safe from several threads.
/// </summary>
public sealed class PixelBufferPool
{
    private readonly List<byte[]> _free = new();
    private readonly int _keep;

    /// <summary>A pool keeping up to <paramref name="keep"/> free buffers.</summary>
    public PixelBufferPool(int keep) => _keep = Math.Max(0, keep);

    /// <summary>Buffers made so far (a figure for the benchmark).</summary>
    public int Made { get; private set; }

    /// <summary>A buffer of at least <paramref name="bytes"/> bytes: the smallest free one that fits, else a new one.</summary>
    public byte[] Rent(int bytes)
    {
        lock (_free)
        {
            int best = -1;
            for (int i = 0; i < _free.Count; i++)
            {
                if (_free[i].Length >= bytes && (best < 0 || _free[i].Length < _free[best].Length))
                    best = i;
            }
            if (best >= 0)
            {
                var found = _free[best];
                _free.RemoveAt(best);
                return found;
            }
            Made++;
        }
        // Rounded up to a megabyte, so buffers fit the next picture of a similar size.
        const int mb = 1 << 20;
        return GC.AllocateUninitializedArray<byte>(bytes <= mb ? bytes : (int)Math.Min(int.MaxValue, ((long)bytes + mb - 1) / mb * mb));
    }

    /// <summary>Gives a buffer back; beyond the cap the smallest one goes.</summary>
    public void Return(byte[] buffer)
    {
        lock (_free)
        {
            _free.Add(buffer);
            if (_free.Count <= _keep)
                return;
            int smallest = 0;
            for (int i = 1; i < _free.Count; i++)
            {
                if (_free[i].Length < _free[smallest].Length)
                    smallest = i;
            }
            _free.RemoveAt(smallest);
        }
    }

    /// <summary>Lets every free buffer go (after a scene load, so the memory can be given back).</summary>
    public void Drop()
    {
        lock (_free)
            _free.Clear();
    }
}
