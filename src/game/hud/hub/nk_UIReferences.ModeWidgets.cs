/*
 * Holds references to the widgets of the game modes and contains no logic, so visibility, texts
 * and colours are whatever the callers last wrote. The references start as null, and the
 * null-forgiving mark only quiets the compiler, so each must be assigned before its first use.
 */
namespace Skirmline.Game;

// The clock, the scores and the panels of the modes. The match's rules write these directly.
public sealed partial class nk_UIReferences
{
    public Node RoomTDMMenu { get; set; } = null!;

    public Node RoomFFAMenu { get; set; } = null!;

    public Text Team1ScoreText { get; set; } = null!;

    public Text Team2ScoreText { get; set; } = null!;

    public ClipPlayer Team1ScoreAnim { get; set; } = null!;

    public ClipPlayer Team2ScoreAnim { get; set; } = null!;

    public Text FFAPlayer1Text { get; set; } = null!;

    public Text FFAPlayer1ScoreText { get; set; } = null!;

    public Text FFAPlayer2Text { get; set; } = null!;

    public Text FFAPlayer2ScoreText { get; set; } = null!;

    public Text TDMTimeText { get; set; } = null!;

    public Text FFATimeText { get; set; } = null!;

    public Text StartCountDown { get; set; } = null!;

    public Text BombTimer { get; set; } = null!;

    public Image ActiveBar { get; set; } = null!;

    public Node DominationUI { get; set; } = null!;

    public Node AliveUI { get; set; } = null!;

    public Image[] DeltaAlive { get; set; } = null!;

    public Image[] ReconAlive { get; set; } = null!;

    /// <summary>The colour of a dead or empty place.</summary>
    public Color Dead { get; set; }

    public Node WaitingPlayersText { get; set; } = null!;
}
