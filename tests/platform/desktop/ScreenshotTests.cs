/*
 * Saves two one-pixel pictures under a clock that stands still and checks that the second gets a
 * numbered name instead of replacing the first.
 */
namespace Skirmline.Desktop.Tests;

public sealed class ScreenshotTests
{
    [Fact]
    public void TwoPicturesTakenWithinOneSecondAreBothKept()
    {
        var folder = Directory.CreateTempSubdirectory().FullName;
        try
        {
            var moment = new DateTime(2026, 12, 30, 3, 4, 5);
            // The block ends before the folder is listed, so the files are looked for only after
            // disposal.
            using (var screenshots = new Screenshots(folder, () => moment))
            {
                screenshots.Save(new Snapshot(1, 1, [255, 0, 0, 255]));
                screenshots.Save(new Snapshot(1, 1, [0, 255, 0, 255]));
            }

            // The "G" format depends on the culture, so the expected name is derived from the
            // moment.
            var stem = "Screenshot" + moment.ToString("G").Replace('/', '_').Replace(' ', '_').Replace(':', '_');
            Assert.Equal(
                [$"{stem}.png", $"{stem}_2.png"],
                Directory.GetFiles(folder).Select(Path.GetFileName).Order());
        }
        finally
        {
            Directory.Delete(folder, recursive: true);
        }
    }
}
