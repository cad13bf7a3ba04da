namespace Skirmline.Art;

/// <summary>Shows a mark while its button cannot be pressed.</summary>
internal sealed class ChosenMark(Button button, Node mark) : Component
{
    protected override void LateTick() => mark.SetActive(!button.Interactable);
}
