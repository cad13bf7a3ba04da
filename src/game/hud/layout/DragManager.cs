namespace Skirmline.Game;

/// <summary>The layout editor. As it wakes it brings the stored layout to the real controls.</summary>
public sealed class DragManager : Component
{
    /// <summary>By then the HUD has settled, and the controls take the layout again.</summary>
    private const float SettleDelay = 0.3f;

    public DragHandler? draggingObject { get; private set; }

    public Slider Size { get; set; } = null!;

    public List<DragHandler> draggableButtons { get; } = [];

    public void Select(DragHandler? copy)
    {
        draggingObject = copy;
        if (copy is not null)
        {
            Size.SetSilently(copy.Node.LocalScale.X);
        }
    }

    public void ChangeCurrentButtonSize(float value) => draggingObject?.Node.LocalScale = new Vector3(value);

    public void SaveNewPositions() => ForAll(copy => copy.SavePosition());

    public void ResetAllPositions() => ForAll(copy => copy.ResetPosition());

    public void RevertOldPosition() => ForAll(copy => copy.RevertPosition());

    protected override void OnCreate()
    {
        ForAll(copy => copy.Check());
        CallAfter(SettleDelay, RevertOldPosition);
    }

    private void ForAll(Action<DragHandler> action)
    {
        draggableButtons.ForEach(action);
        Select(null);
    }
}
