/*
 * Keeps a finger's id in the touch helper's ignore list from press to release, so that
 * GetUsableTouch passes over it.
 */
namespace Skirmline.Game;

/// <summary>On a button: a finger that comes down here is not taken for looking.</summary>
public sealed class nk_TouchBloquer : Component, IPointerDownListener, IPointerUpListener
{
    private static List<int> Ignored => nk_TouchHelper.Instance.ActiveIgnoreTouches;

    public void OnPointerDown(PointerEvent pointer)
    {
        // Ids stay distinct because Remove takes out one entry only; a second copy would outlast
        // the release.
        if (Ignored.Contains(pointer.PointerId))
        {
            Log.Warning($"Touch {pointer.PointerId} is already in the list of active touches to ignore!");
        }
        else
        {
            Ignored.Add(pointer.PointerId);
        }
    }

    public void OnPointerUp(PointerEvent pointer)
    {
        if (!Ignored.Remove(pointer.PointerId))
        {
            Log.Warning($"Touch {pointer.PointerId} is not in the list of active touches to ignore!");
        }
    }
}
