namespace Skirmline.Game;

// What a soldier tells the others besides his stream. None of it is buffered.
public sealed partial class nk_PlayerSync
{
    /// <summary>The barrel and camouflage of the weapon in hand, as last sent or received.</summary>
    private string? attachments;

    /// <summary>By <see cref="RadioCall"/>.</summary>
    public IReadOnlyList<SoundClip> Voice { get; set; } = null!;

    public AudioSource RadioSource { get; set; } = null!;

    public AudioSource EmoteMusicSource { get; set; } = null!;

    public Node HealingEffect { get; set; } = null!;

    public bool EmotePlaying { get; private set; }

    public void KnifeFire() => View.Call(KnifeFireSync, CallTarget.Others);

    /// <summary>Tells what left the hand, where and which way, so that the others' copies burst where it does.</summary>
    public void IsFireGrenade(int itemId, Vector3 point, Quaternion heading) =>
        View.Call(FireGrenadeRpc, CallTarget.Others, itemId, point, heading);

    public void SetActiveGrenade(bool shown) => View.Call(SyncOffAmmoGrenade, CallTarget.Others, shown);

    public void Radio(int index) => View.Call(RadioVoice, CallTarget.All, index);

    /// <summary>Tells the others how the weapon that is being drawn is fitted.</summary>
    public void SyncCustomizeData(string record) => View.Call(SyncAttachments, CallTarget.Others, record);

    public void OnEnterHealArea(bool inside) => View.Call(EnterHealArea, CallTarget.All, inside);

    public void PlayEmotes(bool active, int index) => View.Call(PlayEmotesRpc, CallTarget.All, active, index);

    private void ShowAttachments()
    {
        if (attachments is not null)
        {
            ShownGun?.Read(attachments);
        }
    }

    [RemoteCall(SentBy.Owner)]
    private void KnifeFireSync()
    {
        if (ShownGun is { } gun)
        {
            gun.KnifeFire();
            TPInstance!.m_Animator.PlayFireAnimation(GunType.Knife);
        }
    }

    [RemoteCall(SentBy.Owner)]
    private void FireGrenadeRpc(int itemId, Vector3 point, Quaternion heading) =>
        TPInstance?.WeaponManager.GunOf(itemId)?.GrenadeFire(point, heading);

    [RemoteCall(SentBy.Owner)]
    private void SyncOffAmmoGrenade(bool shown) => ShownGun?.DesactiveGrenade(shown);

    /// <summary>Heard by all who have the sender's team, also in the modes where they are not friends.</summary>
    [RemoteCall(SentBy.Owner)]
    private void RadioVoice(int index)
    {
        var isOwnTeam = Network.Sender.GetPlayerTeam() == Network.LocalPlayer.GetPlayerTeam();
        if (index >= 0 && index < Voice.Count && isOwnTeam)
        {
            RadioSource.Play(Voice[index]);
        }
    }

    [RemoteCall(SentBy.Owner)]
    private void SyncAttachments(string record)
    {
        attachments = record;
        ShowAttachments();
    }

    [RemoteCall(SentBy.Owner)]
    private void EnterHealArea(bool inside)
    {
        HealingEffect.SetActive(inside);
        PDM.HealthRegeneration = inside;
    }

    [RemoteCall(SentBy.Owner)]
    private void PlayEmotesRpc(bool active, int index)
    {
        if (isMine && !active)
        {
            Controller.m_MouseLook.PortBodyOrientationToCamera();
            GManager.ReleaseWeapons();
            GManager.OnReturnWeapon();
        }

        EmotePlaying = active;
        if (TPInstance == null)
        {
            return;
        }

        var emotes = nk_GameData.Instance.AllEmotes;
        index = index >= 0 && index < emotes.Count ? index : 0;
        TPModelPos.SetActive(active || !isMine);
        TPInstance.m_Animator.PlayEmote(active, index);
        TPInstance.WeaponManager.Node.SetActive(!active);
        EmoteMusicSource.Stop();
        if (active && emotes[index].Music is { } music)
        {
            EmoteMusicSource.Play(music);
        }

        if (isMine && active)
        {
            GManager.BlockAllWeapons();
        }
    }
}
