namespace Skirmline.Engine;

/// <summary>Draws anew for every picture of a window, beneath all canvases; see <see cref="Pen.Add"/>.</summary>
public interface IImmediateDrawer
{
    void OnDraw(Pen pen);
}
