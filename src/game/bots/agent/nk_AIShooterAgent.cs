namespace Skirmline.Game;

/// <summary>
/// One life of a bot. The master's copy thinks, walks and shoots; every other copy follows its stream. The node is at
/// the body's centre and bears the bot's name.
/// </summary>
public sealed partial class nk_AIShooterAgent : nk_MonoBehaviour, IStreamed
{
    private const float FollowRate = 7;

    /// <summary>How far ahead a new bot looks at first.</summary>
    private const float StartingGaze = 100;

    private const float SlowestSteps = 1;
    private const float RunningStepSeconds = 0.45f;
    private const float WalkingStepSeconds = 0.6f;

    private Vector3 correctPlayerPos;
    private Quaternion correctPlayerRot;
    private float stepTime;

    public NavigationAgent Agent { get; set; } = null!;

    /// <summary>At head height; its forward is where the bot looks and aims.</summary>
    public Node LookTarget { get; set; } = null!;

    /// <summary>Holds the body, at the feet.</summary>
    public Node TPRoot { get; set; } = null!;

    public nk_AIShooterWeapon AIWeapon { get; set; } = null!;

    public nk_DrawName DrawName { get; set; } = null!;

    public nk_MiniMapItem MiniMapItem { get; set; } = null!;

    public Sprite EnemyIcon { get; set; } = null!;

    public Sprite FriendlyIcon { get; set; } = null!;

    public AudioSource FootStepSource { get; set; } = null!;

    /// <summary>Any of them may follow any, the same one again too.</summary>
    public IReadOnlyList<SoundClip> FootSteps { get; set; } = null!;

    /// <summary>The body, until it becomes a corpse.</summary>
    public nk_AIAnimation? AIAnim { get; private set; }

    public string AIName => Node.Name;

    public Team AITeam { get; private set; }

    /// <summary>Whether the bot is the local player's team-mate.</summary>
    public bool isFriend { get; private set; }

    public nk_AIMananger.BotsStats? BotStat => Room.AIManager.GetStats(AIName);

    /// <summary>Idle, or firing at its target.</summary>
    public WeaponPose UpperState { get; private set; }

    private static nk_UIReferences UI => nk_UIReferences.Instance!;

    private static nk_RoomSettings Room => UI.RoomMenu.RoomSetting;

    /// <summary>On the master, right after the bot was created.</summary>
    public void SetUp(string name, Team team) => View.Call(SyncAIData, CallTarget.All, name, team);

    public override void OnUpdate()
    {
        if (death)
        {
            return;
        }

        if (isMine)
        {
            Agent.IsStopped = !IsRoundRunning;
            if (Agent.IsStopped)
            {
                // Left alone, the icon of an enemy who has not fired yet would show until the round begins.
                ShowOnMinimap();
                return;
            }

            WriteToPlayerInput();
        }
        else
        {
            var follow = Clock.Delta * FollowRate;
            Node.Position = Node.Position.LerpTo(correctPlayerPos, follow);
            Node.Rotation = Node.Rotation.LerpTo(correctPlayerRot, follow);
        }

        ShowOnMinimap();
        FootStep();
    }

    public void WriteState(StateWriter state)
    {
        state.WritePosition(Node.Position);
        state.WriteRotation(Node.Rotation);
        state.WriteInt((int)UpperState);
    }

    public void ReadState(ref StateReader state)
    {
        correctPlayerPos = state.ReadPosition();
        correctPlayerRot = state.ReadRotation();
        UpperState = (WeaponPose)state.ReadInt();
    }

    protected override void OnEnable()
    {
        base.OnEnable();
        (correctPlayerPos, correctPlayerRot) = (Node.Position, Node.Rotation);
        nk_RelayCallbacks.PlayerEnteredRoom += OnPlayerEnter;
        nk_AIMananger.OnBotStatUpdate += OnBotStatUpdate;
        nk_EventHandler.OnJoinTeam += OnJoinTeam;
        nk_EventHandler.OnLocalPlayerDeath += OnDeath;
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        AIAnim = Room.AIManager.AIAnimPrefab
            .Instantiate(TPRoot, body => body.Require<nk_AIAnimation>().AI = this)
            .Require<nk_AIAnimation>();
        Agent.Enabled = isMine;
        if (isMine)
        {
            kbcrd.lookTarget = Node.Position + (Node.Forward * StartingGaze);
        }
    }

    protected override void OnStart() => Protect(protecTime);

    protected override void OnDisable()
    {
        base.OnDisable();
        nk_RelayCallbacks.PlayerEnteredRoom -= OnPlayerEnter;
        nk_AIMananger.OnBotStatUpdate -= OnBotStatUpdate;
        nk_EventHandler.OnJoinTeam -= OnJoinTeam;
        nk_EventHandler.OnLocalPlayerDeath -= OnDeath;
        nk_EventHandler.OnRemoteActorChange(Node, false, AITeam, null);
    }

    private void OnPlayerEnter(Player player)
    {
        if (isMine && !player.IsLocal)
        {
            View.Call(RpcSync, player, Health, protecTime);
            View.Call(SyncAIData, CallTarget.Others, AIName, AITeam);
        }
    }

    [RemoteCall(SentBy.Owner)]
    private void SyncAIData(string name, Team team)
    {
        (Node.Name, AITeam) = (name, team);
        AIAnim?.Dress(name);
        OnJoinTeam();
    }

    /// <summary>The record of a bot that has just come back names this body.</summary>
    private void OnBotStatUpdate(nk_AIMananger.BotsStats record)
    {
        if (record.ViewID == View.Id)
        {
            (Node.Name, AITeam) = (record.Name, record.Team);
            DrawName.m_PlayerName = AIName;
            DrawName.OnCheck();
            nk_EventHandler.OnRemoteActorChange(Node, true, AITeam, View);
        }
    }

    /// <summary>Judges afresh whether the bot is the local player's friend.</summary>
    private void OnJoinTeam()
    {
        isFriend = GetGameMode.AreFriends(AITeam, Room.m_Manager.LocalPlayerTeam);
        nk_EventHandler.OnRemoteActorChange(Node, true, AITeam, View);
        AIAnim?.Look.ShowSide(isFriend);
        MiniMapItem.Enabled = true;
        MiniMapItem.SetIcon(isFriend ? FriendlyIcon : EnemyIcon);
        DrawName.m_PlayerName = AIName;
        DrawName.Enabled = isFriend;
        DrawName.OnCheck();
    }

    private void ShowOnMinimap()
    {
        if (isFriend || UpperState == WeaponPose.Firing || UI.RoomMenu.ScoreStreak.IsUAVRunning)
        {
            MiniMapItem.ShowItem();
        }
        else
        {
            MiniMapItem.HideItem();
        }
    }

    private void FootStep()
    {
        var interval = AIAnim is { IsAtARun: true } ? RunningStepSeconds : WalkingStepSeconds;
        if (AIAnim?.movementSpeed >= SlowestSteps && Clock.Time - stepTime > interval)
        {
            stepTime = Clock.Time;
            FootStepSource.Play(Dice.Pick(FootSteps));
        }
    }
}
