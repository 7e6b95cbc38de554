using TomAndLea.Engine.Diagnostics;

namespace TomAndLea.Engine.Input;

/// <summary>
/// Virtual axes and buttons by name ("Horizontal", "Vertical", "Jump", and any registered name).
/// On-screen controls and devices each feed their own layer; scripts read the strongest value.
/// </summary>
public static class InputAxes
{
    internal const int ScreenLayer = 0;
    internal const int DeviceLayer = 1;

    private static readonly Dictionary<string, float[]> s_axes = new();
    private static readonly Dictionary<string, ButtonState> s_buttons = new();
    private static readonly Dictionary<string, int> s_gates = new();
    private static readonly Dictionary<string, List<VirtualAxis>> s_virtual = new();

    static InputAxes() => Reset();

    /// <summary>Registers a named axis (the built-in ones are always there).</summary>
    public static void RegisterAxis(string name)
    {
        if (!s_axes.ContainsKey(name))
            s_axes[name] = new float[2];
    }

    /// <summary>True when an axis of that name exists.</summary>
    public static bool HasAxis(string name) => s_axes.ContainsKey(name);

    /// <summary>Value of an axis in -1..1: the strongest of the on-screen and device values.</summary>
    public static float GetAxis(string name)
    {
        if (!s_axes.TryGetValue(name, out var layers))
        {
            Log.WarnOnce("axis:" + name, $"Input axis '{name}' is not registered; it reads 0.");
            return 0f;
        }
        float a = layers[ScreenLayer], b = IsGateShut(name) ? 0f : layers[DeviceLayer];
        float strongest = MathF.Abs(a) >= MathF.Abs(b) ? a : b;
        if (s_virtual.TryGetValue(name, out var owned))
        {
            for (int i = 0; i < owned.Count; i++)
            {
                float v = owned[i].Value;
                if (MathF.Abs(v) > MathF.Abs(strongest))
                    strongest = v;
            }
        }
        return strongest;
    }

    /// <summary>
    /// What the keys and sticks alone give an axis (gate or not): for a control that decides for itself when keys
    /// may drive it, and must not read back what it publishes. 0 for an axis that is not registered.
    /// </summary>
    public static float GetDeviceAxis(string name) => s_axes.TryGetValue(name, out var layers) ? layers[DeviceLayer] : 0f;

    /// <summary>
    /// Publishes <paramref name="axis"/> under its name until <see cref="UnregisterVirtualAxis"/>; the name is
    /// registered too if it was not. Registering the same axis twice changes nothing.
    /// </summary>
    public static void RegisterVirtualAxis(VirtualAxis axis)
    {
        ArgumentNullException.ThrowIfNull(axis);
        if (axis.IsRegistered)
            return;
        RegisterAxis(axis.Name);
        if (!s_virtual.TryGetValue(axis.Name, out var owned))
        {
            owned = new List<VirtualAxis>(1);
            s_virtual[axis.Name] = owned;
        }
        owned.Add(axis);
        axis.IsRegistered = true;
    }

    /// <summary>Stops publishing <paramref name="axis"/>; the name and its other values stay.</summary>
    public static void UnregisterVirtualAxis(VirtualAxis axis)
    {
        ArgumentNullException.ThrowIfNull(axis);
        if (axis.IsRegistered && s_virtual.TryGetValue(axis.Name, out var owned))
            owned.Remove(axis);
        axis.IsRegistered = false;
    }

    /// <summary>
    /// Makes keys and sticks count for an axis only while something holds its gate open (the on-screen
    /// controls, while they are offered), so a keyboard can't walk the player when a tap couldn't.
    /// </summary>
    public static void GateDeviceAxis(string name) => s_gates.TryAdd(name, 0);

    /// <summary>Opens a gated axis to devices (counted: each open needs its close).</summary>
    public static void OpenDeviceGate(string name) => s_gates[name] = s_gates.GetValueOrDefault(name) + 1;

    /// <summary>Closes what <see cref="OpenDeviceGate"/> opened.</summary>
    public static void CloseDeviceGate(string name)
    {
        if (s_gates.TryGetValue(name, out int open) && open > 0)
            s_gates[name] = open - 1;
    }

    /// <summary>True when devices are kept out of the axis right now.</summary>
    public static bool IsGateShut(string name) => s_gates.TryGetValue(name, out int open) && open == 0;

    /// <summary>Same as <see cref="GetAxis"/>: our axes are not smoothed.</summary>
    public static float GetAxisRaw(string name) => GetAxis(name);

    /// <summary>Sets an axis from the on-screen controls.</summary>
    public static void SetAxis(string name, float value) => SetLayer(ScreenLayer, name, value);

    /// <summary>Presses or releases a button from the on-screen controls.</summary>
    public static void SetButton(string name, bool pressed) => SetButtonLayer(ScreenLayer, name, pressed);

    /// <summary>True while the button is held.</summary>
    public static bool GetButton(string name) => s_buttons.TryGetValue(name, out var b) && b.Held;

    /// <summary>True in the frame the button went down.</summary>
    public static bool GetButtonDown(string name) => s_buttons.TryGetValue(name, out var b) && b.Down;

    /// <summary>True in the frame the button went up.</summary>
    public static bool GetButtonUp(string name) => s_buttons.TryGetValue(name, out var b) && b.Up;

    internal static void SetLayer(int layer, string name, float value)
    {
        if (!s_axes.TryGetValue(name, out var layers))
        {
            Log.WarnOnce("axis:" + name, $"Input axis '{name}' is not registered; it reads 0.");
            return;
        }
        layers[layer] = float.IsFinite(value) ? Math.Clamp(value, -1f, 1f) : 0f;
    }

    internal static void SetButtonLayer(int layer, string name, bool pressed)
    {
        if (!s_buttons.TryGetValue(name, out var b))
        {
            b = new ButtonState();
            s_buttons[name] = b;
        }
        b.Layers[layer] = pressed;
        // Pressed within the frame: visible as down to this frame's scripts.
        bool held = b.Layers[ScreenLayer] || b.Layers[DeviceLayer];
        if (held && !b.Held)
            b.Down = true;
        if (!held && b.Held)
            b.Up = true;
        b.Held = held;
    }

    /// <summary>Clears the went-down and went-up marks; called at the start of each frame before sampling.</summary>
    internal static void BeginFrame()
    {
        foreach (var b in s_buttons.Values)
        {
            b.Down = false;
            b.Up = false;
        }
    }

    /// <summary>Back to the built-in axes, all at rest.</summary>
    internal static void Reset()
    {
        s_axes.Clear();
        s_buttons.Clear();
        s_gates.Clear();
        foreach (var owned in s_virtual.Values)
        {
            foreach (var axis in owned)
                axis.IsRegistered = false;
        }
        s_virtual.Clear();
        RegisterAxis("Horizontal");
        RegisterAxis("Vertical");
    }

    private sealed class ButtonState
    {
        public readonly bool[] Layers = new bool[2];
        public bool Held;
        public bool Down;
        public bool Up;
    }
}
