/*
 * Searches the game's assemblies by reflection for static fields that can change, since such a
 * field would be shared by all clients in the process. MutableStaticsOf lists the fields of a type
 * that IsMutable rejects, and IsMutable asks HoldsMutableState about the read-only ones. The same
 * search is run on the Offenders class, so a rule that stops catching its case fails a test as
 * well.
 */
using System.Collections;
using System.Reflection;
using System.Runtime.CompilerServices;
using System.Text;

namespace Skirmline.Game.Tests;

/// <summary>Many clients share one process, so whatever changes must belong to an app.</summary>
public sealed class StaticStateTests
{
    /// <summary>
    /// NonPublic brings in private fields and the backing fields of properties; DeclaredOnly keeps
    /// the search to what each type declares itself.
    /// </summary>
    private const BindingFlags Statics =
        BindingFlags.Static | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly;

    [Theory]
    [InlineData("Skirmline.Engine")]
    [InlineData("Skirmline.Relay.Protocol")]
    [InlineData("Skirmline.Relay.Client")]
    [InlineData("Skirmline.Backend")]
    [InlineData("Skirmline.Device")]
    [InlineData("Skirmline.Desktop")]
    [InlineData("Skirmline.Game")]
    [InlineData("Skirmline.Sandbox")]
    [InlineData("Skirmline.Art")]
    [InlineData("Skirmline.Scenes")]
    [InlineData("Skirmline.Range")]
    public void No_static_field_is_mutable(string assembly)
    {
        var offenders = Assembly.Load(assembly).GetTypes().SelectMany(MutableStaticsOf).ToList();
        Assert.True(offenders.Count == 0, $"Use PerApp or a read-only type for:\n{string.Join('\n', offenders)}");
    }

    /// <summary>
    /// Ordinal order puts "&lt;" before the letters. Constant, Table and Cell are missing from the
    /// list because they are allowed, so the test also fails when the search becomes too strict.
    /// </summary>
    [Fact]
    public void The_search_finds_each_kind_of_offender() => Assert.Equal(
        ["<Property>k__BackingField", "Array", "Dice", "List", "Plain", "Set"],
        MutableStaticsOf(typeof(Offenders)).Select(name => name.Split('.')[^1]).Order(StringComparer.Ordinal));

    /// <summary>
    /// Skips whole types made by the compiler, such as the classes that cache lambdas in static
    /// fields. The attribute is looked for on the type only, so a property's backing field in an
    /// ordinary type is still reported.
    /// </summary>
    private static IEnumerable<string> MutableStaticsOf(Type type) =>
        type.IsDefined(typeof(CompilerGeneratedAttribute)) || type.Name.StartsWith('<')
            ? []
            : type.GetFields(Statics).Where(IsMutable).Select(field => $"{type.FullName}.{field.Name}");

    /// <summary>
    /// Constants pass, and so do thread-static fields of App itself. A field that is not read-only
    /// is rejected whatever its type; for a read-only one the type decides.
    /// </summary>
    private static bool IsMutable(FieldInfo field) =>
        !field.IsLiteral
        && !(field.DeclaringType == typeof(App) && field.IsDefined(typeof(ThreadStaticAttribute)))
        && (!field.IsInitOnly || HoldsMutableState(field));

    /// <summary>
    /// An array kept within its assembly counts as a table, and a concurrent collection as a cache; a random source
    /// changes with every draw.
    /// </summary>
    private static bool HoldsMutableState(FieldInfo field)
    {
        // The declared type is judged, not the value, so an array behind an IReadOnlyList passes.
        var type = field.FieldType;
        if (type.IsArray)
        {
            return field.IsPublic && field.DeclaringType!.IsVisible;
        }

        // StringBuilder and Random are named because they are not collections. Other types count
        // when they are enumerable and have a public Add, Push or Enqueue; immutable collections
        // have an Add too, but it returns a new collection, hence the exception.
        return type == typeof(StringBuilder) || type == typeof(Random)
            || (type.IsAssignableTo(typeof(IEnumerable))
                && type.Namespace is not ("System.Collections.Immutable" or "System.Collections.Concurrent")
                && type.GetMethods().Any(method => method.Name is "Add" or "Push" or "Enqueue"));
    }

    /// <summary>
    /// Samples for the search: the first three members must pass and the others must be found. The
    /// class stays public because an array counts only where other assemblies can reach it.
    /// </summary>
    public static class Offenders
    {
        public const int Constant = 1;
        public static readonly IReadOnlyList<int> Table = [1];
        public static readonly PerApp<int> Cell = new();
        public static readonly List<int> List = [];
        public static readonly HashSet<int> Set = [];
        public static readonly int[] Array = [1];
        public static readonly Random Dice = new(1);
        public static int Plain = 1;

        public static int Property { get; set; }
    }
}
