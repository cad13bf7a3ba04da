namespace Skirmline.Game;

/// <summary>The panel of the one figure that a heal kit or a piece of armour has.</summary>
public sealed record HudGadgetContent(Node Root, StatBar Value)
{
    public void Show(ClassInfo entry)
    {
        Value.ValueName.Value = entry.Slot == LoadOutSlot.Heal ? "Healing Point" : "Armor Point";
        Value.Show(entry.Info.Damage);
    }
}
