namespace Skirmline.Sandbox;

/// <summary>
/// What all weapons share: drawing, carrying, idling and throwing grenades. A weapon acts only while no clip but an
/// idle one plays, so the lengths of its clips set its pace.
/// </summary>
public abstract partial class WeaponScript : Component, IDrawable
{
    private const float ShortestIdle = 4;
    private const float LongestIdle = 12;

    public Node player = null!;
    public Node rayfirer = null!;
    public Clip readyAnim = null!;
    public Clip hideAnim = null!;
    public Clip ambientAnim = null!;
    public SoundClip readySound = null!;
    public SoundClip fireSound = null!;
    public AudioSource myAudioSource = null!;
    public AudioSource fireAudioSource = null!;

    /// <summary>The game time after which the ambient clip may play next.</summary>
    public float nextambient = 2;

    protected raycastfire weaponfirer = null!;
    protected playercontroller playercontrol = null!;
    protected weaponselector inventory = null!;
    protected ClipPlayer myanimation = null!;

    private bool isRegistered;

    /// <summary>The reserve with which the weapon enters the selector's table.</summary>
    protected abstract int Reserve { get; }

    protected bool IsIdle => !myanimation.IsPlayingAny || myanimation.IsPlaying(ambientAnim);

    public void doNormal() => onstart();

    public virtual void doRetract() => myanimation.Play(hideAnim);

    /// <summary>Draws the weapon.</summary>
    public void onstart()
    {
        Silence();
        ConfigureFirer();
        if (!isRegistered)
        {
            isRegistered = true;
            inventory.InitCurrentWeaponAmmo(Reserve);
        }

        myanimation.Stop();
        Draw();
    }

    protected override void OnCreate()
    {
        weaponfirer = rayfirer.Require<raycastfire>();
        playercontrol = player.Require<playercontroller>();
        inventory = player.Require<weaponselector>();
        myanimation = Node.Require<ClipPlayer>();
    }

    protected override void OnStart() => onstart();

    protected virtual void Silence()
    {
        myAudioSource.Stop();
        fireAudioSource.Stop();
    }

    protected virtual void ConfigureFirer()
    {
    }

    protected virtual void Draw() => Perform(readyAnim, readySound);

    /// <summary>Plays a clip with its handling sound.</summary>
    protected void Perform(Clip clip, SoundClip sound)
    {
        (myAudioSource.Loop, myAudioSource.Volume) = (false, 1);
        myAudioSource.Play(sound);
        myanimation.Play(clip);
    }

    protected bool TryAmbient()
    {
        if (Clock.Time <= nextambient || myanimation.IsPlaying(ambientAnim))
        {
            return false;
        }

        nextambient = Clock.Time + Dice.Range(ShortestIdle, LongestIdle);
        PlayAmbient();
        return true;
    }

    protected virtual void PlayAmbient() => myanimation.Play(ambientAnim);
}
