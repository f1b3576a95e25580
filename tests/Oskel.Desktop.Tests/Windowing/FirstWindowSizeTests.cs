namespace Oskel.Desktop.Tests;

public sealed class FirstWindowSizeTests
{
    [Theory]
    [InlineData(1024, 768, 1024, 768, 1, 944, 531)] // nothing told of a taskbar, so room is left for one
    [InlineData(1366, 768, 1366, 728, 1, 1208, 680)] // a taskbar and a title bar leave fewer than 720 rows
    [InlineData(1920, 1080, 1920, 1040, 1, 1280, 720)]
    [InlineData(3840, 2160, 3840, 2080, 2, 2560, 1440)] // dense: as large as the usual size looks elsewhere
    [InlineData(2560, 1440, 2560, 1400, 2, 2318, 1304)] // dense, with too little room for that
    [InlineData(800, 600, 800, 600, 1, 720, 405)]
    [InlineData(640, 480, 640, 480, 1, 560, 320)] // no shorter than the window may be made
    public void The_first_window_fits_the_room_that_the_screen_leaves_it_at_sixteen_by_nine(
        int displayWidth, int displayHeight, int usableWidth, int usableHeight, float scale, int width, int height)
    {
        var size = FirstWindowSize.For(new(displayWidth, displayHeight), new(usableWidth, usableHeight), scale);

        Assert.Equal(new Vector2(width, height), size);
    }
}
