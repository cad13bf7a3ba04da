using System.Reflection;

namespace Skirmline.Backend;

/// <summary>Names the operation to which a request type is posted.</summary>
[AttributeUsage(AttributeTargets.Class)]
public sealed class OperationAttribute(string name) : Attribute
{
    public string Name { get; } = name;

    /// <summary>The path, from the server's root, that takes requests of this type.</summary>
    public static string PathOf(Type requestType)
    {
        var operation = requestType.GetCustomAttribute<OperationAttribute>()
            ?? throw new ArgumentException($"{requestType.Name} names no operation.", nameof(requestType));
        return "/v1/" + operation.Name;
    }
}
