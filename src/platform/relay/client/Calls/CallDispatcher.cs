/*
 * Carries remote calls both ways. Send checks the method and the sender's standing, encodes the
 * arguments, hands the call to the client and, if the route says so, runs it locally through
 * Receive. Receive finds the view and handler again, repeats the standing check, decodes the
 * arguments and invokes the method, with Sender and IsReplaying set for that time.
 */
namespace Skirmline.Relay;

/// <summary>Sends and runs remote calls. The sender's own call goes through the same bytes as everyone's.</summary>
internal sealed class CallDispatcher(NetworkClient client)
{
    /// <summary>
    /// Reused for each call; Encode clears it first and returns a copy of the bytes, so a sent call
    /// does not change with the next one.
    /// </summary>
    private readonly PacketWriter writer = new();

    public Player? Sender { get; private set; }

    public bool IsReplaying { get; private set; }

    public void Send(NetworkView view, Delegate method, Route route, params ReadOnlySpan<object?> arguments)
    {
        var (name, id) = (method.Method.Name, Invocation.HandlerId(method.Method.Name));
        // Find returns the first component with this id, so a method on a later component of the
        // same kind fails the target check. The name is compared too, as two names could share a
        // 16-bit id.
        if (CallHandler.Find(view.Node, id) is not var (target, handler)
            || !ReferenceEquals(target, method.Target)
            || handler.Name != name)
        {
            throw new InvalidOperationException($"{name} is not the one remote call of its name on {view.Node}.");
        }

        // Outside a room, or on a view that is not live, the call is silently skipped.
        if (!client.InRoom || client.Room is not { } room || !view.IsLive)
        {
            return;
        }

        var local = client.LocalPlayer;
        // Both flags can be set at once, when the master also owns the view.
        var standing = (view.IsMine ? Standing.Owner : Standing.None)
            | (local.IsMaster ? Standing.Master : Standing.None);
        if (!handler.Accepts(standing))
        {
            Log.Warning($"{local} may not send {name} on {view.Node}.");
            return;
        }

        var call = new Invocation(view.Id, id, route, Encode(handler, arguments), local.Id, standing);
        client.Send(call);
        if (route.RunsAtOnceOn(local.Id))
        {
            Receive(call, room);
        }
    }

    public void Receive(Invocation call, Room room)
    {
        // A call may cross the destruction of its view.
        if (client.Views.Find(call.View) is not { } view)
        {
            return;
        }

        // Decoding comes last, so arguments are read only for a known handler that accepts the
        // standing.
        if (CallHandler.Find(view.Node, call.Handler) is not var (target, handler)
            || !handler.Accepts(call.Standing)
            || Decode(handler, call.Arguments, room) is not { } arguments)
        {
            Log.Warning($"A remote call of player {call.Sender} on {view.Node} was dropped.");
            return;
        }

        // A handler may send a call that runs at once, which enters Receive again; the outer
        // values are put back afterwards so that the first handler still sees its own sender.
        var outer = (Sender, IsReplaying);
        (Sender, IsReplaying) = (room.FindOrDeparted(call.Sender), (call.Standing & Standing.Earlier) != 0);
        Log.Guard((handler, target, arguments), static run => run.handler.Invoke(run.target, run.arguments));
        (Sender, IsReplaying) = outer;
    }

    private static object?[]? Decode(CallHandler handler, byte[] bytes, Room room)
    {
        try
        {
            var reader = new PacketReader(bytes);
            var arguments = new object?[handler.Parameters.Length];
            for (var i = 0; i < arguments.Length; i++)
            {
                arguments[i] = CallArguments.Read(ref reader, handler.Parameters[i], room);
            }

            // Left-over bytes count as a malformed call, just like missing ones.
            reader.RequireEnd();
            return arguments;
        }
        catch (InvalidDataException)
        {
            return null;
        }
    }

    private byte[] Encode(CallHandler handler, ReadOnlySpan<object?> arguments)
    {
        writer.Clear();
        for (var i = 0; i < arguments.Length; i++)
        {
            CallArguments.Write(writer, handler.Parameters[i], arguments[i]);
        }

        ArgumentOutOfRangeException.ThrowIfGreaterThan(writer.Length, RelayLimits.CallArgumentBytes);
        return writer.Written.ToArray();
    }
}
