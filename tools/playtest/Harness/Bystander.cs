/*
 * Registers an account straight through a BackendClient: the constructor logs in first, creating
 * the account, then sets the name and, if given, the score. Every request goes through Ask, which
 * blocks until it is answered.
 */
using Skirmline.Backend;
using VRK;

namespace Skirmline.Playtest;

/// <summary>A named account that runs no game, to fill leaderboards, clans and friend lists cheaply.</summary>
public sealed class Bystander
{
    private readonly BackendClient backend;

    public Bystander(Session session, string name, int? score = null)
    {
        backend = new BackendClient(session.Backend.Connect());
        Ask(new DeviceLoginRequest($"machine-of-{name}", new PlayerInfoQuery([]), CreateAccount: true));
        Ask(new SetDisplayNameRequest(name));
        if (score is { } value)
        {
            Ask(new SetStatisticRequest(BackendManager.ScoreStatistic, value));
        }
    }

    public void ApplyTo(string clan) => Ask(new ApplyToGroupRequest(Ask(new FindGroupRequest(clan)).Group));

    public TAnswer Ask<TAnswer>(IRequest<TAnswer> request)
    {
        List<TAnswer> answers = [];
        backend.Send(request, answers.Add, error => throw new ScriptException(error.Message));
        // No app steps this client, so it is pumped here. Single then throws unless exactly one
        // answer came.
        while (backend.IsBusy)
        {
            backend.Pump(Session.Frame);
        }

        return answers.Single();
    }
}
