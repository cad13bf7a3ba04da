namespace Skirmline.Game;

/// <summary>A control's copy in the layout editor. Its node's name is the prefix of its stored layout.</summary>
public sealed class DragHandler : Component, IPointerDownListener, IDragListener
{
    public const string m_CustomKeyX = "m_CustomXPos";
    public const string m_CustomKeyY = "m_CustomYPos";
    public const string m_CustomKeySize = "m_CustomSize";

    private Placing factory;

    /// <summary>The stored layout as the last check found it; saving leaves it as it is.</summary>
    private Placing saved;

    public DragManager dragManager { get; set; } = null!;

    /// <summary>The real control; none outside a match.</summary>
    public Widget? IngameBt { get; set; }

    public string CustomKeyX => prefID + m_CustomKeyX;

    public string CustomKeyY => prefID + m_CustomKeyY;

    public string CustomKeySize => prefID + m_CustomKeySize;

    private string prefID => Node.Name;

    private Placing Current => new(Node.Widget.AnchorOffset, Node.LocalScale.X);

    /// <summary>Takes the layout it was built with as the factory's, and applies the stored one.</summary>
    public void Check()
    {
        factory = Current;
        var x = Preferences.GetFloat(CustomKeyX, factory.Position.X);
        var y = Preferences.GetFloat(CustomKeyY, factory.Position.Y);
        saved = new Placing(new Vector2(x, y), Preferences.GetFloat(CustomKeySize, factory.Size));
        RevertPosition();
    }

    /// <summary>
    /// Puts back the layout that was stored when the editor woke. With nothing stored that is the factory's, so that
    /// cancelling a first edit does not move the real control.
    /// </summary>
    public void RevertPosition()
    {
        saved.ApplyTo(Node.Widget);
        saved.ApplyTo(IngameBt);
    }

    public void SavePosition()
    {
        var current = Current;
        Preferences.SetFloat(CustomKeyX, current.Position.X);
        Preferences.SetFloat(CustomKeyY, current.Position.Y);
        Preferences.SetFloat(CustomKeySize, current.Size);
        Preferences.Save();
        current.ApplyTo(IngameBt);
    }

    public void ResetPosition() => factory.ApplyTo(Node.Widget);

    public void OnPointerDown(PointerEvent pointer) => dragManager.Select(this);

    public void OnDrag(PointerEvent pointer) => Node.Widget.ScreenPosition = pointer.Position;

    private readonly record struct Placing(Vector2 Position, float Size)
    {
        public void ApplyTo(Widget? control)
        {
            control?.AnchorOffset = Position;
            control?.Node.LocalScale = new Vector3(Size);
        }
    }
}
