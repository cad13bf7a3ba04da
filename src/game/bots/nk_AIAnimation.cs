/*
 * Links to a bot's agent, and the link may be null.
 */
namespace Skirmline.Game;

// UNBUILT
public sealed class nk_AIAnimation : nk_MonoBehaviour
{
    public nk_AIShooterAgent? AI { get; set; }
}
