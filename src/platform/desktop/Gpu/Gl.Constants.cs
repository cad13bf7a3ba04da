/*
 * Holds the numbers that OpenGL's own headers give to the capabilities, formats and targets passed
 * to the functions of this class. They are fixed by that standard, so a wrong digit still compiles
 * and shows only as an OpenGL error or a wrong picture.
 */
namespace Skirmline.Desktop;

internal static partial class Gl
{
    public const int DepthTest = 0x0B71;
    public const int CullFace = 0x0B44;
    public const int Blending = 0x0BE2;
    public const int ScissorTest = 0x0C11;
    public const int PolygonOffsetFill = 0x8037;
    public const int Clockwise = 0x0900;
    public const int CounterClockwise = 0x0901;
    /// <summary>
    /// The three bits combine with | into one mask for Clear or BlitFramebuffer: colour and depth
    /// together are 0x4100.
    /// </summary>
    public const int ColorBit = 0x4000;
    public const int DepthBit = 0x0100;
    public const int StencilBit = 0x0400;

    public const int Zero = 0x0000;
    public const int One = 0x0001;
    public const int SourceAlpha = 0x0302;
    public const int OneMinusSourceAlpha = 0x0303;

    public const int Triangles = 0x0004;
    public const int UnsignedByte = 0x1401;
    /// <summary>
    /// As an index type this reaches vertices 0 to 65,535; larger meshes need UnsignedInt.
    /// </summary>
    public const int UnsignedShort = 0x1403;
    public const int UnsignedInt = 0x1405;
    public const int Float = 0x1406;
    public const int VertexBuffer = 0x8892;
    public const int IndexBuffer = 0x8893;
    public const int StreamDraw = 0x88E0;
    public const int StaticDraw = 0x88E4;

    public const int Texture2D = 0x0DE1;
    /// <summary>
    /// Further texture units follow on: unit 3 is Texture0 + 3.
    /// </summary>
    public const int Texture0 = 0x84C0;
    public const int MagFilter = 0x2800;
    public const int MinFilter = 0x2801;
    public const int WrapS = 0x2802;
    public const int WrapT = 0x2803;
    public const int Nearest = 0x2600;
    public const int Linear = 0x2601;
    /// <summary>
    /// Reads mipmaps, so it suits MinFilter only, and the texture needs its smaller levels.
    /// </summary>
    public const int LinearMipmapNearest = 0x2701;
    public const int Repeat = 0x2901;
    public const int ClampToEdge = 0x812F;
    /// <summary>
    /// Set to CompareToReference, this makes a depth texture return comparison results, as a shadow
    /// sampler expects.
    /// </summary>
    public const int CompareMode = 0x884C;
    public const int CompareToReference = 0x884E;
    public const int SwizzleRed = 0x8E42;
    public const int SwizzleGreen = 0x8E43;
    public const int SwizzleBlue = 0x8E44;
    public const int SwizzleAlpha = 0x8E45;
    public const int Red = 0x1903;
    public const int Red8 = 0x8229;
    public const int Rgba = 0x1908;
    public const int Rgba8 = 0x8058;
    public const int DepthComponent = 0x1902;
    public const int Depth16 = 0x81A5;
    public const int Depth24 = 0x81A6;

    public const int Framebuffer = 0x8D40;
    public const int ReadFramebuffer = 0x8CA8;
    public const int Renderbuffer = 0x8D41;
    public const int ColorAttachment = 0x8CE0;
    public const int DepthAttachment = 0x8D00;
}
