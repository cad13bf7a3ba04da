/*
 * Holds freely settable state for a bomb site, with a Reset that does nothing whatever keepResult
 * says.
 */
namespace Skirmline.Game;

// UNBUILT
public sealed partial class nk_BombDefuse : nk_RelayHelper
{
    public nk_BombDefuse OtherBomb { get; set; } = null!;

    public Node BombRoot { get; set; } = null!;

    public bool IsBombActive { get; set; }

    public bool isRoundFinished { get; set; }

    public bool isStarted { get; set; }

    public void Reset(bool keepResult) { }
}
