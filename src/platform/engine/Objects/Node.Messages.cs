namespace Skirmline.Engine;

// A message is named by an interface: every component of an active node that implements it receives it, and nobody
// has to. With a static lambda, sending allocates nothing.
public sealed partial class Node
{
    public void Send<TReceiver, TArgument>(TArgument argument, Action<TReceiver, TArgument> message)
    {
        for (var i = 0; IsActive && i < components.Count; i++)
        {
            if (components[i] is TReceiver receiver)
            {
                Log.Guard((receiver, argument, message), static call => call.message(call.receiver, call.argument));
            }
        }
    }

    /// <summary>Sends to this node and its ancestors.</summary>
    public void SendUp<TReceiver, TArgument>(TArgument argument, Action<TReceiver, TArgument> message)
    {
        Send(argument, message);
        parent?.SendUp(argument, message);
    }

    /// <summary>Sends to this node and all below it.</summary>
    public void SendDown<TReceiver, TArgument>(TArgument argument, Action<TReceiver, TArgument> message)
    {
        Send(argument, message);
        for (var i = 0; i < children.Count; i++)
        {
            children[i].SendDown(argument, message);
        }
    }

    public void SendDown<TReceiver>(Action<TReceiver> message) =>
        SendDown<TReceiver, Action<TReceiver>>(message, static (receiver, call) => call(receiver));
}
