namespace Skirmline.Engine;

/// <summary>Fades, or shuts off from pointers, its node and everything below it.</summary>
public sealed class WidgetGroup : WidgetPart
{
    /// <summary>Kept within 0 to 1.</summary>
    public float Opacity
    {
        get;
        set => field = Maths.Clamp01(value);
    } = 1;

    /// <summary>When false, the controls below look and act disabled.</summary>
    public bool Interactable { get; set; } = true;

    /// <summary>When false, pointers pass through.</summary>
    public bool BlocksPointer { get; set; } = true;

    internal static bool CatchesPointers(Node? node) =>
        node?.GetInParents<WidgetGroup>() is not { } group
        || (group.BlocksPointer && CatchesPointers(group.Node.Parent));

    internal static bool AllowsInteraction(Node? node) =>
        node?.GetInParents<WidgetGroup>() is not { } group
        || (group.Interactable && AllowsInteraction(group.Node.Parent));
}
