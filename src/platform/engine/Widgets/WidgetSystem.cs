namespace Skirmline.Engine;

/// <summary>The canvases of one app: it routes input to them before the update and lays them out after it.</summary>
public sealed class WidgetSystem : AppSystem
{
    /// <summary>A layout within a plain widget within a layout settles one pass later than the outer one.</summary>
    private const int MostLayoutPasses = 8;

    private readonly InputState input = App.Current.Input;
    private readonly List<Canvas> canvases = [];
    private readonly PointerRouter pointers;

    public WidgetSystem() => pointers = new PointerRouter(this, input);

    public static WidgetSystem Current => App.Current.System<WidgetSystem>();

    /// <summary>Raised for every button or toggle that is clicked, so that one listener can sound them.</summary>
    public Action<Control>? ControlClicked { get; set; }

    /// <summary>Raised when a pointer comes over a control that can be used.</summary>
    public Action<Control>? ControlHovered { get; set; }

    /// <summary>The text field that has the keyboard.</summary>
    public TextField? Focused { get; internal set; }

    /// <summary>The keys that have pressed a control in this frame.</summary>
    internal HashSet<Key> TakenKeys { get; } = [];

    internal Roster<Layout> Layouts { get; } = new();

    internal Roster<FreePointer> PointerWindows { get; } = new();

    internal Roster<HeldControl> HeldControls { get; } = new();

    internal Roster<IImmediateDrawer> Drawers { get; } = new();

    /// <summary>From back to front.</summary>
    internal List<Canvas> SortedCanvases
    {
        get
        {
            for (var i = 1; i < canvases.Count; i++)
            {
                for (var j = i; j > 0 && canvases[j - 1].SortOrder > canvases[j].SortOrder; j--)
                {
                    (canvases[j - 1], canvases[j]) = (canvases[j], canvases[j - 1]);
                }
            }

            return canvases;
        }
    }

    /// <summary>The node that a pointer at a screen position would land on.</summary>
    public Node? HitTest(Vector2 position) => WidgetSearch.Hit(SortedCanvases, position);

    /// <summary>Everything that a pointer could press right now, from back to front.</summary>
    public List<Pressable> Pressables() => Pressable.FindAll(this);

    /// <summary>Whether the key has pressed a control in this frame, and so should mean nothing else.</summary>
    public bool Took(Key key) => TakenKeys.Contains(key);

    public override void BeforeUpdate()
    {
        TakenKeys.Clear();
        var wasTyping = Focused is not null;
        pointers.Route();
        foreach (var control in HeldControls)
        {
            control.Drive();
        }

        input.IsTyping = wasTyping || Focused is not null;
    }

    public override void AfterLateUpdate()
    {
        LayOut();
        RefreshCapture();
    }

    /// <summary>Brings all layouts up to date now, which otherwise happens after the late update.</summary>
    public void LayOut()
    {
        var changed = true;
        for (var pass = 0; changed && pass < MostLayoutPasses; pass++)
        {
            changed = false;
            foreach (var layout in Layouts)
            {
                changed |= layout.RefreshIfStale();
            }
        }
    }

    internal void Add(Canvas canvas) => canvases.Add(canvas);

    internal void Remove(Canvas canvas) => canvases.Remove(canvas);

    internal void RefreshCapture() => input.MouseCaptured =
        input.Mode == InputMode.Desktop && (input.CursorLocked || HasLookArea()) && !input.AltHeld && !HasOpenWindow();

    private bool HasLookArea()
    {
        foreach (var control in HeldControls)
        {
            if (control is MouseTurn && control.Widget.IsShown)
            {
                return true;
            }
        }

        return false;
    }

    private bool HasOpenWindow()
    {
        foreach (var window in PointerWindows)
        {
            if (window.IsOpen)
            {
                return true;
            }
        }

        return false;
    }
}
