/*
 * Defines the 32 bytes of one vertex and describes them to the driver. The constructor packs
 * colour and normal into four bytes each through Pack, and Describe lists the same fields as
 * attributes 0 to 4, so field order, sizes and offsets must change together.
 */
using System.Runtime.InteropServices;
using System.Runtime.Intrinsics;

namespace Skirmline.Desktop;

/// <summary>The one vertex layout of every shader; see <c>vertex.glsl</c>.</summary>
[StructLayout(LayoutKind.Sequential)]
internal struct Vertex(Vector3 position, Vector2 uv, Color color, Vector3 normal = default)
{
    /// <summary>The brightest baked light that <see cref="Lamp"/> can hold.</summary>
    public const float LampRange = 2;

    public Vector3 Position = position;
    public Vector2 Uv = uv;
    public uint Color = Pack(color.Vector);
    /// <summary>
    /// Maps each component from -1 to 1 onto 0 to 1, so 0 is stored as 128 and 1 as 255.
    /// </summary>
    public uint Normal = Pack(new Vector4((normal + Vector3.One) / 2, 0));
    public uint Lamp;

    public static uint Pack(Vector4 channels)
    {
        // The conversion below truncates, so adding a half rounds: 0.5 becomes 127.5, then 128.
        // Clamping first keeps each channel within its byte.
        var scaled = (Vector4.Clamp(channels, Vector4.Zero, Vector4.One) * 255) + new Vector4(0.5f);
        var whole = Vector128.ConvertToInt32Native(scaled.AsVector128());
        // X lands in the lowest byte, which comes first in memory on a little-endian machine, as
        // the attributes expect.
        return (uint)(whole[0] | (whole[1] << 8) | (whole[2] << 16) | (whole[3] << 24));
    }

    /// <summary>Describes the layout to the bound vertex array.</summary>
    public static unsafe void Describe()
    {
        Attribute(0, 3, Gl.Float, offset: 0);
        Attribute(1, 2, Gl.Float, offset: 12);
        Attribute(2, 4, Gl.UnsignedByte, offset: 20);
        Attribute(3, 4, Gl.UnsignedByte, offset: 24);
        Attribute(4, 4, Gl.UnsignedByte, offset: 28);

        static void Attribute(int index, int size, int type, int offset)
        {
            Gl.EnableVertexAttribArray(index);
            // Byte attributes are normalised, so the shader sees 0 to 255 as 0 to 1.
            Gl.VertexAttribPointer(index, size, type, type == Gl.Float ? 0 : 1, sizeof(Vertex), offset);
        }
    }
}
