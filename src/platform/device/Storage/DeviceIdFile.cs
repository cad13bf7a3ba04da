/*
 * Returns the id stored in the data folder, or makes one and stores it so that later starts find
 * the same.
 */
using System.Security.Cryptography;
using System.Text;

namespace Skirmline.Device;

/// <summary>The random id that an installation makes on its first start.</summary>
internal static class DeviceIdFile
{
    private const int Length = 32;

    public static string ReadOrCreate(string dataFolder)
    {
        string path = Path.Combine(dataFolder, "device-id");
        if (PrivateFile.Read(path) is { } stored)
        {
            string known = Encoding.ASCII.GetString(stored).Trim();
            // Surrounding white space is already trimmed; exactly 32 hex digits of either case
            // must remain, or the file is set aside and a new id made.
            if (known.Length == Length && known.All(char.IsAsciiHexDigit))
            {
                return known;
            }

            PrivateFile.SetAside(path);
        }

        string id = RandomNumberGenerator.GetHexString(Length, lowercase: true);
        PrivateFile.Write(path, Encoding.ASCII.GetBytes(id));
        return id;
    }
}
