namespace Skirmline.Relay;

/// <summary>Makes a network object, owned at first by the creator named in its view id.</summary>
public sealed record Spawn(int View, string Template, Vector3 Position, Quaternion Rotation) : Message
{
    internal static Spawn Read(ref PacketReader reader) =>
        new(reader.ReadViewId(), reader.ReadName(), reader.ReadVector(), reader.ReadQuaternion());

    private protected override void Write(PacketWriter writer)
    {
        writer.WriteViewId(View);
        writer.WriteText(Template);
        writer.WriteVector(Position);
        writer.WriteQuaternion(Rotation);
    }
}
