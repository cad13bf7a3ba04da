namespace Skirmline.Game;

/// <summary>How a soldier is moving.</summary>
public enum PlayerState
{
    Idle,
    Walking,
    Running,
    Crouching,
    Jumping,
    Sliding,
    Vaulting,
    Climbing,
    Knocked,
}
