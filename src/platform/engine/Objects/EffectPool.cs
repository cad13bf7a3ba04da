/*
 * Hands out copies of a template and takes them back for reuse, keeping one stack of idle nodes
 * per template in the current app. Spawn pops that stack or falls back to Grow, which tags the new
 * node with a Membership; Despawn reads the tag to find the stack to push onto.
 */
namespace Skirmline.Engine;

/// <summary>
/// Reuses short-lived effects. A copy belongs to its scene, and starts anew from its enable callback.
/// </summary>
public static class EffectPool
{
    public static Node Spawn(Template template, Vector3 position, Quaternion rotation)
    {
        var idle = IdleOf(template);
        while (idle.TryPop(out var node))
        {
            // A node destroyed while idle is dropped here, as the pop has already removed it.
            if (!node.IsDestroyed)
            {
                node.Require<Membership>().IsIdle = false;
                // Posed before activation, so that enable callbacks see the new place.
                node.SetPose(position, rotation);
                node.SetActive(true);
                return node;
            }
        }

        return Grow(template, position, rotation);
    }

    /// <summary>Takes an effect back; a node that did not come from the pool is destroyed.</summary>
    public static void Despawn(Node node)
    {
        if (node.Get<Membership>() is not { } membership)
        {
            node.Destroy();
        }
        else if (!membership.IsIdle && !node.IsDestroyed)
        {
            // Set before deactivation, so that a second Despawn, even from a disable callback,
            // cannot push the node twice.
            membership.IsIdle = true;
            node.SetActive(false);
            node.SetParent(null, keepWorldPose: false);
            IdleOf(membership.Template).Push(node);
        }
    }

    private static Node Grow(Template template, Vector3 position, Quaternion rotation) =>
        template.Instantiate(prepare: node =>
        {
            node.Add(new Membership(template));
            node.SetPose(position, rotation);
        });

    private static Stack<Node> IdleOf(Template template)
    {
        var shelves = App.Current.System<Shelves>().Idle;
        if (!shelves.TryGetValue(template, out var idle))
        {
            shelves[template] = idle = new Stack<Node>();
        }

        return idle;
    }

    private sealed class Shelves : AppSystem
    {
        public Dictionary<Template, Stack<Node>> Idle { get; } = [];

        /// <summary>
        /// Copies shelved before this call are not handed out again.
        /// </summary>
        public override void SceneBuilt() => Idle.Clear();
    }

    private sealed class Membership(Template template) : Component
    {
        public Template Template { get; } = template;

        public bool IsIdle { get; set; }
    }
}
