/*
 * Carries out a shot and what follows it. Shoot does the immediate part, from kick to spent round,
 * while the muzzle flash and the ejected case run on as routines. It does not check that a round
 * is loaded; Act does so before it calls fire. A gun worked by hand goes through ShootAndCycle
 * instead, where the case leaves only when Cycle plays the action's clip.
 */
namespace Skirmline.Sandbox;

public abstract partial class Gun
{
    private const float FlashSeconds = 0.05f;
    private const float LeastKick = 0.01f;
    private const float MostKick = 0.05f;
    private static readonly Vector3 CasePush = new(60, 70, 0);
    private static readonly Vector3 CaseSpin = new(500, 20, 800);

    public Clip fireAnim = null!;
    public float fireAnimSpeed = 1.1f;
    public Node muzzle = null!;
    public Node particlesmuzzle = null!;
    public Template shell = null!;
    public Node shellPos = null!;
    public float shellejectdelay;

    /// <summary>
    /// Kept so that IsFree can hold back further actions until the shot and its cycling have both
    /// ended.
    /// </summary>
    private Routine? cycle;

    public virtual void fire()
    {
        Shoot(fireAnimSpeed);
        EjectCase(shellPos);
    }

    protected void Shoot(float speed) => Shoot(fireAnim, speed, fireAudioSource, muzzle, particlesmuzzle);

    protected void Shoot(Clip clip, float speed, AudioSource source, Node flash, Node particles)
    {
        // Nothing here undoes the kick; the pose's steady approach does, and at 2 units per second
        // the largest one, 0.05, is gone after 0.025 s.
        Node.LocalPosition += Vector3.Back * Dice.Range(LeastKick, MostKick);
        cameracontroller.dorecoil(recoil);
        StartRoutine(flashthemuzzle(flash, particles));
        Discharge();
        source.PlayVaried(fireSound);
        myanimation[clip].Speed = speed;
        myanimation.Play(clip);
        currentammo--;
    }

    /// <summary>A shot after which the action is worked by hand, unless it was the last.</summary>
    protected void ShootAndCycle(Clip clip, SoundClip sound) => cycle = StartRoutine(setfire(clip, sound));

    /// <summary>Works the action, which throws out the case, and gives the wait until that is done.</summary>
    protected Wait Cycle(Clip clip, SoundClip sound)
    {
        Perform(clip, sound);
        EjectCase(shellPos);
        return Wait.Seconds(clip.Length);
    }

    protected virtual void Discharge() => weaponfirer.fire();

    protected void EjectCase(Node port) => StartRoutine(ejectshell(shellejectdelay, port));

    private static IEnumerator<Wait> flashthemuzzle(Node flash, Node particles)
    {
        particles.SendDown<ParticleEmitter>(static emitter => emitter.Play());
        // A random roll keeps successive flashes from looking alike.
        flash.LocalEuler = new Vector3(0, 0, Dice.Range(0f, 360));
        flash.SetActive(true);
        yield return Wait.Seconds(FlashSeconds);
        flash.SetActive(false);
    }

    private IEnumerator<Wait> setfire(Clip clip, SoundClip sound)
    {
        // At speed 1 the clip lasts exactly its Length, so the wait below ends together with it; a
        // faster clip would leave a gap.
        Shoot(speed: 1);
        yield return Wait.Seconds(fireAnim.Length);
        if (currentammo > 0)
        {
            // PoseReady reads this each frame, so the aim drops while the action is worked and
            // returns by itself if the button is still held.
            canaim = false;
            yield return Cycle(clip, sound);
            canaim = true;
        }
    }

    private IEnumerator<Wait> ejectshell(float waitTime, Node port)
    {
        // The port is read only after the wait, so the case appears where the weapon is by then.
        yield return Wait.Seconds(waitTime);
        var spent = shell.Instantiate(port.Position, port.Rotation);
        yield return Wait.NextFrame;
        var body = spent.Require<RigidBody>();
        body.AddLocalForce(CasePush);
        body.AddLocalTorque(CaseSpin);
        spent.Rotation = Node.LocalRotation * Quaternion.AroundAxis(Vector3.Up, Dice.Range(-90f, 90));
    }
}
