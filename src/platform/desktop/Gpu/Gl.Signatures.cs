/*
 * Declares the parameter lists of the OpenGL functions, one delegate type for each shape, so that
 * functions with equal lists share a type. Nothing checks a shape against the native function: a
 * wrong one compiles and corrupts the call. Enums, names and booleans travel as int, with 0 for
 * false and 1 for true.
 */
namespace Skirmline.Desktop;

internal static unsafe partial class Gl
{
    public delegate void Plain();

    public delegate void Ints1(int a);

    public delegate void Ints2(int a, int b);

    public delegate void Ints3(int a, int b, int c);

    public delegate void Ints4(int a, int b, int c, int d);

    public delegate void Ints5(int a, int b, int c, int d, int e);

    public delegate void Floats2(float a, float b);

    public delegate void Floats4(float a, float b, float c, float d);

    public delegate void Doubles2(double a, double b);

    public delegate void Names(int count, int* names);

    /// <summary>
    /// The size is in bytes; null data reserves the storage without filling it.
    /// </summary>
    public delegate void Fill(int target, nint size, void* data, int usage);

    public delegate void Layout(int index, int size, int type, int normalized, int stride, nint offset);

    /// <summary>
    /// With an index buffer bound, the offset counts bytes, not indices: starting at the sixth
    /// 32-bit index after the first means 6 × 4 = 24.
    /// </summary>
    public delegate void Draw(int mode, int count, int type, nint offset);

    public delegate void Upload(
        int target, int level, int storage, int width, int height, int border, int format, int type, void* pixels);

    public delegate void Patch(
        int target, int level, int x, int y, int width, int height, int format, int type, void* pixels);

    public delegate void Download(int x, int y, int width, int height, int format, int type, void* pixels);

    public delegate void Blit(
        int x0, int y0, int x1, int y1, int toX0, int toY0, int toX1, int toY1, int mask, int filter);

    public delegate int Lookup(int program, string name);

    public delegate void Vectors(int location, int count, Vector4* values);

    /// <summary>
    /// The count is of matrices, not of floats.
    /// </summary>
    public delegate void Matrices(int location, int count, int transpose, Matrix4x4* values);

    private delegate nint Address(string name);
}
