namespace Skirmline.Game;

/// <summary>A weapon on the ground, which offers itself to the local player while he stands in its trigger.</summary>
public sealed class nk_GunPickUp : nk_MonoBehaviour, ITriggerListener
{
    private nk_ItemManager? registry;
    private Vector3 restingPlace;
    private float fallSpeed;

    public int GunID { get; set; }

    /// <summary>The local player stands in the trigger.</summary>
    public bool Into { get; private set; }

    private static nk_UIReferences UIReferences => nk_UIReferences.Instance!;

    private bool HasPrompt => registry != null && registry.LastTrigger == this;

    /// <summary>Lets it fall to the ground as one of a registry's pick-ups.</summary>
    public void Drop(nk_ItemManager owner, Vector3 ground)
    {
        (registry, restingPlace, fallSpeed) = (owner, ground, 0);
        Node.Euler = new Vector3(0, Dice.Range(0f, 360f), 0);
    }

    public void OnTriggerEnter(Collider other)
    {
        if (other.Node.Tag == Tags.Player)
        {
            Into = true;
            registry?.LastTrigger = this;
            UIReferences.SetPickUp(true, GunID, nk_GameData.Instance.GetWeapon(GunID).Name);
        }
    }

    /// <summary>Takes over the prompt from a pick-up that was entered later and has gone.</summary>
    public void OnTriggerStay(Collider other)
    {
        if (registry?.LastTrigger == null)
        {
            OnTriggerEnter(other);
        }
    }

    public void OnTriggerExit(Collider other)
    {
        if (other.Node.Tag == Tags.Player)
        {
            Withdraw();
        }
    }

    public void OnInteract()
    {
        if (Into && HasPrompt && nk_GameManager.isAlive)
        {
            Pickup();
        }
    }

    public void Pickup()
    {
        Into = false;
        UIReferences.SetPickUp(false, 0, "");
        registry?.SendPickUp(Node.Name, GunID);
    }

    public override void OnUpdate()
    {
        if (Node.Position.Y > restingPlace.Y)
        {
            fallSpeed -= Physics.Gravity.Y * Clock.Delta;
            Node.Position = Node.Position.MoveTowards(restingPlace, fallSpeed * Clock.Delta);
        }
    }

    protected override void OnEnable()
    {
        base.OnEnable();
        nk_TouchHelper.OnPressE += OnInteract;
    }

    protected override void OnDisable()
    {
        base.OnDisable();
        nk_TouchHelper.OnPressE -= OnInteract;
        Withdraw();
    }

    private void Withdraw()
    {
        Into = false;
        if (HasPrompt && registry is { IsRunning: true })
        {
            registry.LastTrigger = null;
            UIReferences.SetPickUp(false, 0, "");
        }
    }
}
