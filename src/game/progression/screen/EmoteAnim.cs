namespace Skirmline.Game;

// UNBUILT
public sealed class EmoteAnim : Component
{
    public void PlayAnim(int id) { }
}
