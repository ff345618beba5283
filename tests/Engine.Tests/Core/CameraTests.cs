/*
 * Checks the camera's conversions between world, viewport, screen and drawing pixels against
 * values worked out by hand. The constructor runs before each test and sets the same scene: a 1920
 * by 1080 screen and a camera of half height 5 at (2, 1), so the view spans 80/9 to either side
 * and 5 up and down.
 */
using System.Numerics;
using Engine.Hosting;

namespace Engine.Tests.Core;

[Collection(WorldCollection.Name)]
public sealed class CameraTests
{
    private readonly Camera _camera;

    public CameraTests()
    {
        _ = new HeadlessHost();
        Screen.SetSize(1920, 1080);
        _camera = new Camera { orthographicSize = 5f };
        new GameObject("Main Camera", _camera).At(2, 1);
    }

    [Fact]
    public void At_16_by_9_the_view_is_five_units_up_and_down_and_sixteen_ninths_of_that_across()
    {
        Assert.Same(_camera, Camera.main);
        Assert.Equal(5f * 16f / 9f, _camera.halfExtents.X, 5);
        Assert.Equal(5f, _camera.halfExtents.Y, 5);
    }

    [Theory]
    // world x, y -> viewport x, y
    [InlineData(2f, 1f, 0.5f, 0.5f)]
    [InlineData(2f - 80f / 9f, -4f, 0f, 0f)]
    [InlineData(2f + 80f / 9f, 6f, 1f, 1f)]
    [InlineData(2f + 40f / 9f, 3.5f, 0.75f, 0.75f)]
    [InlineData(20f, -9f, 1.5125f, -0.5f)]
    public void World_viewport_and_screen_points_convert_both_ways(float wx, float wy, float vx, float vy)
    {
        // For world (20, -9) the viewport is 18 / (160/9) + 0.5 = 1.5125 across and -10 / 10 + 0.5
        // = -0.5 up. Points outside the view are not clamped, so they convert back as well.
        var world = new Vector3(wx, wy, 0f);

        var viewport = _camera.WorldToViewportPoint(world);
        var screen = _camera.WorldToScreenPoint(world);

        Assert.Equal(vx, viewport.X, 4);
        Assert.Equal(vy, viewport.Y, 4);
        Assert.Equal(vx * 1920f, screen.X, 2);
        Assert.Equal(vy * 1080f, screen.Y, 2);
        var back = _camera.ViewportToWorldPoint(viewport);
        var fromScreen = _camera.ScreenToWorldPoint(screen);
        Assert.Equal(wx, back.X, 4);
        Assert.Equal(wy, back.Y, 4);
        Assert.Equal(wx, fromScreen.X, 3);
        Assert.Equal(wy, fromScreen.Y, 3);
    }

    [Fact]
    public void The_drawing_matrix_puts_the_camera_at_the_window_centre_with_y_downwards()
    {
        var m = _camera.WorldToPixelMatrix();

        Assert.Equal(new Vector2(960, 540), Vector2.Transform(new Vector2(2, 1), m));
        // World y 6 is the view's top edge, 1 + 5, and lands on pixel row 0. WorldToScreenPoint
        // counts upwards instead and gives 1080 there, so the two must not be mixed.
        var top = Vector2.Transform(new Vector2(2, 6), m);
        Assert.Equal(0f, top.Y, 3);
    }
}
