/*
 * Lists the player classes, which preferences store by number, so order matters.
 */
namespace Skirmline.Game;

public enum PlayerClass
{
    Assault,
    Recon,
    Support,
    Engineer,
}
