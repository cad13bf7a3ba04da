namespace Skirmline.Game;

/// <summary>On the interact prompt: a hold does not outlast the prompt, nor begin before it.</summary>
public sealed class PressE : Component
{
    public nk_TouchHelper TouchHelper { get; set; } = null!;

    protected override void OnEnable() => TouchHelper.PressingE = false;

    protected override void OnDisable() => TouchHelper.PressingE = false;
}
