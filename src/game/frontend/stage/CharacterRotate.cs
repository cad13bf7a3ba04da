namespace Skirmline.Game;

/// <summary>Lets a drag turn the preview soldier, as the customiser's drag turns a weapon.</summary>
public sealed class CharacterRotate : Component
{
    private float rooty;
    private Vector2 input;

    /// <summary>Whose drag and speed turn him.</summary>
    public nk_CustomizerManager Manager { get; set; } = null!;

    /// <summary>0 faces the camera.</summary>
    public void TurnTo(float degrees) => rooty = degrees;

    public void Rotate()
    {
        input = Manager.InputM.GetInput(Manager.RotateSpeed);
        rooty += input.X;
        Node.LocalEuler = new Vector3(0, -rooty, 0);
    }

    protected override void Tick() => Rotate();
}
