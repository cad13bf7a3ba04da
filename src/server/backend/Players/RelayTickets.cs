/*
 * Answers a player's request for relay access with a signed ticket, made from the display name and
 * an expiry time, and a map from region to relay address.
 */
using Skirmline.Relay;

namespace Skirmline.Server.Backend;

internal sealed class RelayTickets(RelayRouting? relay)
{
    public void AddTo(OperationTable operations) =>
        operations.ForPlayers<RelayAccessRequest, RelayAccess>((visit, _) => Task.FromResult(Issue(visit)));

    private RelayAccess Issue(Visit visit)
    {
        if (relay == null)
        {
            throw new Refusal(BackendErrorCode.NotAllowed, "This server hosts no matches.");
        }

        string name = visit.Account.DisplayName
            ?? throw new Refusal(BackendErrorCode.NameRequired, "Choose a name before you play online.");
        // A region that gives only a port gets the caller's Host in front: ":7000" with host
        // "alpha" becomes "alpha:7000". Others pass unchanged.
        return new RelayAccess(
            new RelayTicket(name, visit.Now + RelayTicket.Lifetime).Sign(relay.Secret),
            relay.Regions.ToDictionary(
                region => region.Key,
                region => region.Value.StartsWith(':') ? visit.Caller.Host + region.Value : region.Value));
    }
}
