/*
 * Gives the widget tests their app, a canvas to build on and short ways to feed input. Click and
 * Tap queue input and then step the app until it has been used up, so a test can check the result
 * straight away. A Recorder put on a node writes down the pointer events that the node receives,
 * in order.
 */
namespace Skirmline.Engine.Tests;

/// <summary>An app with a canvas on a screen of its reference size, so that units are pixels.</summary>
public abstract class WidgetTest : IDisposable
{
    /// <summary>
    /// Property initialisers run before the constructor's body, so the app in Test is there before
    /// the canvas is made.
    /// </summary>
    protected WidgetTest() => Root = new Node("Canvas").Add<Canvas>().Node;

    protected TestApp Test { get; } = new();

    protected Node Root { get; }

    protected InputState Feed => Test.App.Input;

    public void Dispose()
    {
        Test.Dispose();
        GC.SuppressFinalize(this);
    }

    protected static Node Box(Node parent, float x, float y, float width, float height) =>
        parent.AddChild("Box").Widget.Place(Anchor.BottomLeft, new(x, y), new(width, height)).Node;

    protected void Click(float x, float y)
    {
        Feed.Click(new(x, y));
        Test.Step(2);
    }

    protected void Tap(params Key[] keys)
    {
        foreach (var key in keys)
        {
            Feed.Tap(key);
        }

        // A tap takes two frames, one down and one up, and queued taps of the same key follow one
        // another.
        Test.Step(keys.Length * 2);
    }

    protected sealed class Recorder : Component, IPointerDownListener, IPointerUpListener, IDragListener, IClickListener
    {
        public List<string> Events { get; } = [];

        public PointerEvent Last { get; private set; }

        public void OnPointerDown(PointerEvent pointer) => Note("down", pointer);

        public void OnPointerUp(PointerEvent pointer) => Note("up", pointer);

        public void OnDrag(PointerEvent pointer) => Note("drag", pointer);

        public void OnClick(PointerEvent pointer) => Note("click", pointer);

        private void Note(string name, PointerEvent pointer)
        {
            Events.Add(name);
            Last = pointer;
        }
    }
}
