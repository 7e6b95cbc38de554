/*
 * Checks that gating an axis silences its device layer without touching values set through SetAxis
 * or the other axis tried. InputAxes is static, so each step builds on the state the one before
 * left.
 */
using TomAndLea.Engine.Input;

namespace TomAndLea.Engine.Tests.Input;

[Collection("World")]
public sealed class DeviceGateTests
{
    [Fact]
    public void A_gated_axis_hears_devices_only_while_its_gate_is_open_and_screen_input_always()
    {
        var test = new TestWorld();
        test.Start();
        InputAxes.SetLayer(InputAxes.DeviceLayer, "Horizontal", 1f);
        Assert.Equal(1f, InputAxes.GetAxis("Horizontal"));

        InputAxes.GateDeviceAxis("Horizontal");
        Assert.Equal(0f, InputAxes.GetAxis("Horizontal"));
        InputAxes.SetAxis("Horizontal", -0.5f);
        Assert.Equal(-0.5f, InputAxes.GetAxis("Horizontal"));
        InputAxes.SetAxis("Horizontal", 0f);

        InputAxes.OpenDeviceGate("Horizontal");
        InputAxes.OpenDeviceGate("Horizontal");
        // Opens behave as a count: two opens and one close leave the gate open, and the stored
        // device value of 1 is heard again without being set anew.
        InputAxes.CloseDeviceGate("Horizontal");
        Assert.Equal(1f, InputAxes.GetAxis("Horizontal"));
        InputAxes.CloseDeviceGate("Horizontal");
        InputAxes.CloseDeviceGate("Horizontal");
        Assert.Equal(0f, InputAxes.GetAxis("Horizontal"));
        // Other axes are not affected.
        InputAxes.SetLayer(InputAxes.DeviceLayer, "Vertical", 1f);
        Assert.Equal(1f, InputAxes.GetAxis("Vertical"));
    }
}
