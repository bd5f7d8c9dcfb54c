using Corvenhold.Desktop;
using Setting = Corvenhold.Desktop.SceneryCache.Setting;

namespace Corvenhold.Tests;

public sealed class SceneryCacheTests
{
    private static readonly Viewport Window = new(720, 1440);
    private static readonly Rect Canvas = Window.Snap(Screen.Bounds);

    [Theory]
    [InlineData(1.0f, 0, true, 1.19f, 0)]
    [InlineData(1.3f, 0, true, 1.5f, 0)]
    [InlineData(1.6f, 0, false, 1.35f, 0)]
    [InlineData(1.2f, 0, false, 1.0f, 0)]
    [InlineData(2.15f, 2.5f, false, 2.15f, 2.3f)]
    [InlineData(1.9f, -1.5f, true, 2.1f, -1.4f)]
    public void Strips_set_out_while_the_camera_moves_cover_the_view_and_meet_the_world_where_it_is_drawn(
        float zoom,
        float eyeX,
        bool narrows,
        float laterZoom,
        float laterEyeX
    )
    {
        var setting = Setting.WhileMoving(7, ViewAt(zoom, eyeX), Canvas, narrows);
        Assert.True(setting.Fits(ViewAt(zoom, eyeX), Canvas));

        var later = ViewAt(laterZoom, laterEyeX);
        Assert.True(setting.Fits(later, Canvas));
        var baked = setting.Space(later);
        for (var x = -4f; x <= 4; x += 0.7f)
        for (var y = -30f; y <= -10; y += 1.3f)
        for (var z = -2f; z <= 2; z += 1.5f)
        {
            var point = new Vector3(x, y, z);
            var (there, drawn) = (baked.ToPixels(point), later.ToPixels(point));
            var shown = setting.Shown(new(there.X, there.Y, 0, 0), later);
            Assert.InRange(Vector2.Distance(shown.Corner, new(drawn.X, drawn.Y)), 0, 0.71f);
            Assert.Equal(drawn.Z, there.Z);
        }
    }

    [Fact]
    public void Strips_are_drawn_again_once_they_would_grow_too_much_or_leave_a_side_open()
    {
        var setting = Setting.WhileMoving(7, ViewAt(1.5f, 0), Canvas, narrows: true);

        Assert.True(setting.Fits(ViewAt(1.5f * 1.19f, 0), Canvas));
        Assert.False(setting.Fits(ViewAt(1.5f * 1.22f, 0), Canvas));
        Assert.False(setting.Fits(ViewAt(1.5f / 1.02f, 0), Canvas));
        Assert.False(setting.Fits(ViewAt(1.5f * 1.1f, 0.5f), Canvas));
    }

    private static ViewSpace ViewAt(float zoom, float eyeX) =>
        new(
            new Projection(new(eyeX, -18.5f, -9), Screen.Bounds.Center, Camera.NormalPixelsPerUnit * zoom),
            Window,
            Canvas,
            open: null
        );
}
