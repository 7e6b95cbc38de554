using TomAndLea.Engine.Diagnostics;

namespace TomAndLea.Engine.Desktop.Art;

/// <summary>
/// The scene's pictures as textures, at the pixel size they are shown at. A picture shown noticeably bigger
/// than its texture (fullscreen, a zoom) is made again at the new size; smaller is fine, the texture is scaled
/// down. A scene load asks for what it shows (<see cref="Want"/>, prepared at once, in parallel) and what it may
/// show later (<see cref="WantLater"/>, prepared in the background and uploaded between frames,
/// <see cref="UploadLater"/>); the pictures the new scene does not ask for are freed, the shared ones kept.
/// Textures are made and freed on the calling (main) thread only.
/// </summary>
public sealed class ArtCache<TTexture> : IDisposable
    where TTexture : class
{
    // Grow when shown more than this much bigger than drawn: below it the blur does not show.
    private const float GrowThreshold = 1.15f;
    private const int Step = 4;

    // The scene lists written in the background; closing waits for them, so no write outlives the cache.
    private static readonly TimeSpan s_listWriteLimit = TimeSpan.FromSeconds(5);
    private Task _listWrite = Task.CompletedTask;
    private readonly ArtPreparer _preparer;
    private readonly Func<byte[], int, int, TTexture> _upload;
    private readonly Action<TTexture> _free;
    private readonly Dictionary<string, ArtEntry<TTexture>> _entries = new(StringComparer.Ordinal);
    private readonly List<string> _stale = new();
    private readonly List<ArtRequest> _now = new();
    private readonly List<ArtRequest> _later = new();
    private readonly HashSet<string> _asked = new(StringComparer.Ordinal);
    private readonly Dictionary<string, ArtRequest> _shown = new(StringComparer.Ordinal);
    private readonly Dictionary<string, (float From, float To)> _inView = new(StringComparer.Ordinal);
    private readonly List<ArtEntry<TTexture>> _pending = new();
    private int _generation;
    private int _scene = -1;

    /// <summary>
    /// A cache preparing pixels with <paramref name="preparer"/>; <paramref name="upload"/> makes a texture from
    /// width × height premultiplied RGBA bytes at the start of a buffer, <paramref name="free"/> frees one.
    /// </summary>
    public ArtCache(ArtPreparer preparer, Func<byte[], int, int, TTexture> upload, Action<TTexture> free)
    {
        _preparer = preparer;
        _upload = upload;
        _free = free;
    }

    /// <summary>Pictures held (textures, and files found missing or broken).</summary>
    public int Count => _entries.Count;

    /// <summary>Textures held.</summary>
    public int TextureCount => _entries.Values.Count(e => e.Texture is not null);

    /// <summary>The names of the pictures held.</summary>
    public IEnumerable<string> Names => _entries.Keys;

    /// <summary>Pictures drawn from SVG since start (first draws and redraws at a bigger size); cache hits not counted.</summary>
    public int Rasterizations => _preparer.Rasterizations;

    /// <summary>Pictures made into textures in the middle of a frame (not prepared ahead), since start.</summary>
    public int FrameMisses { get; private set; }

    /// <summary>Strips uploaded in the middle of a frame because they came into view before their turn, since start.</summary>
    public int LateStrips { get; private set; }

    /// <summary>Strips of the pictures shown at load still to be uploaded (out of view at the load).</summary>
    public int PendingStrips
    {
        get
        {
            int n = 0;
            foreach (var entry in _pending)
            {
                foreach (var strip in entry.Strips!)
                {
                    if (strip is null)
                        n++;
                }
            }
            return n;
        }
    }

    /// <summary>The preparer.</summary>
    public ArtPreparer Preparer => _preparer;

    /// <summary>Bytes of texture held.</summary>
    public long Bytes
    {
        get
        {
            long sum = 0;
            foreach (var e in _entries.Values)
                sum += (long)(e.Width + (e.Strips?.Length ?? 0) * 2) * e.Height * 4;
            return sum;
        }
    }

    /// <summary>True when a texture of the picture is held.</summary>
    public bool Holds(string name) => _entries.TryGetValue(name, out var e) && e.Texture is not null;

    /// <summary>
    /// The texture of a picture for a size in pixels; made (again) now when it has none or is too small for it.
    /// Null for a missing or broken file.
    /// </summary>
    public TTexture? Get(string name, float pixelWidth, float pixelHeight) => GetPicture(name, pixelWidth, pixelHeight)?.Texture;

    /// <summary>
    /// The picture for a size in pixels, its texture or its strips; made (again) now when it has none or is too
    /// small for it. Null for a missing or broken file.
    /// </summary>
    public ArtEntry<TTexture>? GetPicture(string name, float pixelWidth, float pixelHeight)
    {
        if (Fits(name, pixelWidth, pixelHeight, out var request, out var entry))
            return entry;
        if (entry is { Texture: null })
            return null;
        FrameMisses++;
        var picture = _preparer.Prepare(request);
        try
        {
            Store(picture);
        }
        finally
        {
            _preparer.Release(picture);
        }
        return _entries.TryGetValue(name, out entry) && entry.Texture is not null ? entry : null;
    }

    /// <summary>
    /// Marks the start of a scene (its build index, or -1): what the next calls ask for is the new scene's set.
    /// </summary>
    public void BeginScene(int scene = -1)
    {
        _preparer.CancelLater();
        _generation++;
        _scene = scene;
        _shown.Clear();
        _inView.Clear();
        _now.Clear();
        _later.Clear();
        _asked.Clear();
    }

    /// <summary>
    /// Asks for a picture the scene shows at load: prepared by <see cref="EndScene"/>. When it is cut into strips,
    /// only those across <paramref name="inViewFrom"/> to <paramref name="inViewTo"/> (0 to 1 across the picture:
    /// what the window shows of it) are uploaded at once, the others between the next frames, or when drawn.
    /// </summary>
    public void Want(string name, float pixelWidth, float pixelHeight, float inViewFrom = 0f, float inViewTo = 1f)
    {
        float from = Math.Clamp(Math.Min(inViewFrom, inViewTo), 0f, 1f), to = Math.Clamp(Math.Max(inViewFrom, inViewTo), 0f, 1f);
        if (_inView.TryGetValue(name, out var seenInView))
            (from, to) = (Math.Min(from, seenInView.From), Math.Max(to, seenInView.To));
        _inView[name] = (from, to);
        int w = RoundUp(pixelWidth), h = RoundUp(pixelHeight);
        if (_shown.TryGetValue(name, out var seen))
            (w, h) = (Math.Max(w, seen.Width), Math.Max(h, seen.Height));
        _shown[name] = new ArtRequest(name, w, h);
        Ask(name, pixelWidth, pixelHeight, _now);
    }

    /// <summary>Asks for a picture the scene may show later: prepared in the background after <see cref="EndScene"/>.</summary>
    public void WantLater(string name, float pixelWidth, float pixelHeight) => Ask(name, pixelWidth, pixelHeight, _later);

    /// <summary>
    /// Prepares what <see cref="Want"/> asked for, in parallel, uploading each as it is ready; frees the pictures
    /// not asked for since <see cref="BeginScene"/>; starts the background work for <see cref="WantLater"/>.
    /// </summary>
    public void EndScene()
    {
        _stale.Clear();
        foreach (var (name, entry) in _entries)
        {
            if (entry.Generation != _generation)
                _stale.Add(name);
        }
        foreach (var name in _stale)
        {
            FreeTextures(_entries[name]);
            _entries.Remove(name);
        }
        _preparer.PrepareAll(_now, Store);
        if (_generation == 1)
            _preparer.Cache?.WriteStartList(_now);
        if (_scene >= 0 && _preparer.Cache is { } cache && _shown.Count > 0)
        {
            // Everything shown at load, held already or not: the next visit may come from another scene.
            int scene = _scene;
            var shown = _shown.Values.ToArray();
            var before = _listWrite;
            _listWrite = Task.Run(() =>
            {
                // One list at a time, and the game's end waits for the last one.
                before.ContinueWith(static _ => { }, TaskScheduler.Default).Wait();
                cache.WriteSceneList(scene, shown);
            });
        }
        // A picture asked for both ways is there now.
        _later.RemoveAll(r => _entries.ContainsKey(r.Name) && _entries[r.Name].Width >= r.Width && _entries[r.Name].Height >= r.Height);
        _preparer.StartLater(_later);
        _now.Clear();
        _later.Clear();
    }

    /// <summary>
    /// Uploads pictures the background has finished, until <paramref name="budget"/> has passed (at least one).
    /// For the main thread, between frames. Returns the number uploaded.
    /// </summary>
    public int UploadLater(TimeSpan budget)
    {
        int done = 0;
        long until = System.Diagnostics.Stopwatch.GetTimestamp() + (long)(budget.TotalSeconds * System.Diagnostics.Stopwatch.Frequency);
        while (_pending.Count > 0)
        {
            var entry = _pending[^1];
            int strip = Array.IndexOf(entry.Strips!, null);
            if (strip < 0)
            {
                _pending.RemoveAt(_pending.Count - 1);
                continue;
            }
            UploadStrip(entry, strip);
            done++;
            if (System.Diagnostics.Stopwatch.GetTimestamp() >= until)
                return done;
        }
        while (_preparer.TryTakeLater(out var picture))
        {
            try
            {
                // Shown (and made) already in the meantime, or at a size it has: nothing to do.
                if (!Fits(picture.Request.Name, picture.Request.Width, picture.Request.Height, out _, out var entry) && entry is not { Texture: null })
                    Store(picture);
            }
            finally
            {
                _preparer.Release(picture);
            }
            done++;
            if (System.Diagnostics.Stopwatch.GetTimestamp() >= until)
                break;
        }
        return done;
    }

    /// <summary>True while background pictures are being prepared or wait to be uploaded.</summary>
    public bool HasLater => _pending.Count > 0 || _preparer.HasLater;

    /// <summary>
    /// Strip <paramref name="strip"/> of a picture, uploaded now when it was still waiting (it came into view
    /// before its turn): a picture is never drawn with a part missing.
    /// </summary>
    public TTexture? StripOf(ArtEntry<TTexture> picture, int strip)
    {
        if (picture.Strips is not { } strips || (uint)strip >= (uint)strips.Length)
            return null;
        if (strips[strip] is null && picture.Pending is not null)
        {
            LateStrips++;
            UploadStrip(picture, strip);
        }
        return strips[strip];
    }

    /// <summary>Frees everything.</summary>
    public void Clear()
    {
        _preparer.CancelLater();
        foreach (var e in _entries.Values)
            FreeTextures(e);
        _entries.Clear();
    }

    /// <inheritdoc />
    public void Dispose()
    {
        Clear();
        try
        {
            _listWrite.Wait(s_listWriteLimit);
        }
        catch (AggregateException)
        {
            // A list not written is only a slower first load next time.
        }
    }

    /// <summary>The pixel size a picture shown at that size is made at: whole steps, within the largest side.</summary>
    public static int RoundUp(float px)
    {
        if (!float.IsFinite(px) || px < 1f)
            return Step;
        int n = (int)MathF.Ceiling(px / Step) * Step;
        return Math.Clamp(n, Step, SvgRasterizer.MaxSide);
    }

    private void Ask(string name, float pixelWidth, float pixelHeight, List<ArtRequest> into)
    {
        if (Fits(name, pixelWidth, pixelHeight, out var request, out _))
            return;
        if (_entries.TryGetValue(name, out var known) && known.Texture is null)
            return;
        // The same picture asked for twice in one load: once, at the larger size.
        for (int i = 0; i < _now.Count; i++)
        {
            if (_now[i].Name == name)
            {
                _now[i] = _now[i] with { Width = Math.Max(_now[i].Width, request.Width), Height = Math.Max(_now[i].Height, request.Height) };
                return;
            }
        }
        for (int i = 0; i < _later.Count; i++)
        {
            if (_later[i].Name != name)
                continue;
            var merged = _later[i] with { Width = Math.Max(_later[i].Width, request.Width), Height = Math.Max(_later[i].Height, request.Height) };
            if (ReferenceEquals(into, _now))
            {
                _later.RemoveAt(i);
                _now.Add(merged);
            }
            else
            {
                _later[i] = merged;
            }
            return;
        }
        into.Add(request);
    }

    // True when the held texture serves that size (and marks it as used by this scene); else the request to make.
    private bool Fits(string name, float pixelWidth, float pixelHeight, out ArtRequest request, out ArtEntry<TTexture>? entry)
    {
        int w = RoundUp(pixelWidth), h = RoundUp(pixelHeight);
        if (_entries.TryGetValue(name, out entry))
        {
            entry.Generation = _generation;
            if (entry.Texture is null)
            {
                request = default;
                return false;
            }
            if (w <= entry.Width * GrowThreshold && h <= entry.Height * GrowThreshold)
            {
                request = default;
                return true;
            }
            w = Math.Max(w, entry.Width);
            h = Math.Max(h, entry.Height);
        }
        request = new ArtRequest(name, w, h);
        return false;
    }

    private void Store(PreparedPicture picture)
    {
        var r = picture.Request;
        if (!_entries.TryGetValue(r.Name, out var entry))
        {
            entry = new ArtEntry<TTexture>(r.Name, null, 0, 0) { Generation = _generation };
            _entries[r.Name] = entry;
        }
        if (picture.Pixels is { } px && StripLayout.Cuts(r.Width))
        {
            // Strips: the old texture goes first, so a strip of its size can be filled again.
            FreeTextures(entry);
            try
            {
                var strips = UploadStrips(picture, entry);
                entry.Texture = Array.Find(strips, t => t is not null);
                return;
            }
            catch (Exception e) when (e is not OutOfMemoryException)
            {
                Log.WarnOnce("art-upload:" + r.Name, $"Picture '{r.Name}' could not be made into a texture: {e.Message}; it is not drawn.");
                (entry.Width, entry.Height) = (0, 0);
                return;
            }
        }
        TTexture? made = null;
        if (picture.Pixels is { } pixels)
        {
            try
            {
                made = _upload(pixels, r.Width, r.Height);
            }
            catch (Exception e) when (e is not OutOfMemoryException)
            {
                Log.WarnOnce("art-upload:" + r.Name, $"Picture '{r.Name}' could not be made into a texture: {e.Message}; it is not drawn.");
            }
        }
        FreeTextures(entry);
        entry.Texture = made;
        entry.Width = made is null ? 0 : r.Width;
        entry.Height = made is null ? 0 : r.Height;
    }

    // The picture's strips in view at the load (all of them when it was not asked for at the load); the others
    // wait, with the picture's pixels kept, for the frames after.
    private TTexture[] UploadStrips(PreparedPicture picture, ArtEntry<TTexture> entry)
    {
        var r = picture.Request;
        var strips = new TTexture[StripLayout.CountFor(r.Width)];
        var (from, to) = _inView.TryGetValue(r.Name, out var inView) && _now.Count > 0 ? inView : (0f, 1f);
        entry.Strips = strips;
        entry.Width = r.Width;
        entry.Height = r.Height;
        entry.Pending = picture.Pixels;
        try
        {
            bool waiting = false, any = false;
            for (int i = 0; i < strips.Length; i++)
            {
                // At least one strip, so a picture out of view at the load is still known to be there.
                if (StripLayout.Span(i, r.Width, from, to, out _, out _, out _, out _) || (i == strips.Length - 1 && !any))
                {
                    UploadStrip(entry, i, done: false);
                    any = true;
                }
                else
                {
                    waiting = true;
                }
            }
            if (waiting)
            {
                picture.Kept = true;
                _pending.Add(entry);
            }
            entry.Pending = waiting ? picture.Pixels : null;
            return strips;
        }
        catch
        {
            entry.Pending = null;
            FreeTextures(entry);
            throw;
        }
    }

    // Uploads one waiting strip of a picture; the picture's pixels go back once its last strip is up.
    private void UploadStrip(ArtEntry<TTexture> entry, int strip, bool done = true)
    {
        var pixels = entry.Pending!;
        var buffer = _preparer.Pool.Rent((StripLayout.Width + 2) * entry.Height * 4);
        try
        {
            StripLayout.Copy(pixels, entry.Width, entry.Height, strip, buffer);
            entry.Strips![strip] = _upload(buffer, StripLayout.ColumnsOf(strip, entry.Width) + 2, entry.Height);
        }
        catch (Exception e) when (done && e is not OutOfMemoryException)
        {
            // Between frames or in one: the strip stays out, the rest of the picture is drawn.
            Log.WarnOnce("art-upload:" + entry.Name, $"Picture '{entry.Name}' could not be made into a texture: {e.Message}; part of it is not drawn.");
            _pending.Remove(entry);
            entry.Pending = null;
            _preparer.Pool.Return(pixels);
            return;
        }
        finally
        {
            _preparer.Pool.Return(buffer);
        }
        if (done && Array.IndexOf(entry.Strips, null) < 0)
        {
            _pending.Remove(entry);
            entry.Pending = null;
            _preparer.Pool.Return(pixels);
        }
    }

    private void FreeTextures(ArtEntry<TTexture> entry)
    {
        // A cut picture's texture is one of its strips: each strip is freed once.
        if (entry.Strips is { } strips)
        {
            foreach (var strip in strips)
            {
                if (strip is not null)
                    _free(strip);
            }
        }
        else if (entry.Texture is { } texture)
        {
            _free(texture);
        }
        if (entry.Pending is { } pixels)
        {
            _pending.Remove(entry);
            _preparer.Pool.Return(pixels);
            entry.Pending = null;
        }
        entry.Strips = null;
        entry.Texture = null;
    }
}
