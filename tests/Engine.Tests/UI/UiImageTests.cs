/*
 * Checks the geometry an image works out from its settings: the part a fill shows, the angles of a
 * radial fill and the rectangle a picture takes when its aspect is kept. It also checks the
 * reading direction of a text label. Bar supplies the same 200 × 100 image each time; the tests
 * set properties and read the results back without running a frame.
 */
using System.Numerics;
using TomAndLea.Engine.Rendering;
using TomAndLea.Engine.Tests.Rendering;
using TomAndLea.Engine.UI;

namespace TomAndLea.Engine.Tests.UI;

[Collection("World")]
public sealed class UiImageTests
{
    /// <summary>
    /// The rectangles below are relative to the image's centre, not to its place on the canvas: the
    /// full one starts at (-100, -50) and is 200 × 100.
    /// </summary>
    private static UiImage Bar()
    {
        var world = new TestWorld().Start();
        var canvas = UiScene.Canvas(world, "Canvas");
        return UiScene.Image(world, "Bar", canvas.SceneObject, new Vector2(500f, 500f), new Vector2(200f, 100f));
    }

    [Theory]
    [InlineData(-0.5f, 0f)]
    [InlineData(0f, 0f)]
    [InlineData(0.3f, 0.3f)]
    [InlineData(1f, 1f)]
    [InlineData(7f, 1f)]
    [InlineData(float.PositiveInfinity, 0.4f)]
    [InlineData(float.NaN, 0.4f)]
    public void Fill_amount_is_kept_within_zero_and_one(float set, float expected)
    {
        using var log = new LogCapture();
        var bar = Bar();
        // Starting from 0.4 shows that infinity and NaN leave the old value in place, while 7 is
        // clamped to 1.
        bar.FillAmount = 0.4f;

        bar.FillAmount = set;

        Assert.Equal(expected, bar.FillAmount);
        // Only a value that is not a number is worth a warning; out of range is just clamped.
        Assert.Equal(float.IsFinite(set) ? 0 : 1, log.Warnings.Count);
    }

    /// <summary>
    /// A quarter of the width is 50 and of the height 25. From the right the part starts at 100 -
    /// 50 = 50, from the top at 50 - 25 = 25. A radial fill keeps the whole rectangle, as its
    /// angles do the cutting.
    /// </summary>
    [Theory]
    [InlineData(FillMethod.Horizontal, FillOrigin.Left, -100f, -50f, 50f, 100f)]
    [InlineData(FillMethod.Horizontal, FillOrigin.Right, 50f, -50f, 50f, 100f)]
    [InlineData(FillMethod.Vertical, FillOrigin.Bottom, -100f, -50f, 200f, 25f)]
    [InlineData(FillMethod.Vertical, FillOrigin.Top, -100f, 25f, 200f, 25f)]
    [InlineData(FillMethod.Radial360, FillOrigin.Top, -100f, -50f, 200f, 100f)]
    public void A_quarter_fill_shows_the_part_its_method_and_origin_say(FillMethod method, FillOrigin origin,
        float x, float y, float width, float height)
    {
        var bar = Bar();
        bar.FillMethod = method;
        bar.FillOrigin = origin;
        bar.FillAmount = 0.25f;

        Assert.Equal(new Rect(x, y, width, height), bar.FilledRect);
    }

    [Fact]
    public void A_radial_fill_starts_at_its_origin_and_sweeps_clockwise_unless_told_otherwise()
    {
        var bar = Bar();
        bar.FillMethod = FillMethod.Radial360;
        bar.FillOrigin = FillOrigin.Top;
        bar.FillAmount = 0.25f;

        // Angles count counter-clockwise from the right, so the top is 90 and the bottom 270. The
        // sweep is 0.25 × 360 = 90 degrees, negative when clockwise.
        Assert.Equal(90f, bar.RadialStartDegrees);
        Assert.Equal(-90f, bar.RadialSweepDegrees);
        bar.FillClockwise = false;
        bar.FillOrigin = FillOrigin.Bottom;
        Assert.Equal(270f, bar.RadialStartDegrees);
        Assert.Equal(90f, bar.RadialSweepDegrees);
    }

    [Fact]
    public void Preserve_aspect_fits_the_picture_inside_the_rectangle()
    {
        var bar = Bar();
        bar.Sprite = new Sprite("test/portrait", 1f, 2f);

        Assert.Equal(new Rect(-100f, -50f, 200f, 100f), bar.ContentRect);
        bar.PreserveAspect = true;
        // The scale is the smaller of 200 / 1 and 100 / 2, so the picture becomes 50 × 100 and is
        // centred. The 4 × 1 banner is limited by the width instead and becomes 200 × 50.
        Assert.Equal(new Rect(-25f, -50f, 50f, 100f), bar.ContentRect);
        bar.Sprite = new Sprite("test/banner", 4f, 1f);
        Assert.Equal(new Rect(-100f, -25f, 200f, 50f), bar.ContentRect);
    }

    /// <summary>
    /// Digits, spaces and punctuation do not decide the direction; text without any letter runs
    /// left to right, and an explicit direction overrules the letters.
    /// </summary>
    [Theory]
    [InlineData("مرحبا بكم 2024", TextDirection.Auto, true)]
    [InlineData("2024 مرحبا", TextDirection.Auto, true)]
    [InlineData("Tom & Lea مرحبا", TextDirection.Auto, false)]
    [InlineData("123 !?", TextDirection.Auto, false)]
    [InlineData("", TextDirection.Auto, false)]
    [InlineData("Hello", TextDirection.RightToLeft, true)]
    [InlineData("مرحبا", TextDirection.LeftToRight, false)]
    public void A_label_runs_right_to_left_when_its_first_strong_letter_is_arabic(string text, TextDirection direction, bool rtl)
    {
        var bar = Bar();
        var label = bar.SceneObject.AddComponent<TextLabel>();
        label.Text = text;
        label.Direction = direction;

        Assert.Equal(rtl, label.IsRightToLeft);
        Assert.False(label.TakesHits);
    }
}
