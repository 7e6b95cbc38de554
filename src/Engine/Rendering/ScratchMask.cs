using System.Numerics;
using TomAndLea.Engine.Core;
using TomAndLea.Engine.Diagnostics;

namespace TomAndLea.Engine.Rendering;

/// <summary>
/// Makes the <see cref="SpriteView"/> on the same object see-through where stamps were placed, like a scratch card.
/// The backend punches a round hole for every stamp when it draws that sprite; scripts ask
/// <see cref="ClearedFraction"/> how much of the picture is gone.
/// </summary>
public sealed class ScratchMask : Component
{
    private const int MaxGridResolution = 256;

    private List<ScratchStamp> _stamps = new();
    private bool[] _cells = Array.Empty<bool>();

    /// <summary>The holes so far, oldest first.</summary>
    public IReadOnlyList<ScratchStamp> Stamps => _stamps;

    /// <summary>Goes up by one whenever the stamps change, so the backend knows when to rebuild its mask.</summary>
    public int Version { get; private set; }

    /// <summary>
    /// Scratches a round hole of <paramref name="radius"/> world units at a world point.
    /// A radius that is not above 0, a non-finite point or a squashed (zero-scale) object is refused with a warning.
    /// </summary>
    public void AddStamp(Vector2 world, float radius)
    {
        if (!float.IsFinite(world.X) || !float.IsFinite(world.Y) || !float.IsFinite(radius) || radius <= 0f)
        {
            Log.Warn($"Scratch mask '{Name}': a stamp needs a finite point and a radius above 0, got {world} and {radius}; ignored.");
            return;
        }
        var scale = Transform.LossyScale;
        float meanScale = (MathF.Abs(scale.X) + MathF.Abs(scale.Y)) / 2f;
        if (meanScale < 1e-6f)
        {
            Log.Warn($"Scratch mask '{Name}': the object is scaled to nothing; stamp ignored.");
            return;
        }
        var local = Transform.InverseTransformPoint(new Vector3(world, Transform.Position.Z));
        _stamps.Add(new ScratchStamp(world, radius, new Vector2(local.X, local.Y), radius / meanScale));
        Version++;
    }

    /// <summary>
    /// Makes room for <paramref name="count"/> holes in all, so that scratching up to that many never allocates while
    /// a frame runs. A count below the holes already made changes nothing.
    /// </summary>
    public void Reserve(int count)
    {
        if (count > _stamps.Capacity)
            _stamps.Capacity = count;
    }

    /// <summary>Removes every hole: the cover is whole again.</summary>
    public void ClearStamps()
    {
        if (_stamps.Count == 0)
            return;
        _stamps.Clear();
        Version++;
    }

    /// <summary>
    /// The share (0..1) of the sprite's rectangle that is scratched away, measured on a grid of
    /// <paramref name="gridResolution"/> × <paramref name="gridResolution"/> cells: a cell counts when its centre lies in a hole.
    /// 0 without a sprite to cover. The resolution is kept within 1..256.
    /// </summary>
    public float ClearedFraction(int gridResolution = 32)
    {
        var view = SceneObject.GetComponent<SpriteView>();
        var rect = view?.LocalRect ?? default;
        if (rect.Width <= 0f || rect.Height <= 0f)
        {
            Log.WarnOnce($"scratch-no-sprite:{Name}", $"Scratch mask '{Name}' has no sprite to cover; nothing counts as scratched.");
            return 0f;
        }
        int n = Math.Clamp(gridResolution, 1, MaxGridResolution);
        if (n != gridResolution)
            Log.WarnOnce($"scratch-grid:{gridResolution}", $"Scratch grid resolution {gridResolution} is outside 1..{MaxGridResolution}; using {n}.");
        if (_cells.Length < n * n)
            _cells = new bool[n * n];
        Array.Clear(_cells, 0, n * n);

        float cellW = rect.Width / n;
        float cellH = rect.Height / n;
        int cleared = 0;
        for (int s = 0; s < _stamps.Count; s++)
        {
            var stamp = _stamps[s];
            float r = stamp.LocalRadius;
            // Only the cells under the stamp's square can be inside its circle.
            int x0 = Math.Max(0, (int)MathF.Floor((stamp.LocalPosition.X - r - rect.X) / cellW));
            int x1 = Math.Min(n - 1, (int)MathF.Floor((stamp.LocalPosition.X + r - rect.X) / cellW));
            int y0 = Math.Max(0, (int)MathF.Floor((stamp.LocalPosition.Y - r - rect.Y) / cellH));
            int y1 = Math.Min(n - 1, (int)MathF.Floor((stamp.LocalPosition.Y + r - rect.Y) / cellH));
            float r2 = r * r;
            for (int y = y0; y <= y1; y++)
            {
                float cy = rect.Y + (y + 0.5f) * cellH - stamp.LocalPosition.Y;
                for (int x = x0; x <= x1; x++)
                {
                    int index = y * n + x;
                    if (_cells[index])
                        continue;
                    float cx = rect.X + (x + 0.5f) * cellW - stamp.LocalPosition.X;
                    if (cx * cx + cy * cy <= r2)
                    {
                        _cells[index] = true;
                        cleared++;
                    }
                }
            }
        }
        return cleared / (float)(n * n);
    }

    /// <inheritdoc />
    protected internal override void OnDestroyed()
    {
        // A destroyed cover lets its holes go with it.
        _stamps = new List<ScratchStamp>();
        _cells = Array.Empty<bool>();
        Version++;
    }

    /// <inheritdoc />
    protected internal override void OnCloned(Component source, CloneMap map)
    {
        _stamps = new List<ScratchStamp>(((ScratchMask)source)._stamps);
        _cells = Array.Empty<bool>();
    }
}
