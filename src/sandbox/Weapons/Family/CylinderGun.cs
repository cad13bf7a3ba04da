namespace Skirmline.Sandbox;

/// <summary>A gun with six chambers, which keeps its cases until it is opened and is loaded round by round.</summary>
public abstract class CylinderGun : Gun
{
    public const int Chambers = 6;

    /// <summary>The share of the opening clip after which the cases fall out.</summary>
    private const float OpenShare = 0.55f;

    public Clip toreloadAnim = null!;
    public Clip reloadB1Anim = null!;
    public Clip reloadB2Anim = null!;
    public Clip reloadB3Anim = null!;
    public Clip reloadB4Anim = null!;
    public Clip reloadB5Anim = null!;
    public Clip reloadB6Anim = null!;
    public Clip reloadlastAnim = null!;
    public SoundClip toreloadSound = null!;
    public SoundClip reloadonceSound = null!;
    public SoundClip reloadlastSound = null!;
    public Node bullet1 = null!;
    public Node bullet2 = null!;
    public Node bullet3 = null!;
    public Node bullet4 = null!;
    public Node bullet5 = null!;
    public Node bullet6 = null!;

    /// <summary>How many rounds are shown, counted from the sixth.</summary>
    public int bulletactivator = Chambers;

    private Clip NextLoadingClip => bulletactivator switch
    {
        0 => reloadB6Anim,
        1 => reloadB5Anim,
        2 => reloadB4Anim,
        3 => reloadB3Anim,
        4 => reloadB2Anim,
        _ => reloadB1Anim,
    };

    public override void fire() => Shoot(fireAnimSpeed);

    // After the routines, so that a round appears in the very frame in which its loading clip starts.
    protected override void LateTick()
    {
        ReadOnlySpan<Node> rounds = [bullet6, bullet5, bullet4, bullet3, bullet2, bullet1];
        for (var i = 0; i < Chambers && bulletactivator is >= 0 and <= Chambers; i++)
        {
            rounds[i].SetActive(i < bulletactivator);
        }
    }

    protected override IEnumerator<Wait> Load()
    {
        Perform(toreloadAnim, toreloadSound);
        yield return Wait.Seconds(toreloadAnim.Length * OpenShare);
        StartRoutine(ejectshell(shellejectdelay));
        bulletactivator = currentammo;
        yield return Wait.Seconds(toreloadAnim.Length * (1 - OpenShare));
        while (HasRoomAndReserve)
        {
            var clip = NextLoadingClip;
            Perform(clip, reloadonceSound);
            bulletactivator++;
            yield return Wait.Seconds(clip.Length);
            TakeFromReserve(1);
        }

        Perform(reloadlastAnim, reloadlastSound);
        yield return Wait.Seconds(reloadlastAnim.Length);
    }

    private IEnumerator<Wait> ejectshell(float waitTime)
    {
        yield return Wait.Seconds(waitTime);
        for (var spent = clipSize - currentammo; spent > 0; spent--)
        {
            shell.Instantiate(shellPos.Position, shellPos.Rotation);
        }
    }
}
