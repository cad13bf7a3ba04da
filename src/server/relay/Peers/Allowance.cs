namespace Skirmline.Server.Relay;

/// <summary>How much of something a client may spend: a steady rate, and a store for bursts.</summary>
internal sealed class Allowance(double perSecond, double burst)
{
    private double owed;
    private double settledAt;

    public void Spend(double amount, double now) =>
        RefusalException.Unless(TrySpend(amount, now), DisconnectCause.Flooding);

    /// <summary>Spends, unless that would take more than the store holds: then nothing is spent.</summary>
    public bool TrySpend(double amount, double now)
    {
        (owed, settledAt) = (Math.Max(0, owed - ((now - settledAt) * perSecond)), now);
        if (owed + amount > burst)
        {
            return false;
        }

        owed += amount;
        return true;
    }
}
