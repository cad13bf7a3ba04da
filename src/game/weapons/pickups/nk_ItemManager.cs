namespace Skirmline.Game;

/// <summary>The weapons that lie on the ground. A pick-up is known to every client by its node's name.</summary>
public sealed class nk_ItemManager : nk_RelayHelper
{
    private const int SuffixEnd = 9999;

    private readonly List<nk_GunPickUp> lying = [];

    public Node SceneObjParent { get; set; } = null!;

    /// <summary>
    /// The pick-up or gun store that the local player entered last, and that the interact button works.
    /// </summary>
    public Component? LastTrigger { get; set; }

    /// <summary>Oldest first.</summary>
    public IReadOnlyList<nk_GunPickUp> ScenePickUpObj => lying;

    public void ThrowGun(int id, Vector3 point)
    {
        if (GetGameMode != GameMode.GR)
        {
            View.Call(ThrowGunGunRPC, CallTarget.All, id, point, $"{LocalName}{Dice.Range(0, SuffixEnd)}");
        }
    }

    /// <summary>Every client hears of takers in one order, so that only the first gets the weapon.</summary>
    public void SendPickUp(string name, int id) => View.Call(PickUp, CallTarget.AllOrdered, name, id);

    public nk_GunPickUp? GetPickUpObj(string name) => lying.Find(pickUp => pickUp.Node.Name == name);

    [RemoteCall(SentBy.Anyone)]
    private void ThrowGunGunRPC(int id, Vector3 point, string suffix)
    {
        var info = nk_GameData.Instance.GetWeapon(id);
        if (info.PickUpPrefab is not { } template)
        {
            Log.Info($"The weapon: '{info.Name}' not have a pick up prefab in Gun info");
            return;
        }

        var pickUp = EffectPool.Spawn(template, point, Quaternion.Identity).Require<nk_GunPickUp>();
        pickUp.Node.Name = template.Name + suffix;
        pickUp.Node.SetParent(SceneObjParent);
        lying.Add(pickUp);
    }

    [RemoteCall(SentBy.Anyone)]
    private void PickUp(string name, int id)
    {
        if (GetPickUpObj(name) is not { } pickUp)
        {
            // Another player was quicker, or it was dropped before this client joined.
            Log.Error("This Gun does not exist in this scene");
            return;
        }

        lying.Remove(pickUp);
        if (Network.Sender.IsLocal)
        {
            nk_EventHandler.ePickUpGun(new nk_OnPickUpInfo(id, pickUp.Node));
        }

        Remove(pickUp);
    }

    private void Remove(nk_GunPickUp pickUp)
    {
        lying.Remove(pickUp);
        EffectPool.Despawn(pickUp.Node);
    }
}
