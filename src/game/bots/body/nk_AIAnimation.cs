namespace Skirmline.Game;

/// <summary>A bot's body. It moves as its agent does, on every client, and outlasts it as a corpse.</summary>
public sealed class nk_AIAnimation : BodyAnimations, IReachSource
{
    private const float RunningPace = 5;

    /// <summary>The agent; a corpse has none.</summary>
    public nk_AIShooterAgent? AI { get; set; }

    public BodyLook Look { get; set; } = null!;

    public List<nk_AIHitBox> HitBoxes { get; } = [];

    /// <summary>Puts on the outfit that goes with a bot's name.</summary>
    public Action<string> Dress { get; set; } = null!;

    /// <summary>Builds the model of an item in the body's hand.</summary>
    public Func<int, AIWeapon> BuildWeapon { get; set; } = null!;

    public AudioSource FireSource { get; set; } = null!;

    public AudioSource HitSource { get; set; } = null!;

    public IReadOnlyList<SoundClip> HitsSound { get; set; } = null!;

    public SoundClip DieSound { get; set; } = null!;

    public AIWeapon? WeaponAnim { get; private set; }

    public bool IsAtARun => movementSpeed > RunningPace;

    public override void OnUpdate()
    {
        if (AI == null || Clock.Delta <= 0)
        {
            return;
        }

        Measure(Node);
        SetMotion();
        m_animator.SetBool("isGround", true);
        SetPitch(0);
    }

    public void ShowUpperState(WeaponPose pose) => m_animator.SetInt("UpperState", (int)pose);

    /// <summary>The left hand takes the grip only while the bot has a target, which only the master knows of.</summary>
    public void OnReach(LimbReach leftHand)
    {
        if (AI?.Target != null && WeaponAnim?.LeftHandTarget is { } grip)
        {
            leftHand.SetGoal(grip.Position, grip.Rotation);
        }
    }

    public void Hold(int item, GunType type)
    {
        PutWeaponAway();
        WeaponAnim = BuildWeapon(item);
        m_animator.SetInt("GunType", (int)type);
    }

    public void ShowShot(SoundClip? sound)
    {
        m_animator.Play("RifleFire", UpperBodyLayer);
        WeaponAnim?.MuzzleFlash?.Play();
        if (sound is not null)
        {
            FireSource.PlayOver(sound);
        }
    }

    public void OnSetProtection(bool active) => Look.ShowProtection(active);

    public void OnGetHit()
    {
        m_animator.Play(AnyFlinch, FlinchLayer);
        HitSource.Play(Dice.Pick(HitsSound));
    }

    public void Ragdolled()
    {
        AI = null;
        Node.SetParent(null);
        HitSource.Play(DieSound);
        Collapse();
        PutWeaponAway();
        Look.Enabled = false;
        HitBoxes.ForEach(box => box.m_Collider.Enabled = false);
        Node.Destroy(CorpseSeconds);
    }

    private void PutWeaponAway()
    {
        WeaponAnim?.WeaponObject.SetActive(false);
        WeaponAnim?.WeaponObject.Destroy();
        WeaponAnim = null;
    }

    /// <summary>A weapon's model. One used in one hand has no target for the left, and a knife has no flash.</summary>
    public sealed record AIWeapon(Node WeaponObject, ParticleEmitter? MuzzleFlash, Node? LeftHandTarget);
}
