/*
 * Turns the solver's new collisions into messages for contact listeners. NoteContact runs from a
 * body's collision event and queues entries, and ReportContacts later sends them in that order.
 * Between two simulated bodies each queues its own side from its own event, while an obstacle has
 * no such event, so the body that hit it queues both.
 */
using Jitter2.Dynamics;

namespace Skirmline.Engine;

// Contacts are noted during the step and told after it, when listeners are free to change anything.
internal sealed partial class Solver
{
    private readonly List<(Node Listener, Contact Contact)> contacts = [];

    private void NoteContact(SolverBody body, Arbiter arbiter)
    {
        var isFirst = arbiter.Body1 == body.Twin;
        var otherTag = (isFirst ? arbiter.Body2 : arbiter.Body1).Tag;
        var otherBody = otherTag as SolverBody;
        if (body.MainCollider is not { } own || (otherBody?.MainCollider ?? otherTag as Collider) is not { } other)
        {
            return;
        }

        ref var touch = ref arbiter.Handle.Data.Contact0;
        Vector3 point = isFirst
            ? arbiter.Body2.Position + touch.RelativePosition2
            : arbiter.Body1.Position + touch.RelativePosition1;
        Vector3 normal = isFirst ? -touch.Normal : touch.Normal;
        // Measured from the speeds before the step, with an obstacle as still: a body meeting a
        // wall at 3 m/s is told -3 along its path, the wall +3.
        var velocity = (otherBody?.Approach ?? default) - body.Approach;
        contacts.Add((body.Owner.Node, new Contact(other, point, normal, velocity)));
        if (otherBody is null)
        {
            contacts.Add((other.Node, new Contact(own, point, -normal, -velocity)));
        }
    }

    private void ReportContacts()
    {
        foreach (var (node, contact) in contacts)
        {
            node.Send<IContactListener, Contact>(contact, static (listener, contact) => listener.OnContact(contact));
        }

        contacts.Clear();
    }
}
