using System.Runtime.InteropServices;

namespace Skirmline.Desktop;

/// <summary>Hands back the memory of a scene that has been left, while the screen is still dark from loading.</summary>
internal sealed unsafe class Housekeeper
{
    /// <summary>The C library's option for the size from which a block gets a mapping of its own.</summary>
    private const int MapThresholdOption = -3;

    /// <summary>Pictures, buffers and shadow maps are larger; the driver's small change is not.</summary>
    private const int LargeBlockBytes = 1 << 20;

    private string? scene;

    /// <summary>
    /// Call it before the graphics driver starts. Left alone, the usual C library of Linux raises that size each time a
    /// large block is freed, until the driver's pictures and buffers all lie in one heap that is seldom given back.
    /// </summary>
    public static void MapLargeBlocksApart()
    {
        if (NativeLibrary.TryGetExport(NativeLibrary.GetMainProgramHandle(), "mallopt", out var option))
        {
            ((delegate* unmanaged<int, int, int>)option)(MapThresholdOption, LargeBlockBytes);
        }
    }

    /// <summary>Call it after each frame is drawn.</summary>
    public void Follow(App app)
    {
        using var scope = app.Enter();
        if (scene is not null && scene != Scene.Name)
        {
            GC.Collect(GC.MaxGeneration, GCCollectionMode.Aggressive, blocking: true, compacting: true);
            TrimNativeHeap();
        }

        scene = Scene.Name;
    }

    /// <summary>The usual C library of Linux keeps what the graphics driver has freed, unless it is asked.</summary>
    private static void TrimNativeHeap()
    {
        if (NativeLibrary.TryGetExport(NativeLibrary.GetMainProgramHandle(), "malloc_trim", out var trim))
        {
            ((delegate* unmanaged<nuint, int>)trim)(0);
        }
    }
}
