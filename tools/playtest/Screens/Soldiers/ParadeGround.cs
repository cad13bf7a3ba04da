using Skirmline.Art;

namespace Skirmline.Playtest;

/// <summary>A bare ground on which soldiers are lined up to be looked at.</summary>
internal static class ParadeGround
{
    private const float Spacing = 1.25f;

    private static readonly Mesh Ground = Model.Mesh(m =>
        m.Terrain(new(120, 120), 4, (_, _) => 0, _ => Color.Hex(0xA39B88)));

    /// <summary>Lays the ground and looks along +Z at a point above the origin.</summary>
    public static Camera Build(float distance, float height, float fieldOfView)
    {
        new Node("Ground") { IsStatic = true }.Add(new MeshRenderer(Ground));
        new Node("Air").Add(new SceneAtmosphere(new Atmosphere { SunElevation = 40, SunBearing = 205 }));
        var eye = new Node("Eye") { Position = new(0, 1.65f, -distance), Tag = Camera.MainTag };
        eye.LookAt(Vector3.Up * height);
        return eye.Add(new Camera { FieldOfView = fieldOfView });
    }

    /// <summary>Lays the ground and builds things in a row, each turned a little away from the camera.</summary>
    public static void LineUp(float distance, float height, float spacing, Action<Node>[] builders)
    {
        Build(distance, height, fieldOfView: 40);
        for (var i = 0; i < builders.Length; i++)
        {
            var offset = (i - ((builders.Length - 1) / 2f)) * spacing;
            builders[i](new Node("Exhibit") { Position = Vector3.Right * offset, Euler = new(0, 150, 0) });
        }
    }

    /// <summary>A soldier at a place in a row, facing the camera but for a turn.</summary>
    public static SoldierFigure Stand(AnimatorGraph graph, int place, int rowLength, float turn)
    {
        var node = new Node("Soldier") { Position = Vector3.Right * ((place - ((rowLength - 1) / 2f)) * Spacing) };
        node.Euler = new(0, 180 - turn, 0);
        node.Add<BlobShadow>();
        return new SoldierFigure(node, graph);
    }

    public static void Arm(SoldierFigure figure, int weapon)
    {
        if (figure.Arm(Armoury.Weapons[weapon]).LeftHandTarget is { } target)
        {
            figure.Animator.Node.Add(new LeftHandOn(target));
        }
    }

    private sealed class LeftHandOn(Node target) : Component, IReachSource
    {
        public void OnReach(LimbReach leftHand) => leftHand.SetGoal(target.Position, target.Rotation);
    }
}
