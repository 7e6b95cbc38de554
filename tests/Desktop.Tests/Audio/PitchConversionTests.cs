using TomAndLea.Engine.Desktop.Audio;

namespace TomAndLea.Desktop.Tests.Audio;

public class PitchConversionTests
{
    [Theory]
    [InlineData(1f, 0f)]
    [InlineData(2f, 1f)]
    [InlineData(0.5f, -1f)]
    [InlineData(1.5f, 0.5849625f)]
    [InlineData(0.75f, -0.4150375f)]
    // Beyond an octave MonoGame cannot go: clamped.
    [InlineData(4f, 1f)]
    [InlineData(0.1f, -1f)]
    [InlineData(float.PositiveInfinity, 1f)]
    // No speed, or a nonsense one, is as slow as it gets; NaN plays at normal speed.
    [InlineData(0f, -1f)]
    [InlineData(-2f, -1f)]
    [InlineData(float.NegativeInfinity, -1f)]
    [InlineData(float.NaN, 0f)]
    public void Speed_maps_to_octaves(float speed, float expected)
    {
        Assert.Equal(expected, PitchConversion.ToMonoGamePitch(speed), 5);
    }

    [Fact]
    public void In_range_speeds_come_back_from_the_octaves()
    {
        for (float speed = 0.5f; speed <= 2f; speed += 0.05f)
            Assert.Equal(speed, MathF.Pow(2f, PitchConversion.ToMonoGamePitch(speed)), 4);
    }
}
