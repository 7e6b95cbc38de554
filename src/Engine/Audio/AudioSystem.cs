using TomAndLea.Engine.Diagnostics;
using TomAndLea.Engine.Platform;

namespace TomAndLea.Engine.Audio;

/// <summary>Keeps the sound device and the live sound sources of one world up to date, in real time.</summary>
public sealed class AudioSystem
{
    private readonly List<SoundSource> _sources = new();
    private float _appliedMaster = AudioListener.Volume;
    private bool _updateFailed;

    /// <summary>How many sound sources are live.</summary>
    public int Count => _sources.Count;

    internal void Add(SoundSource source) => _sources.Add(source);

    internal void Remove(SoundSource source)
    {
        // By reference: the list's own search makes an equality comparer the first time a process uses one.
        int i = _sources.Count - 1;
        while (i >= 0 && !ReferenceEquals(_sources[i], source))
            i--;
        if (i < 0)
            return;
        int last = _sources.Count - 1;
        _sources[i] = _sources[last];
        _sources.RemoveAt(last);
    }

    internal void Advance(float unscaledDt)
    {
        if (!float.IsFinite(unscaledDt) || unscaledDt < 0f)
            unscaledDt = 0f;
        try
        {
            Services.Audio.Update(unscaledDt);
        }
        catch (Exception e)
        {
            // Once is enough: a broken device would say it every frame.
            if (!_updateFailed)
                Log.Error($"Sound device update failed: {e}");
            _updateFailed = true;
        }
        float master = AudioListener.Volume;
        bool masterChanged = master != _appliedMaster;
        _appliedMaster = master;
        for (int i = 0; i < _sources.Count; i++)
            _sources[i].Refresh(masterChanged);
    }

    internal void Clear() => _sources.Clear();
}
