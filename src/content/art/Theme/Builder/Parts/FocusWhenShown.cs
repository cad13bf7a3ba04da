namespace Skirmline.Art;

/// <summary>Gives the keyboard to the text field on its node whenever that appears.</summary>
public sealed class FocusWhenShown : Component
{
    protected override void OnEnable() => Node.Require<TextField>().Focus();
}
