/*
 * Turns keyboard events into edits of the field. Handle sends typed characters to Replace, Control
 * with a letter to the shortcuts and the rest to HandleKey. The selection is whatever lies between
 * Caret and SelectionOrigin, so typing, pasting, cutting and erasing all end in Replace, which
 * swaps that range for new text and hands the result to Change.
 */
namespace Skirmline.Engine;

public sealed partial class TextField
{
    private (int Start, int Length) Selection => (Math.Min(Caret, SelectionOrigin), Math.Abs(Caret - SelectionOrigin));

    internal void Handle(InputEvent stroke)
    {
        if (stroke.Kind == InputKind.Typed)
        {
            Replace($"{(char)stroke.Code}");
        }
        else if (stroke is { Control: true, Key: >= Key.A and <= Key.Z })
        {
            HandleShortcut(stroke.Key);
        }
        else
        {
            HandleKey(stroke.Key, stroke.Shift);
        }
    }

    private void HandleKey(Key key, bool shift)
    {
        var (start, length) = Selection;
        // With a selection and no Shift, an arrow goes to that edge of the selection instead of
        // one step from the caret.
        var collapses = length > 0 && !shift;
        switch (key)
        {
            case Key.Left: MoveCaret(collapses ? start : Beside(-1), shift); break;
            case Key.Right: MoveCaret(collapses ? start + length : Beside(1), shift); break;
            case Key.Home: MoveCaret(0, shift); break;
            case Key.End: MoveCaret(content.Length, shift); break;
            case Key.Backspace: Erase(-1); break;
            case Key.Delete: Erase(1); break;
            case Key.Tab: FocusNeighbour(shift ? 1 : -1); break;
            case Key.Enter when StaysAfterSubmit:
                Log.Guard(this, static field => field.Submitted?.Invoke(field.content));
                break;
            case Key.Enter: EndEdit(Submitted); break;
            case Key.Escape:
                Value = valueAtFocus;
                EndEdit(Cancelled);
                break;
        }
    }

    private void HandleShortcut(Key key)
    {
        var clipboard = App.Current.Input.Clipboard;
        switch (key)
        {
            case Key.A: SelectAll(); break;
            case Key.V: Replace(string.Concat(clipboard.Text.Where(each => !char.IsControl(each)))); break;
            case Key.C or Key.X when !IsPassword && Selection is (var start, > 0 and var length):
                clipboard.Text = content.Substring(start, length);
                if (key == Key.X)
                {
                    Replace("");
                }

                break;
        }
    }

    private void SelectAll()
    {
        SelectionOrigin = 0;
        MoveCaret(content.Length, extend: true);
    }

    /// <summary>The caret's next stop to one side, which is never within a surrogate pair.</summary>
    private int Beside(int step)
    {
        var index = Math.Clamp(Caret + step, 0, content.Length);
        // From 0, a step of 1 into a pair at 0 and 1 lands on its second half and goes on to 2;
        // from 2, a step of -1 goes on to 0.
        return index > 0 && index < content.Length && char.IsLowSurrogate(content[index]) ? index + step : index;
    }

    private void Erase(int step)
    {
        // Only the caret moves, not the origin, so the character beside it becomes the selection
        // that Replace removes.
        Caret = Selection.Length > 0 ? Caret : Beside(step);
        Replace("");
    }

    /// <summary>Puts as much of a text as fits in place of the selection.</summary>
    private void Replace(string text)
    {
        var (start, length) = Selection;
        // The selection counts as free room: with a limit of 256, 250 characters and 4 selected,
        // 10 may enter. Content already beyond the limit can make the room negative, which is
        // clamped to none.
        text = text[..Math.Clamp(MaxLength - content.Length + length, 0, text.Length)];
        Change(content.Remove(start, length).Insert(start, text), start + text.Length);
    }

    /// <summary>The fields are counted from the front, so a step of -1 leads to the one made after this.</summary>
    private void FocusNeighbour(int step)
    {
        var fields = new List<TextField>();
        WidgetSearch.Collect(WidgetSystem.Current.SortedCanvases, fields);
        fields.RemoveAll(each => !each.IsUsable || !FreePointer.LeavesReachable(each.Widget));
        if (fields.Count > 0)
        {
            // Adding the count twice keeps the sum from going negative, even when IndexOf gives
            // -1; from 0 of 3 fields, a step of -1 leads to 2.
            var next = fields[(fields.IndexOf(this) + step + (fields.Count * 2)) % fields.Count];
            next.Focus();
            next.SelectAll();
        }
    }
}
