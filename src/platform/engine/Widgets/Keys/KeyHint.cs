namespace Skirmline.Engine;

/// <summary>Marks the node that shows a control's key; it switches itself off in touch mode.</summary>
public sealed class KeyHint : Component
{
    protected override void OnStart() => Node.SetActive(Input.Mode == InputMode.Desktop);
}
