/*
 * Sends the owner's pose, weapon and movement state over the network and replays them on the other
 * copies. WriteState fills the stream from the controller and the gun manager; ReadState stores
 * what arrives, and Tick eases the node towards it and feeds the animator each frame. OnStart
 * builds the third-person model, and ReadState and Tick do without it while TPInstance is null.
 * CheckPlayer decides friend or enemy at the start, and again on a remote copy when OnJoinTeam
 * fires, and sets damage, name and minimap icon to match.
 */
namespace Skirmline.Game;

/// <summary>
/// The network face of a soldier: the owner's copy writes its stream, and every other copy moves a third-person model
/// by it.
/// </summary>
public sealed partial class nk_PlayerSync : nk_RelayHelper, IStreamed
{
    private const float FollowRate = 7;

    private Vector3 TargetPosition;
    private Quaternion TargetRotation;
    private float HeadRot;
    private PlayerState m_state;
    /// <summary>
    /// No weapon yet: any first id other than -1 counts as a change.
    /// </summary>
    private int PreviousGun = -1;
    private bool isShotUntold;

    public nk_GunManager GManager { get; set; } = null!;

    public nk_FirstPersonController Controller { get; set; } = null!;

    public nk_PlayerDamageManager PDM { get; set; } = null!;

    public nk_DrawName DrawName { get; set; } = null!;

    public nk_PlayerSettings m_Setting { get; set; } = null!;

    public Collider m_CController { get; set; } = null!;

    /// <summary>Holds the third-person model; the owner sees it only during an emote.</summary>
    public Node TPModelPos { get; set; } = null!;

    public nk_MiniMapItem MiniMapItem { get; set; } = null!;

    public Sprite EnemyIcon { get; set; } = null!;

    public Sprite FriendlyIcon { get; set; } = null!;

    /// <summary>From the soldier's start until his death.</summary>
    public ThirdPersonInstancer? TPInstance { get; set; }

    public NetworkView m_View => View;

    public CustomPoolManager WeaponPooler => CustomPoolManager.Instance;

    public Team RemoteTeam { get; private set; }

    public bool isFriend { get; private set; }

    /// <summary>The owner's shown name.</summary>
    public string RemotePlayerName { get; private set; } = "";

    /// <summary>Written by the local weapon, for the stream.</summary>
    public WeaponPose WeaponState { get; set; }

    /// <summary>As received.</summary>
    public WeaponPose UpperState { get; private set; }

    /// <summary>The item id of the weapon in hand, as received.</summary>
    public int CurNetGun { get; private set; }

    /// <summary>Holds the model's weapons; none without a model.</summary>
    public Node? NetGunsRoot => TPInstance?.WeaponManager.Node;

    private static nk_UIReferences UIReference => nk_UIReferences.Instance!;

    private nk_NetworkGun? ShownGun => TPInstance?.WeaponManager.CurrentGun;

    /// <summary>Only a model in view is told how the soldier looks and stands.</summary>
    private bool IsModelVisible => TPInstance?.CullingManager.IsVisible() == true;

    /// <summary>Makes the next state report fire, even if the trigger is released before it is written.</summary>
    public void NoteShot() => isShotUntold = Network.Players.Count > 1;

    /// <summary>
    /// The order and kinds of the values must match ReadState: position, yaw, pose, weapon, pitch,
    /// movement state.
    /// </summary>
    public void WriteState(StateWriter state)
    {
        state.WritePosition(Node.Position);
        state.WriteAngle(Node.Euler.Y);
        state.WriteInt((int)(isShotUntold ? WeaponPose.Firing : WeaponState));
        // Cleared once written, so a noted shot is reported in one state and the next gives
        // WeaponState again.
        isShotUntold = false;
        state.WriteInt(GManager.GetCurrentGunID);
        state.WriteAngle(Controller.HeadRotation);
        state.WriteInt((int)Controller.State);
    }

    public void ReadState(ref StateReader state)
    {
        TargetPosition = state.ReadPosition();
        TargetRotation = Quaternion.FromEuler(0, state.ReadAngle(), 0);
        UpperState = (WeaponPose)state.ReadInt();
        CurNetGun = state.ReadInt();
        // Both are read before the visibility test, so the reader passes them either way; a hidden
        // model keeps its last values.
        var (headRot, movement) = (state.ReadAngle(), (PlayerState)state.ReadInt());
        if (IsModelVisible)
        {
            (HeadRot, m_state) = (headRot, movement);
        }

        if (CurNetGun != PreviousGun)
        {
            PreviousGun = CurNetGun;
            TPInstance?.WeaponManager.SyncTPVGun(CurNetGun);
            // The record may have come before this weapon was in hand, so it is applied again to
            // the new one.
            ShowAttachments();
        }
    }

    /// <summary>
    /// Starting from the present pose keeps Tick from pulling the copy towards zero before the
    /// first state arrives.
    /// </summary>
    protected override void OnEnable()
    {
        (TargetPosition, TargetRotation) = (Node.Position, Node.Rotation);
        if (!isMine)
        {
            nk_EventHandler.OnJoinTeam += CheckPlayer;
        }
    }

    protected override void OnStart()
    {
        // Must come before CheckPlayer, which shows the side on the model and would skip a missing
        // one.
        BuildModel();
        RemotePlayerName = DrawName.m_PlayerName = View.Owner?.NickNameAndRole() ?? "";
        m_CController.Enabled = isMine;
        MiniMapItem.Enabled = !isMine;
        CheckPlayer();
    }

    protected override void Tick()
    {
        if (isMine)
        {
            return;
        }

        var follow = Clock.Delta * FollowRate;
        // Each frame closes a share of the gap, about 12% at 60 frames a second, which smooths the
        // steps between states.
        Node.SetPose(Node.Position.LerpTo(TargetPosition, follow), Node.Rotation.LerpTo(TargetRotation, follow));
        if (TPInstance?.m_Animator is { } animator)
        {
            if (IsModelVisible)
            {
                (animator.HeadRot, animator.state) = (HeadRot, m_state);
            }

            // Not held back by visibility, unlike the head and the movement state.
            animator.UpperState = UpperState;
            ShownGun?.OnCheckFire();
        }

        // A friend's item is shown by CheckPlayer and left alone here; an enemy's is decided anew
        // each frame below.
        if (isFriend)
        {
            return;
        }

        if (UpperState == WeaponPose.Firing || UIReference.RoomMenu.ScoreStreak.IsUAVRunning)
        {
            MiniMapItem.ShowItem();
        }
        else
        {
            MiniMapItem.HideItem();
        }
    }

    protected override void OnDisable()
    {
        // On the owner's copy nothing was subscribed, and the removal does nothing.
        nk_EventHandler.OnJoinTeam -= CheckPlayer;
        nk_EventHandler.OnRemoteActorChange(Node, false, RemoteTeam, View);
    }

    private void BuildModel()
    {
        TPInstance = nk_GameData.Instance.ThirdPersonModel!
            .Instantiate(TPModelPos, model => model.Require<ThirdPersonInstancer>().m_Sync = this)
            .Require<ThirdPersonInstancer>();
        TPInstance.m_Animator.OnSetUp();
        TPInstance.m_ArmorRender.Read(View.Owner);
        TPInstance.OnSetProtection(!isMine);
        // The owner has a model too, kept hidden until PlayEmotesRpc shows it.
        TPModelPos.SetActive(!isMine);
    }

    /// <summary>Judges afresh whether this soldier is the local player's friend.</summary>
    private void CheckPlayer()
    {
        if (View?.Owner is not { } owner)
        {
            return;
        }

        RemoteTeam = owner.GetPlayerTeam();
        isFriend = GetGameMode.AreFriends(RemoteTeam, Network.LocalPlayer.GetPlayerTeam());
        nk_EventHandler.OnRemoteActorChange(Node, true, RemoteTeam, View);
        // The owner's own model is shown as a friend's even in a mode where AreFriends is false
        // within a team.
        TPInstance?.Look.ShowSide(isFriend || isMine);
        if (isMine)
        {
            return;
        }

        PDM.DamageEnabled = !isFriend;
        MiniMapItem.SetIcon(isFriend ? FriendlyIcon : EnemyIcon);
        DrawName.Enabled = isFriend;
        DrawName.OnCheck();
        if (isFriend)
        {
            MiniMapItem.ShowItem();
        }
    }
}
