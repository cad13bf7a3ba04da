namespace Skirmline.Game;

/// <summary>Lets a drag turn the preview soldier.</summary>
public sealed class CharacterRotate : Component
{
    private float rooty;

    public MobileInputManager InputM { get; set; } = null!;

    /// <summary>Degrees per pixel.</summary>
    public float RotateSpeed { get; set; } = 0.5f;

    /// <summary>0 faces the camera.</summary>
    public void TurnTo(float degrees) => rooty = degrees;

    public void Rotate()
    {
        rooty += InputM.GetInput(RotateSpeed).X;
        Node.LocalEuler = new Vector3(0, -rooty, 0);
    }

    protected override void Tick() => Rotate();
}
