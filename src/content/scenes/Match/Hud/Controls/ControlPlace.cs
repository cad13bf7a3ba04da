namespace Skirmline.Scenes;

/// <summary>Where the centre of a round control lies, from a corner of the screen, and how large it is.</summary>
public readonly record struct ControlPlace(Vector2 Corner, Vector2 Centre, float Size)
{
    public void ApplyTo(Widget control) => control.Place(Corner, Centre, new Vector2(Size)).Pivot = Anchor.Center;
}
