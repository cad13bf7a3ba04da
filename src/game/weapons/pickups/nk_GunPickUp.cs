namespace Skirmline.Game;

/// <summary>A weapon on the ground, which offers itself to the local player while he stands in its trigger.</summary>
public sealed class nk_GunPickUp : nk_MonoBehaviour, ITriggerListener
{
    private nk_ItemManager? registry;

    public int GunID { get; set; }

    /// <summary>The local player stands in the trigger.</summary>
    public bool Into { get; private set; }

    private static nk_UIReferences UIReferences => nk_UIReferences.Instance!;

    public void OnTriggerEnter(Collider other)
    {
        if (other.Node.Tag == Tags.Player)
        {
            Into = true;
            registry?.LastTrigger = this;
            UIReferences.SetPickUp(true, GunID, nk_GameData.Instance.GetWeapon(GunID).Name);
        }
    }

    /// <summary>The prompt goes, even while another pick-up around the player is the one that the button takes.</summary>
    public void OnTriggerExit(Collider other)
    {
        if (other.Node.Tag == Tags.Player && Into)
        {
            Into = false;
            UIReferences.SetPickUp(false, 0, "");
        }
    }

    /// <summary>Of several pick-ups around the player, the one entered last is taken.</summary>
    public void OnInteract()
    {
        if (Into && registry?.LastTrigger == this)
        {
            Pickup();
        }
    }

    public void Pickup()
    {
        registry?.SendPickUp(Node.Name, GunID);
        UIReferences.SetPickUp(false, 0, "");
    }

    protected override void OnEnable()
    {
        base.OnEnable();
        registry = nk_RoomMenu.Instance.ItemManager;
        nk_TouchHelper.OnPressE += OnInteract;
    }

    protected override void OnDisable()
    {
        base.OnDisable();
        nk_TouchHelper.OnPressE -= OnInteract;
        UIReferences.SetPickUp(false, 0, "");
    }
}
