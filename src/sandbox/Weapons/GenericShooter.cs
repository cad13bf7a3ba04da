/*
 * Hides clipShell for the first half of the reload clip, in a routine that runs beside the base
 * reload.
 */
namespace Skirmline.Sandbox;

/// <summary>A self-loading gun whose magazine is seen to come off.</summary>
public class GenericShooter : MagazineGun
{
    public Node clipShell = null!;

    protected override void Draw()
    {
        clipShell.SetActive(true);
        base.Draw();
    }

    protected override IEnumerator<Wait> Load()
    {
        // With a 3 second clip the shell is back after 1.5 seconds.
        StartRoutine(deactivateShell(reloadAnim.Length / 2));
        return base.Load();
    }

    private IEnumerator<Wait> deactivateShell(float waitTime)
    {
        clipShell.SetActive(false);
        yield return Wait.Seconds(waitTime);
        clipShell.SetActive(true);
    }
}
