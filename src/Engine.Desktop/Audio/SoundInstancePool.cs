using Microsoft.Xna.Framework.Audio;

namespace TomAndLea.Engine.Desktop.Audio;

/// <summary>
/// MonoGame sound instances kept per decoded clip once their play ended, so the next play of the clip reuses
/// one instead of making another. A stopped instance holds no device voice, only its small managed self.
/// </summary>
internal sealed class SoundInstancePool : IDisposable
{
    private readonly Dictionary<SoundEffect, Stack<SoundEffectInstance>> _spare = new();

    /// <summary>A stopped instance of <paramref name="effect"/>, reused when one is spare.</summary>
    public SoundEffectInstance Rent(SoundEffect effect)
    {
        if (_spare.TryGetValue(effect, out var stack) && stack.Count > 0)
            return stack.Pop();
        return effect.CreateInstance();
    }

    /// <summary>Makes one spare instance of a newly decoded clip, so its first play in a scene makes nothing either.</summary>
    public void Prepare(SoundEffect effect)
    {
        if (_spare.TryGetValue(effect, out var stack) && stack.Count > 0)
            return;
        Return(effect, effect.CreateInstance());
    }

    /// <summary>Stops <paramref name="instance"/> and keeps it for the next play of <paramref name="effect"/>.</summary>
    public void Return(SoundEffect effect, SoundEffectInstance instance)
    {
        try
        {
            instance.Stop();
        }
        catch (Exception)
        {
            // A device that just went away cannot stop anything: the instance is of no further use.
            Discard(instance);
            return;
        }
        if (effect.IsDisposed)
        {
            Discard(instance);
            return;
        }
        if (!_spare.TryGetValue(effect, out var stack))
            _spare[effect] = stack = new Stack<SoundEffectInstance>();
        stack.Push(instance);
    }

    /// <summary>Frees the spare instances of <paramref name="effect"/> (before the clip itself is freed).</summary>
    public void Forget(SoundEffect effect)
    {
        if (!_spare.Remove(effect, out var stack))
            return;
        while (stack.Count > 0)
            Discard(stack.Pop());
    }

    /// <summary>Spare instances kept, over every clip.</summary>
    public int Count
    {
        get
        {
            int count = 0;
            foreach (var stack in _spare.Values)
                count += stack.Count;
            return count;
        }
    }

    /// <inheritdoc />
    public void Dispose()
    {
        foreach (var stack in _spare.Values)
        {
            while (stack.Count > 0)
                Discard(stack.Pop());
        }
        _spare.Clear();
    }

    private static void Discard(SoundEffectInstance instance)
    {
        try
        {
            instance.Dispose();
        }
        catch (Exception)
        {
            // Freed either way as far as the game is concerned.
        }
    }
}
