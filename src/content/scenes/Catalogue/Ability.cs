/*
 * Makes a streak or perk a ware of the kind "Skill", and turns it into the rules' own record,
 * whose ID is the place that the caller passes in.
 */
namespace Skirmline.Scenes;

/// <summary>A kill streak or a perk.</summary>
public sealed record Ability : Ware
{
    public Ability(string name, string description, Price price = default, int unlockLevel = 0)
        : base("Skill", name, price) => (Description, UnlockLevel) = (description, unlockLevel);

    public int UnlockLevel { get; }

    public KillStreakInfo ToInfo(int index) => new()
    {
        ID = index,
        m_Name = Name,
        ProductKey = ProductKey,
        Icon = Icon,
        Description = Description,
        UnlockLevel = UnlockLevel,
    };
}
