namespace Skirmline.Engine;

/// <summary>Draws anew for every picture that a window shows, beneath all canvases; see <see cref="Pen.Add"/>.</summary>
public interface IImmediateDrawer
{
    void OnDraw(Pen pen);
}
