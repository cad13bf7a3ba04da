/*
 * Finds the methods marked as remote calls and invokes them. Find asks a node's components in
 * order, using a table of handlers per component type that Discover builds by reflection and
 * OfType keeps. The dispatcher then checks Accepts before it calls Invoke.
 */
using System.Collections.Concurrent;
using System.Reflection;

namespace Skirmline.Relay;

/// <summary>A method marked as a remote call.</summary>
internal sealed class CallHandler
{
    /// <summary>
    /// DeclaredOnly goes with the walk in Discover: private methods of a base type show up only
    /// when that type itself is asked.
    /// </summary>
    private const BindingFlags Declared =
        BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly;

    private static readonly ConcurrentDictionary<Type, Dictionary<ushort, CallHandler>> OfType = new();

    private readonly SentBy sentBy;
    private readonly MethodInvoker invoker;

    private CallHandler(MethodInfo method, SentBy sentBy)
    {
        (Name, this.sentBy, invoker) = (method.Name, sentBy, MethodInvoker.Create(method));
        Parameters = [.. method.GetParameters().Select(parameter => parameter.ParameterType)];
    }

    public string Name { get; }

    public Type[] Parameters { get; }

    /// <summary>The first component of a node that handles a call.</summary>
    public static (Component Target, CallHandler Handler)? Find(Node node, ushort id)
    {
        for (var i = 0; i < node.Components.Count; i++)
        {
            if (OfType.GetOrAdd(node.Components[i].GetType(), Discover).TryGetValue(id, out var handler))
            {
                return (node.Components[i], handler);
            }
        }

        return null;
    }

    /// <summary>
    /// A sender who is both owner and master passes either test; other marks admit everyone.
    /// </summary>
    public bool Accepts(Standing standing) => sentBy switch
    {
        SentBy.Owner => (standing & Standing.Owner) != 0,
        SentBy.Master => (standing & Standing.Master) != 0,
        _ => true,
    };

    public void Invoke(Component target, Span<object?> arguments) => invoker.Invoke(target, arguments);

    private static Dictionary<ushort, CallHandler> Discover(Type type)
    {
        var handlers = new Dictionary<ushort, CallHandler>();
        for (var level = type; level is not null; level = level.BaseType)
        {
            foreach (var method in level.GetMethods(Declared))
            {
                if (method.GetCustomAttribute<RemoteCallAttribute>(inherit: false) is { } mark)
                {
                    // The walk runs from the derived type to its bases, so TryAdd keeps the most
                    // derived marked method. Overloads share a name and thus an id, so only one of
                    // them is kept.
                    handlers.TryAdd(Invocation.HandlerId(method.Name), new CallHandler(method, mark.SentBy));
                }
            }
        }

        return handlers;
    }
}
