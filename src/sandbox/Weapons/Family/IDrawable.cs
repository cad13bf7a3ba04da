namespace Skirmline.Sandbox;

/// <summary>What answers when the selector draws a weapon or puts it away.</summary>
public interface IDrawable
{
    void doNormal();

    void doRetract();
}
