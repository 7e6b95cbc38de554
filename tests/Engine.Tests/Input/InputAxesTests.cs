using TomAndLea.Engine.Input;

namespace TomAndLea.Engine.Tests.Input;

[Collection("World")]
public sealed class InputAxesTests
{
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
        var second = new TestWorld();
        second.Start();
        Assert.Equal(0f, InputAxes.GetAxis("Horizontal"));
        Assert.False(InputAxes.HasAxis("Stir"));
    }
}
