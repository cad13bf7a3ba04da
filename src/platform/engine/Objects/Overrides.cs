using System.Collections.Concurrent;
using System.Reflection;

namespace Skirmline.Engine;

/// <summary>Tells which virtual hooks a class overrides, so that only those with work to do are called.</summary>
public static class Overrides
{
    private const BindingFlags AnyInstanceMethod = BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic;

    private static readonly ConcurrentDictionary<(Type, string), Type?> Declarers = new();

    /// <summary>Whether a class below <typeparamref name="TBase"/> supplies the parameterless method.</summary>
    public static bool Method<TBase>(TBase instance, string name)
        where TBase : notnull =>
        Declarers.GetOrAdd(
            (instance.GetType(), name),
            static key => key.Item1.GetMethod(key.Item2, AnyInstanceMethod, Type.EmptyTypes)?.DeclaringType)
        != typeof(TBase);
}
