/*
 * Checks that the layout components fit cameras and panels to the shape of the screen. The host
 * gets its screen size first, then the scalers join the tree, and one step lets them act before
 * the results are read.
 */
using TrovelQuinda.Game.App.Layout;

namespace TrovelQuinda.Game.Tests.App;

public sealed class LayoutTests
{
    [Theory]
    [InlineData(1080, 1920, false), InlineData(1080, 2400, true), InlineData(2400, 1080, true)]
    public void Only_screens_taller_than_9_by_16_are_rearranged(int width, int height, bool ultraWide)
    {
        using var host = new HeadlessHost(new(width, height));
        var (camera, top, bottom) = (new Node().Add<Camera>(), new UiRect(), new UiRect());
        var canvas = new UiRect("", top, bottom).Add(new Canvas(new(360, 640)));
        host.Add(canvas
            .With(new GameplayUltraWideScaler { _gameplayCamera = camera, _topPanel = top, _bottomPanel = bottom })
            .With(new UltraWideScreenScaler { _canvasScaler = canvas, _ultraWideReferenceResolution = new(360, 800) }));
        var flat = host.Add(new Node().Add(new Camera { IsOrthographic = true })
            .With(new OrthographicCameraScaler { _scaleOnlyUltraWide = true, _orthographicCameraScaleMultiplier = 3 }));
        // Width over height decides here: 1080 / 2400 = 0.45 lies under 0.5 and moves the panel by
        // 9, while 0.5625 and 2.22 leave it at 0.
        var narrowOnly = host.Add(new UiRect().With(new AspectRatioUIArranger { MinAspectRatio = 0.5f, Offset = new(0, 9) }));
        host.Step();

        Assert.Equal(
            ultraWide ? (70.5f, -36f, 25f, 800f) : (60, 0, 0, 640),
            (camera.FieldOfView, top.AnchoredPosition.Y, bottom.AnchoredPosition.Y, canvas.ReferenceSize.Y));
        // The multiplier 3 gives 6.67 at 1080 by 2400 and 1.35 at 2400 by 1080; 5 is the untouched
        // size.
        Assert.Equal(ultraWide ? 3f * height / width : 5, flat.OrthographicSize, 0.001f);
        Assert.Equal(height == 2400 ? 9 : 0, narrowOnly.AnchoredPosition.Y);
    }

    [Fact]
    public void A_perspective_camera_keeps_its_horizontal_view()
    {
        using var host = new HeadlessHost();
        var backdrop = new Node();
        var camera = host.Add(new Node().Add<Camera>().With(new PerspectiveCameraScaler { _gradientBgTransform = backdrop }));

        Assert.Equal(91.5f, camera.FieldOfView, 0.05f);
        // The backdrop's height follows the corrected angle, about 14.5 for 91.5 degrees.
        Assert.Equal(91.5f * 0.1584f, backdrop.LocalScale.Y, 0.01f);
    }
}
