namespace Skirmline.Game;

// The sites share the prompt, the bar and the timer, so each writes them only when its own part in them changes.
public sealed partial class nk_BombDefuse
{
    private const int FuseReadingsPerSecond = 20;

    private const float BarEasing = 0.5f;

    private string? shownPrompt;
    private bool showsBar;
    private int shownReading = -1;

    /// <summary>The bar, easing after the hold's whole seconds.</summary>
    private float BarProgress;

    private void Display()
    {
        if (Active && !CanDesactive)
        {
            ShowPrompt(null);
        }

        ShowBar();
        ShowFuse(Active ? (int)(countdown * FuseReadingsPerSecond) : -1);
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
        var holds = holdStart is not null;
        if (!holds)
        {
            BarProgress = TimeToActive;
        }

        if (showsBar || holds)
        {
            showsBar = holds;
            var ticksLeft = TimeToActive - MathF.Floor(Clock.Time - holdStart ?? 0);
            BarProgress = Maths.Lerp(BarProgress, ticksLeft - 1, Clock.Delta * BarEasing);
            UIReference.ActiveBar.Node.Parent?.SetActive(holds);
            UIReference.ActiveBar.FillAmount = BarProgress / TimeToActive;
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
