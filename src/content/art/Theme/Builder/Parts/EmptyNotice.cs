namespace Skirmline.Art;

/// <summary>Shows a notice while a list has no active entry.</summary>
internal sealed class EmptyNotice(Node entries, Node notice) : Component
{
    protected override void LateTick()
    {
        var empty = true;
        for (var i = 0; empty && i < entries.Children.Count; i++)
        {
            empty = !entries.Children[i].IsSetActive;
        }

        notice.SetActive(empty);
    }
}
