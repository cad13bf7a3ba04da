namespace Skirmline.Relay.Tests;

/// <summary>A networked object that notes the calls it gets and streams what a soldier does.</summary>
internal sealed class Puppet : NetworkComponent, IStreamed
{
    public List<string> Heard { get; } = [];

    public int Beat { get; set; }

    public int StatesRead { get; private set; }

    [RemoteCall(SentBy.Anyone)]
    public void Say(string text) => Heard.Add(text);

    [RemoteCall(SentBy.Owner)]
    public void Confess(string text) => Heard.Add(text);

    [RemoteCall(SentBy.Master)]
    public void Decree(string text) => Heard.Add(text);

    [RemoteCall(SentBy.Anyone)]
    public void Mix(int a, float b, bool c, string d, Vector3 e, Quaternion f, DayOfWeek g, Player h) =>
        Heard.Add($"{Network.Sender.Name}: {a} {b} {c} {d} {e} {f.Y} {g} {h.Name}");

    public void WriteState(StateWriter state)
    {
        state.WritePosition(Node.Position);
        state.WriteRotation(Node.Rotation);
        state.WriteInt(Beat);
        state.WriteInt(17);
        state.WriteAngle(350);
        state.WriteInt(2);
    }

    public void ReadState(ref StateReader state)
    {
        Node.SetPose(state.ReadPosition(), state.ReadRotation());
        Beat = state.ReadInt();
        StatesRead++;
    }

    protected override void OnStart() => Heard.Clear();
}
