/*
 * Checks where WindowPlace.Choose puts a window, with each place written as x, y, width and
 * height: first without a kept place on screens of several sizes, then with one on two adjoining
 * screens.
 */
namespace Skirmline.Desktop.Tests;

public sealed class WindowPlaceTests
{
    private static readonly WindowBounds Left = new(0, 0, 1920, 1080);
    private static readonly WindowBounds Right = new(1920, 0, 2560, 1440);

    /// <summary>
    /// On 1920 by 1080 the window takes 80 percent, 1536 by 864, leaving 192 and 108 at the edges.
    /// On 1366 by 768 it stays 1280 by 720, centred at 43 and 24.
    /// </summary>
    [Theory]
    [InlineData(960, 540, "0 0 960 540")]
    [InlineData(1280, 720, "0 0 1280 720")]
    [InlineData(1366, 768, "43 24 1280 720")]
    [InlineData(1920, 1080, "192 108 1536 864")]
    [InlineData(2560, 1440, "256 144 2048 1152")]
    [InlineData(1280, 1024, "0 152 1280 720")]
    [InlineData(800, 600, "0 75 800 450")]
    public void ANewWindowIsWidescreenAndFitsItsScreenWithRoomAroundItOnALargeOne(int width, int height, string place)
    {
        Assert.Equal(place, WindowPlace.Choose(null, [new(0, 0, width, height)], new(0, 0, width, height)).ToString());
    }

    /// <summary>
    /// A window is pushed back inside its screen, as from y 700 to 1080 - 600 = 480. Sizes stay
    /// between 640 by 360 and the whole screen, and unusable places count as none.
    /// </summary>
    [Theory]
    [InlineData("100 80 700 400", "100 80 700 400")]
    [InlineData("2400 300 900 500", "2400 300 900 500")]
    [InlineData("-300 700 1000 600", "0 480 1000 600")]
    [InlineData("2000 100 3000 2000", "1920 0 2560 1440")]
    [InlineData("50 50 200 100", "50 50 640 360")]
    [InlineData("-5000 0 800 450", "192 108 1536 864")]
    [InlineData("1 2 0 5", "192 108 1536 864")]
    [InlineData("a b c d", "192 108 1536 864")]
    public void AKeptWindowComesBackWhereItWasAsFarAsTheScreensUnderItAllow(string kept, string place)
    {
        Assert.Equal(place, WindowPlace.Choose(WindowBounds.Parse(kept), [Left, Right], Left).ToString());
    }
}
