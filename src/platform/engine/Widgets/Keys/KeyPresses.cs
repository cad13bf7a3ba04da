/*
 * Turns keys into pointer presses on the nodes that carry key bindings. Press picks the frontmost
 * reachable binding and notes it in held; Release and ReleaseUnreachable drop that entry and lift
 * the key's pointer.
 */
namespace Skirmline.Engine;

/// <summary>The keys that are holding controls down.</summary>
internal sealed class KeyPresses(WidgetSystem widgets, InputState input)
{
    /// <summary>
    /// Made at a key's first use and kept after its release.
    /// </summary>
    private readonly Dictionary<Key, Pointer> pointers = [];
    private readonly List<(Key Key, KeyBinding Binding)> held = [];
    /// <summary>
    /// Scratch space for FrontmostBinding, empty between calls.
    /// </summary>
    private readonly List<KeyBinding> candidates = [];

    public void Press(Key key)
    {
        if (FrontmostBinding(key) is not { } binding)
        {
            return;
        }

        if (!pointers.TryGetValue(key, out var pointer))
        {
            pointers[key] = pointer = new Pointer(IdOf(key));
        }

        held.Add((key, binding));
        // Reached only when a binding was found, so other keys are not marked as taken.
        widgets.TakenKeys.Add(key);
        var centre = binding.Widget.ScreenRect.Center;
        pointer.Press(binding.Node, centre);
        if (binding.Swipe is { } swipe)
        {
            pointer.Move(centre + swipe);
        }
        else
        {
            // Clicks at once, while the pointer stays down until the key is released.
            pointer.Click();
        }
    }

    public void Release(Key key)
    {
        // Runs backwards because removing an entry shifts those after it.
        for (var i = held.Count - 1; i >= 0; i--)
        {
            if (held[i].Key == key)
            {
                held.RemoveAt(i);
                pointers[key].Release(null);
            }
        }
    }

    /// <summary>Lets go of controls that have vanished under their key.</summary>
    public void ReleaseUnreachable()
    {
        for (var i = held.Count - 1; i >= 0; i--)
        {
            var (key, binding) = held[i];
            if (!binding.IsRunning || !binding.Widget.IsShown)
            {
                held.RemoveAt(i);
                pointers[key].Release(null);
            }
            else if (key.IsOnMouse && !input.MouseCaptured)
            {
                Release(key);
            }
        }
    }

    /// <summary>
    /// One id for each key, so that keys held together act as separate fingers.
    /// </summary>
    private static int IdOf(Key key) => PointerEvent.FirstKeyId + (int)key;

    private KeyBinding? FrontmostBinding(Key key)
    {
        if (key.IsOnMouse && !input.MouseCaptured)
        {
            return null;
        }

        WidgetSearch.Collect(widgets.SortedCanvases, candidates);
        candidates.Retain(key, static (binding, pressed) =>
            binding.Answers(pressed) && FreePointer.LeavesReachable(binding.Widget));
        // Relies on Collect listing the frontmost first.
        var frontmost = candidates.Count > 0 ? candidates[0] : null;
        candidates.Clear();
        return frontmost;
    }
}
