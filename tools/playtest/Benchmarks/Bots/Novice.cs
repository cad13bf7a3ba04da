using Skirmline.Game;

namespace Skirmline.Playtest;

/// <summary>Stands in for a new player: slow to notice, unsteady of aim, blind behind.</summary>
internal sealed class Novice(Client client, Novice.Habit habit)
{
    private const float FieldOfView = 45;
    private const float SightRange = 40;
    private const float ReactionSeconds = 0.9f;
    private const float GlanceSeconds = 0.3f;
    private const float AimErrorDegrees = 5;
    private const float MapRadius = 40;
    private const float RespawnSeconds = 6;
    private const float CornerRadius = 0.7f;

    /// <summary>His chance at each glance of making for somewhere else, which also frees him when stuck.</summary>
    private const float Fickleness = 0.02f;

    private static readonly LayerMask Walls = LayerMask.Raycastable.Without(Layers.HitBox);

    private readonly List<Vector3> route = [];
    private double nextGlance;
    private float seenFor;
    private float deadFor;

    public enum Habit
    {
        Stands,
        Walks,
        Fights,
    }

    public double SecondsAlive { get; private set; }

    public void Play()
    {
        if (!client.Read(() => nk_GameManager.isAlive))
        {
            Respawn();
            return;
        }

        SecondsAlive += Session.Frame;
        if (habit != Habit.Stands && client.Session.Now >= nextGlance)
        {
            nextGlance = client.Session.Now + GlanceSeconds;
            client.Do(Glance);
        }
    }

    private void Respawn()
    {
        deadFor += Session.Frame;
        if (deadFor > RespawnSeconds)
        {
            deadFor = 0;
            route.Clear();
            client.Deploy();
        }
    }

    private void Glance()
    {
        var eye = client.Soldier.Controller.m_MouseLook.camera;
        var enemy = habit == Habit.Fights ? NearestInSight(eye) : null;
        seenFor = enemy is null ? 0 : seenFor + GlanceSeconds;
        var fires = seenFor > ReactionSeconds;
        Set(Key.W, !fires);
        Set(Key.MouseLeft, fires);
        if (fires && enemy is { } centre)
        {
            var error = Vector3.Distance(eye.Position, centre) * float.DegreesToRadians(AimErrorDegrees);
            client.Face(centre + (Dice.InUnitSphere * error));
        }
        else if (NextCorner(client.Soldier.TPModelPos.Position) is { } corner)
        {
            client.Face(corner with { Y = eye.Position.Y });
        }
    }

    private Vector3? NextCorner(Vector3 feet)
    {
        if (route.Count == 0 || Dice.Value < Fickleness)
        {
            Navigation.FindPath(feet, (Dice.InUnitSphere * MapRadius).Flat, route);
        }
        else
        {
            Navigation.FindPath(feet, route[^1], route);
        }

        var next = route.FindIndex(corner => (corner - feet).Flat.Length() > CornerRadius);
        if (next < 0)
        {
            route.Clear();
            return null;
        }

        return route[next];
    }

    private static Vector3? NearestInSight(Node eye) => nk_RoomMenu.Instance.RoomSetting.AIManager.AllBots
        .Where(bot => !bot.isFriend)
        .Select(bot => bot.Node.Position)
        .Where(centre => Vector3.Distance(eye.Position, centre) < SightRange
            && eye.Forward.AngleTo(centre - eye.Position) < FieldOfView
            && !Physics.CastLine(eye.Position, centre, out _, Walls))
        .OrderBy(centre => Vector3.Distance(eye.Position, centre))
        .Cast<Vector3?>()
        .FirstOrDefault();

    private void Set(Key key, bool down)
    {
        if (down)
        {
            client.App.Input.Press(key);
        }
        else
        {
            client.App.Input.Release(key);
        }
    }
}
