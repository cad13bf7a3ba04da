/*
 * Switches branches of the tree on and off and destroys them. SetActive changes the node's own
 * switch, then RefreshActivity lets SpreadActivity update IsActive down the branch and gather the
 * affected components, which are called back only afterwards. DestroyNow uses the same switch-off
 * before it unlinks the node and marks the branch destroyed.
 */
namespace Skirmline.Engine;

public sealed partial class Node
{
    /// <summary>The node's own switch.</summary>
    public bool IsSetActive { get; private set; } = true;

    /// <summary>Whether the node and all its ancestors are switched on.</summary>
    public bool IsActive { get; private set; }

    public void SetActive(bool active)
    {
        if (IsSetActive != active && !IsDestroyed)
        {
            IsSetActive = active;
            parent?.ChildrenVersion += 1;
            RefreshActivity();
        }
    }

    internal override void DestroyNow()
    {
        if (IsDestroyed)
        {
            return;
        }

        // Must come before MarkDestroyed, because SetActive ignores a destroyed node.
        SetActive(false);
        using var affected = App.Current.World.BorrowComponentList();
        CollectComponents(affected.Items);
        foreach (var component in affected.Items)
        {
            component.Perish();
        }

        parent?.children.Remove(this);
        parent = null;
        MarkDestroyed();
    }

    /// <summary>Flags the whole branch first, so that every callback sees its final state.</summary>
    private void RefreshActivity()
    {
        // Two passes over the gathered list: each CreateIfDue has been called before the first
        // RefreshRunning, whatever the order in the tree.
        using var affected = App.Current.World.BorrowComponentList();
        SpreadActivity(affected.Items);
        foreach (var component in affected.Items)
        {
            component.CreateIfDue();
        }

        foreach (var component in affected.Items)
        {
            component.RefreshRunning();
        }
    }

    private void SpreadActivity(List<Component> affected)
    {
        var active = IsSetActive && (parent?.IsActive ?? true);
        // Activity below depends on this node only through IsActive, so an unchanged value ends
        // the descent. A child whose own switch is off stays inactive when its parent wakes, and
        // its branch is skipped.
        if (active == IsActive)
        {
            return;
        }

        IsActive = active;
        foreach (var component in components)
        {
            affected.Add(component);
            if (!active)
            {
                component.StopAllRoutines();
            }
        }

        foreach (var child in children)
        {
            child.SpreadActivity(affected);
        }
    }

    private void CollectComponents(List<Component> into)
    {
        into.AddRange(components);
        foreach (var child in children)
        {
            child.CollectComponents(into);
        }
    }

    private void MarkDestroyed()
    {
        IsDestroyed = true;
        foreach (var component in components)
        {
            component.MarkDestroyed();
        }

        foreach (var child in children)
        {
            child.MarkDestroyed();
        }
    }
}
