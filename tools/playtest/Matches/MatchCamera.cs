/*
 * Renders the first running client into a hidden window and saves a picture named after the
 * session's second; ShootIfDue keeps the pace, while Shoot takes one at once.
 */
namespace Skirmline.Playtest;

/// <summary>Photographs the oldest client of a session at intervals.</summary>
internal sealed class MatchCamera(Session session, string directory) : IDisposable
{
    private const float Interval = 10;

    private readonly GameWindow window = VirtualScreen.OpenWindow(new WindowOptions { Hidden = true });
    private double next;

    public void ShootIfDue()
    {
        if (session.Now >= next && session.Clients.Count > 0)
        {
            // Counted from now, so the first picture comes once a client runs.
            next = session.Now + Interval;
            Shoot();
        }
    }

    public void Shoot()
    {
        Directory.CreateDirectory(directory);
        var file = Path.GetFullPath(Path.Combine(directory, $"{session.Now:0000}.png"));
        window.Capture(session.Clients[0].App).Save(file);
    }

    public void Dispose() => window.Dispose();
}
