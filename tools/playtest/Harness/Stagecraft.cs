using Skirmline.Game;

namespace Skirmline.Playtest;

/// <summary>Arranges a client's soldier for a scenario or a picture, in ways that no player could.</summary>
public static class Stagecraft
{
    extension(Client client)
    {
        /// <summary>The client's own soldier, who must be alive.</summary>
        public nk_PlayerSync Soldier =>
            client.Read(() => nk_GameManager.Instance.OurPlayer)
            ?? throw new ScriptException($"{client.Name} has no soldier.");

        /// <summary>This client's copy of another's soldier.</summary>
        public nk_PlayerSync? CopyOf(Client other) =>
            client.Read(() => nk_GameManager.Instance.GetPlayerWithName(other.Name)?.Get<nk_PlayerSync>());

        /// <summary>Spawns, with the first skill if none is chosen.</summary>
        public void Deploy()
        {
            client.Do(() =>
            {
                nk_ClassManager.Instance.CurrentSkill = Math.Max(nk_ClassManager.Instance.CurrentSkill, 0);
                nk_UIReferences.Instance!.SpawnPlayer();
            });
            client.Session.Step(2);
        }

        /// <summary>Puts the soldier's feet on a point.</summary>
        public void StandAt(Vector3 ground)
        {
            var body = client.Soldier.Node;
            client.Do(() => body.Position = ground + (Vector3.Up * Scenes.SoldierTemplate.DropHeight));
        }

        /// <summary>Puts the soldier a step from an obstacle, facing it; gives the foot of that face.</summary>
        public Vector3 StandBefore(ParkourObjectInfo obstacle)
        {
            var (box, across) = (client.Read(() => obstacle.Node.Require<Collider>().Bounds), obstacle.Node.Forward);
            var depth = Vector3.Dot(box.Size, Vector3.Abs(across));
            var face = (box.Center - (across * depth / 2)) with { Y = box.Min.Y };
            client.StandAt(face - (across * 0.9f));
            client.Face(client.Soldier.Node.Position + (across * 50));
            return face;
        }

        public void Face(Vector3 point)
        {
            var look = client.Soldier.Controller.m_MouseLook;
            client.Do(() =>
            {
                var angles = Quaternion.Looking(point - look.camera.Position).Euler;
                look.character.LocalEuler = new Vector3(0, angles.Y, 0);
                look.camera.LocalEuler = new Vector3(angles.X, 0, 0);
                look.Init();
            });
        }

        /// <summary>Offers the player a streak, whatever he has chosen or used, and presses its key.</summary>
        public void CallStreak(int streak)
        {
            client.Do(() => nk_ClassManager.Instance.CurrentSkill = streak);
            client.Do(client.Hub.UpdateScoreStreak);
            client.Session.Step(2);
            client.Tap(Key.X);
            client.Session.Run(0.3f);
        }

        /// <summary>Holds keys or mouse buttons down for a while.</summary>
        public void Hold(float seconds, params Key[] keys)
        {
            Array.ForEach(keys, client.App.Input.Press);
            client.Session.Run(seconds);
            Array.ForEach(keys, client.App.Input.Release);
            client.Session.Step();
        }
    }
}
