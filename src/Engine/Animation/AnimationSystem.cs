using TomAndLea.Engine.Diagnostics;

namespace TomAndLea.Engine.Animation;

/// <summary>Advances every live animation controller, in the order they became live.</summary>
public sealed class AnimationSystem
{
    private readonly List<AnimController?> _controllers = new();
    private int _count;
    private int _pass;
    private bool _advancing;
    private bool _holes;

    /// <summary>How many controllers are live.</summary>
    public int Count => _count;

    internal void Add(AnimController controller)
    {
        _controllers.Add(controller);
        _count++;
    }

    // Room for every controller of the scene, so one going live mid-play does not grow the list.
    internal void Reserve(int controllers) => _controllers.EnsureCapacity(controllers);

    internal void Remove(AnimController controller)
    {
        int i = _controllers.IndexOf(controller);
        if (i < 0)
            return;
        _count--;
        // Events and tracks can hide controllers while we walk the list: leave a hole, close it after.
        if (_advancing)
        {
            _controllers[i] = null;
            _holes = true;
        }
        else
        {
            _controllers.RemoveAt(i);
        }
    }

    internal void Advance(float dt)
    {
        if (!float.IsFinite(dt) || dt < 0f)
            dt = 0f;
        _pass++;
        _advancing = true;
        try
        {
            // Controllers shown during this pass run in it too: the count is read each time round.
            for (int i = 0; i < _controllers.Count; i++)
            {
                var c = _controllers[i];
                if (c is null)
                    continue;
                try
                {
                    c.Advance(dt, _pass);
                }
                catch (Exception e)
                {
                    Log.Error($"Animation controller on '{c.SceneObject.Name}' failed: {e}");
                }
            }
        }
        finally
        {
            _advancing = false;
        }
        if (_holes)
            CloseHoles();
    }

    internal void Clear()
    {
        _controllers.Clear();
        _count = 0;
        _holes = false;
    }

    private void CloseHoles()
    {
        int write = 0;
        for (int read = 0; read < _controllers.Count; read++)
        {
            var c = _controllers[read];
            if (c is not null)
                _controllers[write++] = c;
        }
        _controllers.RemoveRange(write, _controllers.Count - write);
        _holes = false;
    }
}
