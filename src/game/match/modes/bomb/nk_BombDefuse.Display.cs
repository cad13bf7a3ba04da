namespace Skirmline.Game;

// The sites share the prompt, the bar and the timer, so each writes them only when its own part in them changes.
public sealed partial class nk_BombDefuse
{
    private const int FuseReadingsPerSecond = 20;

    private string? shownPrompt;
    private bool showsBar;
    private int shownReading = -1;

    private void Display()
    {
        ShowPrompt(CanPlant ? "PLANT" : CanDesactive ? "DEFUSE" : null);
        ShowBar();
        ShowFuse(Active && !TimeManager.isFinish ? (int)(countdown * FuseReadingsPerSecond) : -1);
        Marker.Enabled = !OtherBomb.Active;
    }

    private void ShowPrompt(string? prompt)
    {
        if (prompt != shownPrompt || (prompt is not null && !UIReference.PickUpUI.IsSetActive))
        {
            shownPrompt = prompt;
            UIReference.SetPickUp(prompt is not null, ItemIds.Bomb, prompt ?? "");
        }
    }

    private void ShowBar()
    {
        if (showsBar || holdStart is not null)
        {
            showsBar = holdStart is not null;
            UIReference.ShowBar(showsBar ? TimeRemaing / TimeToActive : 0);
        }
    }

    /// <param name="reading">Changes whenever the timer is due; below 0 while no fuse burns here.</param>
    private void ShowFuse(int reading)
    {
        if (reading != shownReading)
        {
            shownReading = reading;
            UIReference.TDMTimeText.Node.SetActive(reading < 0);
            UIReference.BombTimer.Node.Parent?.SetActive(reading >= 0);
            UIReference.BombTimer.Value = FormattableString.Invariant($"{countdown:00.0000}");
        }
    }
}
