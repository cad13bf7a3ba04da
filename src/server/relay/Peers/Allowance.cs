namespace Skirmline.Server.Relay;

/// <summary>How much of something a client may spend: a steady rate, and a store for bursts.</summary>
internal sealed class Allowance(double perSecond, double burst)
{
    private double owed;
    private double settledAt;

    public void Spend(double amount, double now)
    {
        owed = Math.Max(0, owed - ((now - settledAt) * perSecond)) + amount;
        settledAt = now;
        RefusalException.Unless(owed <= burst, DisconnectCause.Flooding);
    }
}
