using System.Runtime.InteropServices;

namespace Skirmline.Desktop;

/// <summary>Hands back the memory of a scene that has been left, while the screen is still dark from loading.</summary>
internal sealed unsafe class Housekeeper
{
    private string? scene;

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
