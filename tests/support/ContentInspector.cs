/*
 * Walks built content by reflection and collects what was left unset. InspectTree goes through the
 * components of a node, InspectMembers checks the fields of one object with Require, and Inspect
 * decides which values to follow further; a template leads back to InspectTree. What was seen,
 * held or found wrong is kept across calls, so read Faults only after all content has been
 * inspected.
 */
using System.Collections;
using System.Reflection;

namespace Skirmline.Testing;

/// <summary>
/// Looks over content that has been built but has not woken, and over every template that it refers to. A public
/// member that can be set and is not nullable must have been set.
/// </summary>
public sealed class ContentInspector
{
    private const BindingFlags OwnFields =
        BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly;

    private readonly NullabilityInfoContext nullability = new();
    /// <summary>
    /// Compares by reference, so equal but separate objects are each inspected, while shared ones
    /// are visited once and cycles come to an end.
    /// </summary>
    private readonly HashSet<object> seen = new(ReferenceEqualityComparer.Instance);
    /// <summary>
    /// Compared with idleButtons only when Faults is read, because the component that holds a
    /// button may be met after the button itself.
    /// </summary>
    private readonly HashSet<Button> heldButtons = [];
    private readonly List<Button> idleButtons = [];
    private readonly List<string> faults = [];

    /// <summary>A button that some component holds is taken to be wired by that component.</summary>
    public IEnumerable<string> Faults =>
        faults.Concat(idleButtons.Except(heldButtons).Select(button => $"{button} is wired to nothing"));

    /// <summary>Every component met so far, be it in a scene or in a template.</summary>
    public List<Component> Components { get; } = [];

    public IEnumerable<Template> Templates => seen.OfType<Template>();

    /// <summary>
    /// Does not consult seen, so passing the same node twice would list its components twice.
    /// </summary>
    public void InspectTree(Node node)
    {
        foreach (var component in node.GetAllInChildren<Component>(includeInactive: true))
        {
            Components.Add(component);
            InspectMembers(component, component.ToString());
            // A button is idle if it has neither handler and no other component on its node
            // listens for presses.
            if (component is Button { Clicked: null, Held: null } button
                && !button.Node.Components.Any(other => other != button && other is IPressListener))
            {
                idleButtons.Add(button);
            }
        }
    }

    public void Inspect(object? value, string place)
    {
        // The order of the cases matters. Strings must be stopped before the collections, being
        // enumerable themselves, and the test with seen.Add also marks the value, so the cases
        // below it run once for each object.
        switch (value)
        {
            case Button button:
                heldButtons.Add(button);
                break;
            case null or string or Entity or Delegate:
                break;
            case var _ when !seen.Add(value):
                break;
            case Template template:
                InspectTree(template.Prototype);
                break;
            case IEnumerable items and not (float[] or int[] or byte[]):
                foreach (var item in items)
                {
                    Inspect(item, place);
                }

                break;
            // Generic structs are let in for the pairs of a dictionary: a KeyValuePair belongs to
            // the runtime, but its key and value may be ours.
            case var _ when IsOurs(value.GetType()) || value.GetType().IsGenericType && value is ValueType:
                InspectMembers(value, place);
                break;
        }
    }

    /// <summary>Of the game and its content; the engine's meshes and sounds hold nothing that could be unset.</summary>
    private static bool IsOurs(Type type) =>
        type.Assembly != typeof(App).Assembly && type.Assembly.GetName().Name!.StartsWith("Skirmline");

    private void InspectMembers(object owner, string place)
    {
        var type = owner.GetType();
        foreach (var field in type.GetFields(BindingFlags.Instance | BindingFlags.Public))
        {
            Require(field.GetValue(owner), nullability.Create(field), $"{place}: {field.Name}");
        }

        // Reflection on a type does not return the private fields of its base types, so each level
        // is asked for its own.
        for (var level = type; level is not null; level = level.BaseType)
        {
            foreach (var field in level.GetFields(OwnFields))
            {
                // An automatic property is checked through its backing field, which avoids running
                // a getter, but by the nullability declared on the property.
                if (PropertyBehind(field) is { SetMethod.IsPublic: true } property)
                {
                    Require(field.GetValue(owner), nullability.Create(property), $"{place}: {property.Name}");
                }

                // In the parts of a component that come from the engine, only fields of type
                // Template are followed.
                if (owner is not Component || IsOurs(level) || field.FieldType == typeof(Template))
                {
                    Inspect(field.GetValue(owner), place);
                }
            }
        }
    }

    /// <summary>
    /// The compiler names such a field "&lt;Speed&gt;k__BackingField", which splits into an empty
    /// part, "Speed" and the suffix. An ordinary name stays in one piece and gives null.
    /// </summary>
    private static PropertyInfo? PropertyBehind(FieldInfo field) =>
        field.Name.Split('<', '>') is [_, var name, "k__BackingField"]
            ? field.DeclaringType!.GetProperty(name, OwnFields)
            : null;

    private void Require(object? value, NullabilityInfo declared, string place)
    {
        // The element type of an array, or the only type argument of a generic such as List<T>.
        // With two arguments, as in a dictionary, there is none, and gaps are not looked for.
        var element = declared.ElementType ?? (declared.GenericTypeArguments is [var only] ? only : null);
        if (value is null && declared.ReadState == NullabilityState.NotNull)
        {
            faults.Add($"{place} is not set");
        }
        else if (value is IList items && element?.ReadState == NullabilityState.NotNull && items.Contains(null))
        {
            faults.Add($"{place} has a gap");
        }
    }
}
