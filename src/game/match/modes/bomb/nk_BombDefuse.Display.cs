namespace Skirmline.Game;

// The sites share the prompt, the bar and the timer, so each writes them only when its own part in them changes.
public sealed partial class nk_BombDefuse
{
    private const int BombItem = 17;

    private string? shownPrompt;
    private bool showsBar;
    private int shownTenths = -1;

    private void Display()
    {
        ShowPrompt(CanPlant ? "PLANT" : CanDesactive ? "DEFUSE" : null);
        ShowBar();
        ShowFuse(Active && !TimeManager.isFinish ? (int)MathF.Ceiling(countdown * 10) : -1);
        Marker.Enabled = !OtherBomb.Active;
    }

    private void ShowPrompt(string? prompt)
    {
        if (prompt != shownPrompt || (prompt is not null && !UIReference.PickUpUI.ActiveSelf))
        {
            shownPrompt = prompt;
            UIReference.SetPickUp(prompt is not null, BombItem, prompt ?? "");
        }
    }

    private void ShowBar()
    {
        if (showsBar || holdStart is not null)
        {
            showsBar = holdStart is not null;
            UIReference.ShowBar(showsBar ? 1 - HoldProgress : 0);
        }
    }

    private void ShowFuse(int tenths)
    {
        if (tenths != shownTenths)
        {
            shownTenths = tenths;
            UIReference.TDMTimeText.Node.SetActive(tenths < 0);
            UIReference.BombTimer.Node.Parent?.SetActive(tenths >= 0);
            UIReference.BombTimer.Value = $"{Math.Max(tenths, 0) / 10f:00.0}";
        }
    }
}
