namespace Skirmline.Scenes;

internal static class MenuWidgets
{
    /// <summary>A button of a list, with its icon and text at the left.</summary>
    public static Button MenuButton(
        this Node parent, string text, Sprite icon, Action clicked, ButtonKind kind = ButtonKind.Normal) =>
        parent.Button(text, clicked, kind, icon).Aligned(Anchor.Left);

    /// <summary>Sends it <see cref="Backstage"/> while the scoreboard or the question about leaving is open.</summary>
    public static Node GivingWay(this Node node, nk_UIReferences hub) => node.Add(new Backstage(
        node.Add<WidgetGroup>(), () => hub.ScoreboardUI.IsSetActive || hub.LeaveComfirmUI.IsSetActive)).Node;

    /// <summary>Gives it an <see cref="Entrance"/>.</summary>
    public static Node Entering(this Node node, float delay = 0, float fromScale = 1) =>
        node.Add(new Entrance(node.Add<WidgetGroup>(), delay, fromScale)).Node;
}
