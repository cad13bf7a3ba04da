using Gait = Skirmline.Game.Kit_BotControlRuntimeData.Gait;

namespace Skirmline.Game;

// On the master: where the bot goes and looks.
public sealed partial class nk_AIShooterAgent
{
    private const float DecisionSeconds = 0.1f;
    private const float WaypointSeconds = 5;
    private const float ArrivalDistance = 0.5f;

    /// <summary>A wandering bot this near its destination picks the next.</summary>
    private const float WanderOnDistance = 3;

    /// <summary>A wandering bot runs while it has further than this to go.</summary>
    private const float RunningDistance = 10;

    /// <summary>How far from its target the place may be that a bot makes for.</summary>
    private const float EngageRadius = 3;

    /// <summary>How far ahead a bot without a target looks.</summary>
    private const float GazeDistance = 2000;

    private readonly Kit_BotControlRuntimeData kbcrd = new();

    public float WalkSpeed { get; set; } = 3.5f;

    public float RunSpeed { get; set; } = 6;

    public float lookingInputSmooth { get; set; } = 5;

    /// <summary>Wander points lie within this distance of the scene's origin.</summary>
    public float maxDistance { get; set; } = 140;

    private static bool IsRoundRunning => Room.TimeManager is { isFinish: false, m_CurrentState: RoundPhase.InRound };

    /// <summary>Only while the round runs.</summary>
    private void WriteToPlayerInput()
    {
        if (kbcrd.lastRoutine < Clock.Time - DecisionSeconds)
        {
            kbcrd.lastRoutine = Clock.Time;
            if (Target != null)
            {
                CheckTargets();
            }

            UpdateAimPosition();
            FiringDecision();
            DecideWay();
        }

        Agent.Speed = kbcrd.m_State == Gait.Running ? RunSpeed : WalkSpeed;
        Turn();
    }

    private void DecideWay()
    {
        if (Agent.IsOnGround && Agent.RemainingDistance <= ArrivalDistance)
        {
            ChooseDestination();
            kbcrd.lastForceNewWaypoint = Clock.Time;
        }

        var isWandering = Target == null;
        var isFarOff = Agent.IsOnGround && Agent.RemainingDistance > RunningDistance;
        kbcrd.m_State = isWandering && isFarOff ? Gait.Running : Gait.Walking;
        var isWanderedOut = isWandering && (Agent.RemainingDistance < WanderOnDistance || !Agent.HasPath);
        if (kbcrd.lastForceNewWaypoint < Clock.Time - WaypointSeconds || isWanderedOut)
        {
            kbcrd.lastForceNewWaypoint = Clock.Time;
            ChooseDestination();
        }
    }

    /// <summary>A wander point is the ground nearest a random spot around the scene's origin, found or not.</summary>
    private void ChooseDestination()
    {
        if (Target != null)
        {
            GoNear(Target);
        }
        else
        {
            Navigation.FindNearest(Dice.InUnitSphere * maxDistance, maxDistance, out var point);
            Agent.SetDestination(point);
        }
    }

    private void GoNear(Node target) =>
        Agent.SetDestination(FeetOf(target) + (Dice.InUnitSphere * Dice.Range(0, EngageRadius)));

    private Vector3 FeetOf(Node soldier) => soldier.Position + TPRoot.LocalPosition;

    /// <summary>A runner looks the way that he runs; the gait is the one that the last decision chose.</summary>
    private void UpdateAimPosition()
    {
        var heading = Agent.DesiredVelocity;
        if (kbcrd.m_State != Gait.Running && Target != null)
        {
            kbcrd.lookTarget = AimPointOf(Target);
            return;
        }

        var ahead = kbcrd.m_State == Gait.Running || heading.LengthSquared() > 1 ? heading.Normalized : Node.Forward;
        kbcrd.lookTarget = Node.Position + (ahead * GazeDistance);
    }

    private void Turn()
    {
        kbcrd.smoothedLookTarget = kbcrd.smoothedLookTarget.LerpTo(kbcrd.lookTarget, Clock.Delta * lookingInputSmooth);
        var gaze = kbcrd.smoothedLookTarget - LookTarget.Position;
        if (gaze.Flat != Vector3.Zero)
        {
            Node.Rotation = Quaternion.Looking(gaze.Flat);
            LookTarget.Rotation = Quaternion.Looking(gaze);
        }
    }
}
