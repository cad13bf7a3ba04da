/*
 * Checks what the device keeps in a folder: its id, its secrets and its preferences. A restart is
 * played by opening a second store on the same folder, so whatever the second one knows must have
 * come from the files. Each test has a temporary folder of its own, which is removed afterwards.
 */
using Skirmline.Backend;

namespace Skirmline.Device.Tests;

public sealed class DataFolderTests : IDisposable
{
    private readonly string folder = Directory.CreateTempSubdirectory("skirmline-").FullName;
    private readonly BackendClient backend = new(new HttpBackendConnection(BackendAddress.Parse("localhost:1")));

    public void Dispose()
    {
        backend.Dispose();
        Directory.Delete(folder, recursive: true);
    }

    [Fact]
    public void A_restart_finds_the_device_id_and_the_secrets_in_files_that_nobody_else_can_read()
    {
        var first = DeviceServices.InFolder(folder, backend);
        first.Credentials.Write("password", "correct horse");
        first.Credentials.Write("old", "battery staple");
        first.Credentials.Delete("old");

        // Only the folder and the backend client are shared with the first services.
        var second = DeviceServices.InFolder(folder, backend);
        Assert.Equal(first.DeviceId, second.DeviceId);
        Assert.Equal(("correct horse", null), (second.Credentials.Read("password"), second.Credentials.Read("old")));
        foreach (string file in Directory.GetFiles(folder))
        {
            // The secret must not stand in any file as plain text.
            Assert.DoesNotContain("horse", File.ReadAllText(file));
            // Windows has no Unix file modes, and asking for them there throws.
            if (!OperatingSystem.IsWindows())
            {
                Assert.Equal(UnixFileMode.UserRead | UnixFileMode.UserWrite, File.GetUnixFileMode(file));
            }
        }

        // A different folder gets a different id, so the id belongs to the folder and not to the
        // machine.
        Assert.NotEqual(first.DeviceId, DeviceServices.InFolder(Path.Combine(folder, "other"), backend).DeviceId);
    }

    [Fact]
    public void Preferences_outlast_a_restart_once_saved()
    {
        var first = new FilePreferenceStore(folder);
        // Quotes, a letter outside ASCII and a line break must all survive the file format.
        first.Set("kept", "\"é\"\n");
        first.Set("deleted", "1");
        first.Save();
        // Setting null removes the key, and like any other change it reaches the file only with
        // Save. The last Set below has none and is therefore lost.
        first.Set("deleted", null);
        first.Save();
        first.Set("unsaved", "1");

        var second = new FilePreferenceStore(folder);
        Assert.Equal(("\"é\"\n", null, null), (second.Get("kept"), second.Get("deleted"), second.Get("unsaved")));
    }

    /// <summary>
    /// One file is empty and the other is JSON that breaks off. The longer text also gets a
    /// credentials file past a mere check of its length.
    /// </summary>
    [Theory]
    [InlineData("")]
    [InlineData("""{"half": "written, and longer than the header of a cipher""")]
    public void Damaged_files_are_set_aside_and_the_stores_start_afresh(string damage)
    {
        string[] files = [.. new[] { "preferences.json", "credentials", "device-id" }.Select(it => $"{folder}/{it}")];
        Array.ForEach(files, file => File.WriteAllText(file, damage));

        Assert.Null(new FilePreferenceStore(folder).Get("half"));
        var device = DeviceServices.InFolder(folder, backend);
        device.Credentials.Write("password", "new");

        Assert.Equal("new", device.Credentials.Read("password"));
        // The damaged content is kept unchanged beside the new file, under the same name with
        // ".damaged" added.
        Assert.All(files, file => Assert.Equal(damage, File.ReadAllText(file + ".damaged")));
    }
}
