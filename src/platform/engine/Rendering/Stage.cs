namespace Skirmline.Engine;

/// <summary>Everything of one app that is there to be drawn; the window reads it after each step.</summary>
public sealed class Stage : AppSystem
{
    public static Stage Current => App.Current.System<Stage>();

    public Roster<MeshRenderer> Renderers { get; } = new();
}
