namespace Skirmline.Engine;

public sealed class InputState
{
    internal void BeginFrame(float seconds)
    {
    }
}
