/*
 * Gives remote calls compile-time checking: each overload takes the method as a delegate with
 * matching arguments and passes both, with the target's route, to the client's CallDispatcher.
 * Whether the call may be sent is left to the dispatcher, and calls from other clients come back
 * in through its Receive.
 */
namespace Skirmline.Relay;

public sealed partial class NetworkView
{
    /// <summary>
    /// Runs a <see cref="RemoteCallAttribute"/> method of a component on this node, active or not, on the target's
    /// clients. Nothing happens outside a room, or when the local player may not send it.
    /// </summary>
    public void Call(Action method, CallTarget target) => client.Calls.Send(this, method, target.Route);

    /// <summary>
    /// T1 follows from the argument, not from the method: for a float parameter pass 5f, as 5 makes
    /// it int and does not compile. T1 itself is unconstrained, so the types listed at
    /// RemoteCallAttribute are the caller's to keep.
    /// </summary>
    public void Call<T1>(Action<T1> method, CallTarget target, T1 a) =>
        client.Calls.Send(this, method, target.Route, [a]);

    public void Call<T1, T2>(Action<T1, T2> method, CallTarget target, T1 a, T2 b) =>
        client.Calls.Send(this, method, target.Route, [a, b]);

    public void Call<T1, T2, T3>(Action<T1, T2, T3> method, CallTarget target, T1 a, T2 b, T3 c) =>
        client.Calls.Send(this, method, target.Route, [a, b, c]);

    public void Call<T1, T2, T3, T4>(Action<T1, T2, T3, T4> method, CallTarget target, T1 a, T2 b, T3 c, T4 d) =>
        client.Calls.Send(this, method, target.Route, [a, b, c, d]);

    public void Call<T1, T2, T3, T4, T5>(
        Action<T1, T2, T3, T4, T5> method, CallTarget target, T1 a, T2 b, T3 c, T4 d, T5 e) =>
        client.Calls.Send(this, method, target.Route, [a, b, c, d, e]);

    public void Call<T1, T2, T3, T4, T5, T6>(
        Action<T1, T2, T3, T4, T5, T6> method, CallTarget target, T1 a, T2 b, T3 c, T4 d, T5 e, T6 f) =>
        client.Calls.Send(this, method, target.Route, [a, b, c, d, e, f]);

    public void Call<T1, T2, T3, T4, T5, T6, T7>(
        Action<T1, T2, T3, T4, T5, T6, T7> method, CallTarget target, T1 a, T2 b, T3 c, T4 d, T5 e, T6 f, T7 g) =>
        client.Calls.Send(this, method, target.Route, [a, b, c, d, e, f, g]);

    /// <summary>
    /// Eight arguments are the most; a longer call needs a further overload.
    /// </summary>
    public void Call<T1, T2, T3, T4, T5, T6, T7, T8>(
        Action<T1, T2, T3, T4, T5, T6, T7, T8> method, CallTarget target,
        T1 a, T2 b, T3 c, T4 d, T5 e, T6 f, T7 g, T8 h) =>
        client.Calls.Send(this, method, target.Route, [a, b, c, d, e, f, g, h]);
}
