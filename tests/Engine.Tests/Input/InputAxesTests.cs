/*
 * Checks how InputAxes merges values from the screen, from devices and from virtual axes into one
 * reading per name, and how long button edges last. InputAxes is static, so each test starts a
 * TestWorld first to bring the axes back to rest. The shared collection keeps its tests from
 * working on that state at the same time.
 */
using TomAndLea.Engine.Input;

namespace TomAndLea.Engine.Tests.Input;

[Collection("World")]
public sealed class InputAxesTests
{
    /// <summary>
    /// The value farther from zero wins and keeps its sign: 0.3 against -0.8 reads -0.8. The result
    /// stays within 1, so 5 reads 1, and NaN counts as 0.
    /// </summary>
    [Theory]
    [InlineData(1f, 0f, 1f)]
    [InlineData(0f, -1f, -1f)]
    [InlineData(0.3f, -0.8f, -0.8f)]
    [InlineData(5f, 0f, 1f)]
    [InlineData(float.NaN, 0f, 0f)]
    public void An_axis_reads_the_strongest_of_screen_and_device_values_clamped(float screen, float device, float expected)
    {
        var test = new TestWorld();
        test.Start();
        InputAxes.SetAxis("Horizontal", screen);
        InputAxes.SetLayer(InputAxes.DeviceLayer, "Horizontal", device);
        Assert.Equal(expected, InputAxes.GetAxis("Horizontal"));
    }

    [Fact]
    public void Named_axes_must_be_registered_and_unknown_ones_read_zero()
    {
        var test = new TestWorld();
        test.Start();
        InputAxes.SetAxis("Stir", 0.5f);
        Assert.Equal(0f, InputAxes.GetAxis("Stir"));
        InputAxes.RegisterAxis("Stir");
        InputAxes.SetAxis("Stir", 0.5f);
        Assert.Equal(0.5f, InputAxes.GetAxis("Stir"));
    }

    [Fact]
    public void A_button_goes_down_for_exactly_one_frame_while_held()
    {
        var test = new TestWorld();
        test.Start();
        test.Frames(1);
        InputAxes.SetButton("Jump", true);
        // The press shows at once, before a frame runs, and the next frame ends the down state
        // while the button stays held.
        Assert.True(InputAxes.GetButtonDown("Jump"));
        test.Frames(1);
        Assert.False(InputAxes.GetButtonDown("Jump"));
        Assert.True(InputAxes.GetButton("Jump"));
        InputAxes.SetButton("Jump", false);
        Assert.True(InputAxes.GetButtonUp("Jump"));
        Assert.False(InputAxes.GetButton("Jump"));
    }

    [Fact]
    public void A_new_world_starts_with_every_axis_at_rest()
    {
        var first = new TestWorld();
        first.Start();
        InputAxes.SetAxis("Horizontal", 1f);
        InputAxes.RegisterAxis("Stir");
        var stick = new VirtualAxis("Vertical");
        InputAxes.RegisterVirtualAxis(stick);
        // A set value, an added name and a live stick are all left behind here, so the second
        // Start has to clear the values, the name and the registration.
        stick.Update(1f);
        var second = new TestWorld();
        second.Start();
        Assert.Equal(0f, InputAxes.GetAxis("Horizontal"));
        Assert.Equal(0f, InputAxes.GetAxis("Vertical"));
        Assert.False(InputAxes.HasAxis("Stir"));
        Assert.False(stick.IsRegistered);
    }

    [Fact]
    public void A_virtual_axis_counts_under_its_name_while_registered_and_removing_it_keeps_the_name()
    {
        var test = new TestWorld();
        test.Start();
        var stick = new VirtualAxis("Horizontal");
        stick.Update(-0.6f);
        Assert.Equal(0f, InputAxes.GetAxis("Horizontal"));

        InputAxes.RegisterVirtualAxis(stick);
        // Registering twice must not count twice: the single unregister further down has to remove
        // the stick completely.
        InputAxes.RegisterVirtualAxis(stick);
        Assert.Equal(-0.6f, InputAxes.GetAxis("Horizontal"));
        // The arrows' own value still counts when it is the stronger one.
        InputAxes.SetAxis("Horizontal", 0.9f);
        Assert.Equal(0.9f, InputAxes.GetAxis("Horizontal"));
        InputAxes.SetAxis("Horizontal", 0f);

        InputAxes.UnregisterVirtualAxis(stick);
        Assert.False(stick.IsRegistered);
        Assert.Equal(0f, InputAxes.GetAxis("Horizontal"));
        Assert.True(InputAxes.HasAxis("Horizontal"));
        InputAxes.SetAxis("Horizontal", 0.4f);
        Assert.Equal(0.4f, InputAxes.GetAxis("Horizontal"));
    }

    [Fact]
    public void A_virtual_axis_of_a_new_name_registers_the_name_and_the_device_reading_leaves_it_out()
    {
        var test = new TestWorld();
        test.Start();
        var stick = new VirtualAxis("Stir");
        InputAxes.RegisterVirtualAxis(stick);
        stick.Update(3f);
        Assert.True(InputAxes.HasAxis("Stir"));
        Assert.Equal(1f, InputAxes.GetAxis("Stir"));

        // GetDeviceAxis reports the -0.5 even though the axis is gated and no gate was opened, and
        // it ignores the stick's value; a name nobody registered reads 0.
        InputAxes.SetLayer(InputAxes.DeviceLayer, "Stir", -0.5f);
        InputAxes.GateDeviceAxis("Stir");
        Assert.Equal(-0.5f, InputAxes.GetDeviceAxis("Stir"));
        Assert.Equal(0f, InputAxes.GetDeviceAxis("Nowhere"));
    }
}
