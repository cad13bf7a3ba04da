/*
 * Builds two flags and two bomb sites at the map's spots, each kind below its own inactive parent,
 * so that nothing of a mode shows until its parent is activated. Build is the entry: it makes one
 * flag and one site for each end of the map, then links each to its opposite number. The results
 * go out through parts.Settings, the flags by their parent node and the sites by site A, from
 * which its twin and the sites' parent can be reached.
 */
namespace Skirmline.Scenes;

/// <summary>The flags and bomb sites of a map. They are built for every mode, and shown for their own.</summary>
public static class ModeScene
{
    private const float FlagReach = 1;

    private static readonly Color SiteColor = Color.Hex(0xFFC14D);

    public static void Build(MatchParts parts)
    {
        // Assigned before the map is checked, so that CTFObjects is a node even without a map,
        // though an empty one.
        var flags = parts.Settings.CTFObjects = new Node("Flags");
        flags.SetActive(false);
        if (parts.Arena.Map is not { } map)
        {
            // BombDefuse is not assigned on this path, as there is no site to give it.
            return;
        }

        // Both flags must exist before either can point at the other, hence the linking in a
        // second step.
        var (delta, recon) = (Flag(flags, map.South.Flag, Team.Delta), Flag(flags, map.North.Flag, Team.Recon));
        (delta.OtherFlag, recon.OtherFlag) = (recon, delta);

        var sites = new Node("Bomb sites");
        sites.SetActive(false);
        var (a, b) = (Site(parts, sites, map.South.BombSite, "A"), Site(parts, sites, map.North.BombSite, "B"));
        (a.OtherBomb, b.OtherBomb) = (b, a);
        parts.Settings.BombDefuse = a;
    }

    private static Node Placed(Node parent, string name, Spot spot) =>
        parent.AddChild(name, spot.Position, new Vector3(0, spot.Yaw, 0));

    private static nk_FlagInfo Flag(Node parent, Spot home, Team team)
    {
        var stand = FlagProps.Stand(Placed(parent, $"{team} stand", home));
        var node = Placed(parent, $"{team} flag", home);
        var cloth = FlagProps.Flag(node.AddChild("Pole"));
        var marker = HudMarks.Marker(node, Icons.Flag, HudLook.Friend);
        marker.HudInfo.Offset = Vector3.Up * (FlagProps.Height + 0.3f);
        node.Add<NetworkView>();
        node.Add(new SphereCollider
        {
            IsTrigger = true,
            Radius = FlagReach,
            Center = Vector3.Up * SoldierTemplate.CentreHeight,
        });
        // With the soldier's present size, TouchRise comes to 1 - 0.4 = 0.6 and TouchRadius to 1 +
        // 0.4 = 1.4. Both follow SoldierTemplate, as the trigger's centre does, so a change to the
        // capsule carries through.
        return node.Add(new nk_FlagInfo
        {
            Team = team,
            HUDIcon = marker,

            // The trigger is as high as a soldier's middle, so his capsule meets it when his feet are near its foot.
            TouchRise = SoldierTemplate.CentreHeight - SoldierTemplate.BodyRadius,
            TouchRadius = FlagReach + SoldierTemplate.BodyRadius,
            ShowSide = isOwn =>
            {
                stand.Show(isOwn);
                cloth.Show(isOwn);
                marker.HudInfo.m_Color = isOwn ? HudLook.Friend : HudLook.Foe;
            },
        });
    }

    private static nk_BombDefuse Site(MatchParts parts, Node parent, Spot spot, string letter)
    {
        var node = Placed(parent, $"Site {letter}", spot);
        BombProps.Site(node.AddChild("Markings"));
        node.Add<NetworkView>();
        // A soldier's capsule is 0.4 in radius, so on level ground it first touches this sphere
        // when its axis is SiteRadius from the middle.
        node.Add(new SphereCollider { IsTrigger = true, Radius = BombProps.SiteRadius - 0.4f, Center = Vector3.Up });

        // The body keeps the target out of the walkable ground, which is the same for every mode.
        var target = node.AddChild("Target");
        target.Add(new RigidBody { IsKinematic = true });
        // Raised by half its height, so that the box stands on the ground instead of being sunk
        // into it.
        target.Add(new BoxCollider { Size = BombProps.TargetSize, Center = Vector3.Up * BombProps.TargetSize.Y / 2 });

        // Rests on top of the target, and stays hidden until the bomb is planted.
        var bomb = node.AddChild("Bomb", Vector3.Up * BombProps.TargetSize.Y);
        BombProps.PlantedBomb(bomb);
        bomb.SetActive(false);
        var marker = HudMarks.Marker(node, Icons.Bomb, SiteColor, letter);
        marker.HudInfo.Offset = Vector3.Up * 2;
        marker.HudInfo.HideOnCloseDistance = BombProps.SiteRadius;
        HudMarks.MapObjective(node, SiteColor);
        return node.Add(new nk_BombDefuse
        {
            BombObject = bomb,
            BombRoot = parent,
            Marker = marker,
            Source = node.Add(new AudioSource
            {
                Clip = SignalSounds.BombBeep,
                Spatial = 1,
                MinDistance = 6,
                MaxDistance = 70,
            }),
            UIReference = parts.UI,
            TimeManager = parts.Clock,
        });
    }
}
