/*
 * Checks the orthographic camera: conversion between world and screen points, the visible
 * rectangle, refusal of bad sizes and the choice of Camera.Main. Expected values rest on a virtual
 * screen of 1920 × 1080 whose full height shows twice the orthographic size. Each test starts its
 * own world, and starting one also makes it the world that Camera.Main looks in.
 */
using System.Numerics;
using TomAndLea.Engine.Rendering;

namespace TomAndLea.Engine.Tests.Rendering;

[Collection("World")]
public sealed class CameraTests
{
    /// <summary>
    /// Compares by distance, since converting there and back leaves small rounding errors.
    /// </summary>
    private static void Near(Vector3 expected, Vector3 actual, float tolerance = 1e-3f) =>
        Assert.True(Vector3.Distance(expected, actual) < tolerance, $"expected {expected}, got {actual}");

    public static TheoryData<Vector3, float, Vector3> Placements => new()
    {
        // camera position, orthographic size, world point
        { Vector3.Zero, 5f, new Vector3(3f, -2f, 4f) },
        { new Vector3(12.5f, -3f, -10f), 5f, new Vector3(10f, 1f, 0f) },
        { new Vector3(-7f, 40f, -10f), 2.5f, new Vector3(-9f, 41.5f, 3f) },
        { new Vector3(100f, 0f, 0f), 20f, new Vector3(130f, -15f, -2f) },
    };

    [Theory]
    [MemberData(nameof(Placements))]
    public void World_to_screen_and_back_round_trips_with_depth(Vector3 cameraPosition, float size, Vector3 point)
    {
        var world = new TestWorld().Start();
        var camera = world.Create("Camera").AddComponent<Camera>();
        camera.Transform.Position = cameraPosition;
        camera.OrthographicSize = size;

        // Second row as an example: size 5 gives 1080 / 10 = 108 pixels per unit. The point is
        // (-2.5, 4) from the camera, so the screen point is (960 - 270, 540 + 432) = (690, 972),
        // with depth 0 - (-10) = 10.
        var screen = camera.WorldToScreen(point);
        Assert.Equal(point.Z - cameraPosition.Z, screen.Z, 1e-4f);
        Near(point, camera.ScreenToWorld(screen));

        // The other direction, starting from a pixel: its z is a depth in front of the camera, so
        // world z is the camera's z + 7.
        var screenPoint = new Vector3(300f, 800f, 7f);
        var back = camera.ScreenToWorld(screenPoint);
        Assert.Equal(cameraPosition.Z + 7f, back.Z, 1e-4f);
        Near(screenPoint, camera.WorldToScreen(back));
    }

    [Theory]
    [InlineData(5f)]
    [InlineData(2f)]
    [InlineData(9f)]
    public void The_view_spans_the_virtual_screen_at_the_camera_size(float size)
    {
        var world = new TestWorld().Start();
        var camera = world.Create("Camera").AddComponent<Camera>();
        camera.Transform.Position = new Vector3(4f, -1f, -10f);
        camera.OrthographicSize = size;

        var view = camera.ViewRect;
        Assert.Equal(2f * size, view.Height, 1e-4f);
        // The width follows the screen's shape: size 5 gives a view 10 high and about 17.78 wide.
        Assert.Equal(2f * size * 1920f / 1080f, view.Width, 1e-3f);
        Assert.Equal(new Vector2(4f, -1f), view.Center);
        // The view's corners are the screen's corners.
        Near(new Vector3(0f, 0f, 10f), camera.WorldToScreen(new Vector3(view.Min, 0f)));
        // The largest world y lands on 1080, so screen y grows upwards from the bottom left
        // corner.
        Near(new Vector3(1920f, 1080f, 10f), camera.WorldToScreen(new Vector3(view.Max, 0f)));
        Near(new Vector3(960f, 540f, 10f), camera.WorldToScreen(new Vector3(4f, -1f, 0f)));
    }

    [Theory]
    [InlineData(0f)]
    [InlineData(-3f)]
    [InlineData(float.NaN)]
    [InlineData(float.PositiveInfinity)]
    public void A_size_that_is_not_above_zero_is_refused_with_a_warning(float bad)
    {
        using var log = new LogCapture();
        var world = new TestWorld().Start();
        var camera = world.Create("Camera").AddComponent<Camera>();
        // A valid size that is not the bad one, so the check below can tell a kept value from an
        // overwritten one.
        camera.OrthographicSize = 3f;

        camera.OrthographicSize = bad;

        Assert.Equal(3f, camera.OrthographicSize);
        Assert.Single(log.Warnings);
    }

    [Fact]
    public void Main_is_the_first_live_camera_of_the_current_world()
    {
        var world = new TestWorld().Start();
        Assert.Null(Camera.Main);
        var first = world.Create("First").AddComponent<Camera>();
        var second = world.Create("Second").AddComponent<Camera>();
        Assert.Same(first, Camera.Main);

        first.SceneObject.SetActive(false);
        // Hiding the older camera passes the role on to the next live one.
        Assert.Same(second, Camera.Main);
        // Shown again, the older camera is main again whatever the order of showing.
        first.SceneObject.SetActive(true);
        Assert.Same(first, Camera.Main);
        first.Enabled = false;
        second.Enabled = false;
        Assert.Null(Camera.Main);

        // The second camera is live again in the old world, so the null below can only come from
        // the new world having become the current one.
        second.Enabled = true;
        new TestWorld().Start();
        Assert.Null(Camera.Main);
    }
}
