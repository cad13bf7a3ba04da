namespace Skirmline.Sandbox;

public sealed partial class @playercontroller
{
    public const string HeartClip = "heartpump";

    private const float DamagePerRecoil = 3;

    public float maxhitpoints = 100;
    public float hitpoints = 100;

    /// <summary>Health regained per second.</summary>
    public float regen = 1;

    /// <summary>Half the damage of a fall, per second in the air.</summary>
    public float falldamage;

    /// <summary>The seconds in the air above which a landing hurts.</summary>
    public float falltreshold = 2;
    public Text healthtext = null!;
    public Node hearticon = null!;
    public Color normalUiColor;
    public Color damageUiColor;
    public SoundShuffle hurtsounds = null!;
    public AudioSource myAudioSource = null!;
    public Node recoilCamera = null!;
    public Template Deadplayer = null!;

    private BloodScreen damageEffect = null!;
    private ClipPlayer heartanim = null!;

    public void Damage(float damage)
    {
        damageEffect.blendamount += hitpoints > 0 ? Maths.Clamp01(damage / hitpoints) : 0;
        hitpoints -= damage;
        recoilCamera.Get<camerarotate>()?.dorecoil(damage / DamagePerRecoil);
        if (!myAudioSource.IsPlaying && hitpoints >= 0)
        {
            myAudioSource.PlayVaried(hurtsounds.Next(), 0.9f, 1.1f);
        }
    }

    // A fatal landing must not be healed before the next frame has seen it.
    private void Regenerate()
    {
        if (hitpoints > 0 && hitpoints < maxhitpoints)
        {
            hitpoints += regen * Clock.Delta;
        }
    }

    private void Die()
    {
        Deadplayer.Instantiate(Node.Position, Node.Rotation);
        Node.Destroy();
    }

    private void ShowHealth()
    {
        var missing = (maxhitpoints - hitpoints) / maxhitpoints;
        healthtext.SetNumber(Maths.RoundToInt(hitpoints));
        healthtext.Color = hearticon.Require<Image>().Color = normalUiColor.LerpTo(damageUiColor, missing);
        damageEffect.blendamount = missing;
        heartanim[HeartClip].Speed = (missing * 2) + 1;
    }
}
