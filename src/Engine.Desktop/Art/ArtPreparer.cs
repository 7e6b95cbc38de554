using System.Collections.Concurrent;
using System.Runtime.InteropServices;
using SkiaSharp;
using Svg.Skia;
using TomAndLea.Engine.Diagnostics;

namespace TomAndLea.Engine.Desktop.Art;

/// <summary>
/// Turns picture requests into pixels, from the picture cache when it has them, else drawn from the SVG (and then
/// kept in the cache). A load's pictures are prepared by a few worker threads at once while the calling (main)
/// thread takes each one as it is ready, to upload it; pictures wanted later are prepared by one background
/// worker, a few at a time, for the main thread to pick up between frames. Pixels live in pooled buffers.
/// </summary>
public sealed class ArtPreparer : IDisposable, IThreadPoolWorkItem
{
    // Pixels read ahead of a load while the old scene still shows, beside its textures: bounded, the largest first.
    private const long AheadBytes = 64L * 1024 * 1024;

    // Pixels being drawn or read at once, whatever the number of workers: wide layers drawn side by side, each
    // with its parsed SVG, would otherwise raise the peak memory of a load by far more than they save in time.
    private const long InFlightBytes = 32L * 1024 * 1024;

    private readonly SvgRasterizer _svg;
    private readonly PixelCache? _cache;
    private readonly int _workers;
    private readonly Dictionary<ArtRequest, Task<PreparedPicture>> _early = new();
    private BlockingCollection<PreparedPicture>? _later;
    private CancellationTokenSource? _laterCancel;
    private int _rasterizations;
    private int _aheadScene = -1;

    private readonly object _flightLock = new();
    private long _inFlight;

    /// <summary>A preparer drawing with <paramref name="svg"/>, keeping pixels in <paramref name="cache"/> (none when null).</summary>
    public ArtPreparer(SvgRasterizer svg, PixelCache? cache, int workers)
    {
        _svg = svg;
        _cache = cache;
        _workers = Math.Max(1, workers);
        Pool = new PixelBufferPool(_workers);
    }

    /// <summary>
    /// What the cached pixels depend on besides the SVG and the size: the drawing libraries, the processor
    /// architecture and the machine (Skia may draw a hair differently elsewhere), and this file format.
    /// </summary>
    public static string RendererVersion { get; } = string.Join(' ',
        "pixels-1",
        "svg.skia-" + typeof(SKSvg).Assembly.GetName().Version,
        "skiasharp-" + typeof(SKCanvas).Assembly.GetName().Version,
        "skia-" + SkiaSharpVersion.Native,
        RuntimeInformation.ProcessArchitecture.ToString(),
        Environment.MachineName);

    /// <summary>The pixel buffers.</summary>
    public PixelBufferPool Pool { get; }

    /// <summary>The picture cache, or null.</summary>
    public PixelCache? Cache => _cache;

    /// <summary>Pictures drawn from SVG so far (cache hits not counted).</summary>
    public int Rasterizations => Volatile.Read(ref _rasterizations);

    /// <summary>Pictures prepared ahead (at start or during a fade out) and finished, waiting for their load.</summary>
    public int ReadyAhead
    {
        get
        {
            lock (_early)
                return _early.Values.Count(t => t.IsCompleted);
        }
    }

    /// <summary>The pixels of one picture, on the calling thread. Safe from any thread.</summary>
    public PreparedPicture Prepare(ArtRequest request)
    {
        long bytes = (long)request.Width * request.Height * 4;
        Begin(bytes);
        try
        {
            return PrepareNow(request);
        }
        finally
        {
            End(bytes);
        }
    }

    private PreparedPicture PrepareNow(ArtRequest request)
    {
        byte[]? buffer = null;
        try
        {
            var source = _svg.ReadSource(request.Name);
            if (source is null)
                return new PreparedPicture(request, null, false);
            buffer = Pool.Rent(request.Width * request.Height * 4);
            byte[]? hash = null;
            if (_cache is not null)
            {
                hash = PixelCache.HashOf(source);
                if (_cache.TryRead(hash, request.Width, request.Height, buffer))
                    return new PreparedPicture(request, buffer, true);
            }
            if (!_svg.RasterizeInto(request.Name, source, request.Width, request.Height, buffer))
            {
                Pool.Return(buffer);
                return new PreparedPicture(request, null, false);
            }
            Interlocked.Increment(ref _rasterizations);
            if (_cache is not null && hash is not null)
                _cache.Write(hash, request.Width, request.Height, buffer);
            return new PreparedPicture(request, buffer, false);
        }
        catch (Exception e)
        {
            if (buffer is not null)
                Pool.Return(buffer);
            Log.WarnOnce("art-prepare:" + request.Name, $"Picture '{request.Name}' could not be prepared: {e.Message}; it is not drawn.");
            return new PreparedPicture(request, null, false);
        }
    }

    /// <summary>
    /// Starts preparing pictures a load is expected to ask for (the first scene, while the window opens);
    /// <see cref="PrepareAll"/> takes them from here, and drops the ones it was not asked for.
    /// </summary>
    public void PrepareEarly(IReadOnlyList<ArtRequest> requests)
    {
        if (requests.Count == 0)
            return;
        var slots = new Dictionary<ArtRequest, TaskCompletionSource<PreparedPicture>>();
        lock (_early)
        {
            foreach (var r in requests)
            {
                if (_early.ContainsKey(r) || slots.ContainsKey(r))
                    continue;
                var slot = new TaskCompletionSource<PreparedPicture>(TaskCreationOptions.RunContinuationsAsynchronously);
                slots[r] = slot;
                _early[r] = slot.Task;
            }
        }
        if (slots.Count == 0)
            return;
        var queue = new ConcurrentQueue<ArtRequest>(slots.Keys);
        for (int w = 0; w < Math.Min(_workers, slots.Count); w++)
        {
            Task.Run(() =>
            {
                while (queue.TryDequeue(out var r))
                    slots[r].SetResult(Prepare(r));
            });
        }
    }

    /// <summary>
    /// Starts reading the pictures scene <paramref name="scene"/> showed at its last load (as the picture cache
    /// listed them), the largest first and within a bound, for its coming load to take; for a fade out. Returns at
    /// once, allocating nothing on the calling thread: the list is read on a worker.
    /// </summary>
    public void PrepareAhead(int scene)
    {
        if (_cache is null || scene < 0)
            return;
        if (Interlocked.Exchange(ref _aheadScene, scene) < 0)
            ThreadPool.UnsafeQueueUserWorkItem(this, preferLocal: false);
    }

    void IThreadPoolWorkItem.Execute()
    {
        int scene = Interlocked.Exchange(ref _aheadScene, -1);
        if (scene < 0 || _cache is null)
            return;
        var list = _cache.ReadSceneList(scene);
        list.Sort((a, b) => ((long)b.Width * b.Height).CompareTo((long)a.Width * a.Height));
        long bytes = 0;
        int keep = 0;
        while (keep < list.Count && (bytes += (long)list[keep].Width * list[keep].Height * 4) <= AheadBytes)
            keep++;
        list.RemoveRange(keep, list.Count - keep);
        PrepareEarly(list);
    }

    /// <summary>
    /// Prepares every request with the workers and hands each result to <paramref name="onMain"/> on the calling
    /// thread as soon as it is ready; its buffer goes back to the pool after.
    /// </summary>
    public void PrepareAll(IReadOnlyList<ArtRequest> requests, Action<PreparedPicture> onMain)
    {
        requests = TakeEarly(requests, onMain);
        if (requests.Count == 0)
            return;
        if (_workers <= 1 || requests.Count == 1)
        {
            foreach (var r in requests)
                Hand(Prepare(r), onMain);
            return;
        }
        using var ready = new BlockingCollection<PreparedPicture>();
        int next = -1, running = Math.Min(_workers, requests.Count);
        for (int w = 0; w < running; w++)
        {
            Task.Run(() =>
            {
                try
                {
                    int i;
                    while ((i = Interlocked.Increment(ref next)) < requests.Count)
                        ready.Add(Prepare(requests[i]));
                }
                finally
                {
                    if (Interlocked.Decrement(ref running) == 0)
                        ready.CompleteAdding();
                }
            });
        }
        foreach (var picture in ready.GetConsumingEnumerable())
            Hand(picture, onMain);
    }

    /// <summary>
    /// Starts preparing <paramref name="requests"/> in the background, one at a time, in order; the results wait
    /// in <see cref="TryTakeLater"/>. Whatever was still waiting from the last call is dropped.
    /// </summary>
    public void StartLater(IReadOnlyList<ArtRequest> requests)
    {
        CancelLater();
        if (requests.Count == 0)
            return;
        var cancel = new CancellationTokenSource();
        // At most two finished pictures wait, so the background work holds two buffers at most.
        var results = new BlockingCollection<PreparedPicture>(2);
        _laterCancel = cancel;
        _later = results;
        var list = requests.ToArray();
        Task.Run(() =>
        {
            try
            {
                foreach (var r in list)
                {
                    if (cancel.IsCancellationRequested)
                        break;
                    var picture = Prepare(r);
                    try
                    {
                        results.Add(picture, cancel.Token);
                    }
                    catch (OperationCanceledException)
                    {
                        if (picture.Pixels is { } px)
                            Pool.Return(px);
                        break;
                    }
                }
            }
            catch (ObjectDisposedException)
            {
            }
            finally
            {
                try
                {
                    results.CompleteAdding();
                }
                catch (ObjectDisposedException)
                {
                }
            }
        });
    }

    /// <summary>True while background work started by <see cref="StartLater"/> is running or waiting to be taken.</summary>
    public bool HasLater => _later is { IsCompleted: false };

    /// <summary>A picture the background worker has finished, if any; give its buffer back with <see cref="Release"/>.</summary>
    public bool TryTakeLater(out PreparedPicture picture)
    {
        picture = null!;
        var later = _later;
        return later is not null && later.TryTake(out picture!);
    }

    /// <summary>Gives a taken picture's buffer back to the pool.</summary>
    public void Release(PreparedPicture picture)
    {
        if (picture.Pixels is { } px)
            Pool.Return(px);
    }

    /// <summary>Stops the background work and drops what it had finished.</summary>
    public void CancelLater()
    {
        _laterCancel?.Cancel();
        if (_later is { } later)
        {
            while (later.TryTake(out var left))
                Release(left);
        }
        _later = null;
        _laterCancel = null;
    }

    /// <summary>Waits for the pictures begun early to be ready, at most <paramref name="limit"/>.</summary>
    public void WaitForEarly(TimeSpan limit)
    {
        Task[] early;
        lock (_early)
            early = _early.Values.ToArray<Task>();
        try
        {
            Task.WaitAll(early, limit);
        }
        catch (AggregateException)
        {
            // A picture that failed is drawn again, and says why, when a scene shows it.
        }
    }

    /// <inheritdoc />
    public void Dispose()
    {
        CancelLater();
        lock (_early)
        {
            foreach (var early in _early.Values)
                early.ContinueWith(t => Release(t.Result), TaskScheduler.Default);
            _early.Clear();
        }
    }

    // Waits until these bytes fit beside the pictures in the making (one picture always goes ahead alone).
    private void Begin(long bytes)
    {
        lock (_flightLock)
        {
            while (_inFlight > 0 && _inFlight + bytes > InFlightBytes)
                Monitor.Wait(_flightLock);
            _inFlight += bytes;
        }
    }

    private void End(long bytes)
    {
        lock (_flightLock)
        {
            _inFlight -= bytes;
            Monitor.PulseAll(_flightLock);
        }
    }

    // Hands over the early pictures that were asked for, lets the others go; returns what is left to prepare.
    private IReadOnlyList<ArtRequest> TakeEarly(IReadOnlyList<ArtRequest> requests, Action<PreparedPicture> onMain)
    {
        var taken = new List<Task<PreparedPicture>>();
        List<ArtRequest> rest;
        lock (_early)
        {
            if (_early.Count == 0)
                return requests;
            rest = new List<ArtRequest>(requests.Count);
            foreach (var r in requests)
            {
                if (_early.Remove(r, out var early))
                    taken.Add(early);
                else
                    rest.Add(r);
            }
            foreach (var early in _early.Values)
                early.ContinueWith(t => Release(t.Result), TaskScheduler.Default);
            _early.Clear();
        }
        foreach (var t in taken)
            Hand(t.Result, onMain);
        return rest;
    }

    private void Hand(PreparedPicture picture, Action<PreparedPicture> onMain)
    {
        try
        {
            onMain(picture);
        }
        finally
        {
            Release(picture);
        }
    }
}
