namespace Skirmline.Game;

/// <summary>Dresses a soldier's model.</summary>
public sealed class SoldierArmorRender : Component
{
    /// <summary>Shows the item with an id in an outfit slot; the heal kit's id picks the bag.</summary>
    public Action<LoadOutSlot, int> Wear { get; set; } = null!;

    /// <summary>Dresses the model as a player of the room has published.</summary>
    public void Read(Player? player)
    {
        if (player?.Properties is { } outfit)
        {
            Read(
                outfit.GetInt(PropertiesKeys.Hat),
                outfit.GetInt(PropertiesKeys.Hair),
                outfit.GetInt(PropertiesKeys.Face),
                outfit.GetInt(PropertiesKeys.Scarf),
                outfit.GetInt(PropertiesKeys.Body),
                outfit.GetInt(PropertiesKeys.Shoulder),
                outfit.GetInt(PropertiesKeys.Lower),
                outfit.GetInt(PropertiesKeys.Heal));
        }
    }

    public void Read(LoadOutInfo loadout) => Read(
        loadout.HatID,
        loadout.HairID,
        loadout.FaceID,
        loadout.ScarfID,
        loadout.BodyID,
        loadout.ShoulderID,
        loadout.LowerID,
        loadout.HealID);

    public void Read(int hat, int hair, int face, int scarf, int body, int shoulder, int lower, int bag)
    {
        ReadHat(hat);
        ReadHair(hair);
        Wear(LoadOutSlot.Face, face);
        Wear(LoadOutSlot.Scarf, scarf);
        Wear(LoadOutSlot.Shoulder, shoulder);
        Wear(LoadOutSlot.Body, body);
        Wear(LoadOutSlot.Lower, lower);
        Wear(LoadOutSlot.Heal, bag);
    }

    public void ReadHat(int id) => Wear(LoadOutSlot.Hat, id);

    public void ReadHair(int id) => Wear(LoadOutSlot.Hair, id);
}
