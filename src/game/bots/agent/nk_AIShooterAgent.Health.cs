namespace Skirmline.Game;

// Every client subtracts every hit from its own copy. A player credits his own kill; the master books all the rest.
public sealed partial class nk_AIShooterAgent
{
    private const float RemovalDelay = 0.2f;
    private const string UnknownKiller = "Unknown";

    private int protecTime = 3;

    /// <summary>What the local player has dealt to this bot.</summary>
    private int LocalDamageGiven;

    public int Health { get; set; } = 100;

    /// <summary>Shown on the cards; it stops nothing.</summary>
    public int Armor { get; set; } = 100;

    /// <summary>Marks where one of the local player's team fell.</summary>
    public Template DeathIcon { get; set; } = null!;

    public bool death { get; private set; }

    public bool IsProtected => protecTime > 0;

    /// <summary>On the client that produced the hit.</summary>
    /// <param name="damage">Points of health.</param>
    /// <param name="weapon">An item's name, or a cause.</param>
    /// <param name="source">Where the hit came from.</param>
    /// <param name="attackerViewId">Of the attacker's soldier or bot.</param>
    /// <param name="fromBot">Whether a bot fired it.</param>
    /// <param name="attackerTeam">Read only for a bot; any other attacker is the local player.</param>
    public void DoDamage(int damage, string weapon, Vector3 source, int attackerViewId, bool fromBot, Team attackerTeam)
    {
        var isFriendlyFire = fromBot ? GetGameMode.AreFriends(attackerTeam, AITeam) : isFriend;
        if (!death && !isFriendlyFire && !IsProtected)
        {
            View.Call(RpcDoDamage, CallTarget.All, damage, weapon, source, attackerViewId, fromBot);
        }
    }

    [RemoteCall(SentBy.Anyone)]
    private void RpcDoDamage(int damage, string weapon, Vector3 source, int attackerViewId, bool fromBot)
    {
        if (death || damage < 0 || (fromBot && Network.Sender != View.Owner))
        {
            return;
        }

        Health -= damage;
        var attacker = Room.m_Manager.GetActor(attackerViewId);
        var isLocalHit = !fromBot && Network.Sender.IsLocal;
        if (isLocalHit)
        {
            UI.Crosshair.OnHit(Health <= 0);
            LocalDamageGiven += damage;
        }

        if (Health > 0)
        {
            Engage(attacker);
            AIAnim?.OnGetHit();
            DrawName.OnHit();
            return;
        }

        Fall();
        if (isLocalHit)
        {
            KillCredit.AddBotKill(AIName, weapon);
        }
        else if (fromBot)
        {
            CreditBot(attacker, weapon);
        }

        if (isMine)
        {
            BookDeath(countsDeath: !fromBot);
        }

        Room.CheckAIDeath(AITeam);
    }

    private void Fall()
    {
        death = true;
        AIAnim?.Ragdolled();
        AIAnim = null;
        MiniMapItem.HideItem();
        Agent.Enabled = AIWeapon.Enabled = DrawName.Enabled = MiniMapItem.Enabled = false;
        if (AITeam == Room.m_Manager.LocalPlayerTeam)
        {
            EffectPool.Spawn(DeathIcon, Node.Position, Quaternion.Identity);
        }
    }

    private void CreditBot(Node? killer, string weapon)
    {
        KillCredit.AddBotAssist(LocalDamageGiven);
        if (isMine)
        {
            // The feed colours a row by the killer's side, as it does for soldiers.
            var name = killer?.Name ?? UnknownKiller;
            var bot = killer?.Get<nk_AIShooterAgent>();
            var team = bot?.AITeam ?? AITeam.Opponent;
            Room.AIManager.SetBotKill(name);
            Room.AIManager.SetBotDeath(AIName);
            nk_EventHandler.KillEvent(name, AIName, weapon, team.ToString());
            bot?.DropTarget();
        }
    }

    /// <param name="countsDeath">A bot's death by a player's hand counts too; a bot's kill has counted it already.</param>
    private void BookDeath(bool countsDeath)
    {
        if (countsDeath)
        {
            Room.AIManager.SetBotDeath(AIName);
        }

        Room.AIManager.OnBotDeath(this);
        AIWeapon.Drop();
        CallAfter(RemovalDelay, () => Network.Destroy(Node));
    }

    /// <summary>Tells a newcomer how the bot stands.</summary>
    [RemoteCall(SentBy.Owner)]
    private void RpcSync(int health, int protection)
    {
        Health = health;
        Protect(protection);
    }

    private void Protect(int seconds)
    {
        protecTime = seconds;
        AIAnim?.OnSetProtection(IsProtected);
        CancelCall(OnProtectCount);
        if (IsProtected)
        {
            CallRepeatedly(0, 1, OnProtectCount);
        }
    }

    private void OnProtectCount()
    {
        if (--protecTime <= 0)
        {
            Protect(0);
        }
    }
}
