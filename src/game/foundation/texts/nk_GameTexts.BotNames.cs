/*
 * Adds a pool of personal names to the text class, kept apart from the interface wording.
 */
namespace Skirmline.Game;

public static partial class nk_GameTexts
{
    /// <summary>
    /// A list cannot be a constant, so this is one shared instance, built once and exposed through
    /// a read-only type. An index into it should be bounded by Count, so that names can be added or
    /// removed freely.
    /// </summary>
    public static readonly IReadOnlyList<string> RandomNames =
    [
        "John", "William", "Michael", "Jason", "Aaron", "Angie", "Benjamin", "Cody", "Dany", "Gao", "Jacob", "Jeese",
        "Katherin", "Lee", "Massimo", "Oliver", "Pride", "Sarah", "Thomas", "Tuan", "Johnson", "Patick", "Derek",
        "Felix", "Harry", "Ian", "Jani", "Petroske", "Kyler", "Marco", "Rosa", "Santos", "Astrid", "Elvis", "Mueller",
        "Ryan", "Komatsu", "Vladimir", "Yank", "Albert", "Maxwell", "Daria", "Ethan", "Jake", "Holm", "Tobiass",
        "Karen", "David", "Moly", "Charlie", "Bruno", "Dayanara", "Blanca", "Juan", "Jose", "Sthepen", "Tim", "Xuan",
        "Alex", "Jenskin", "Boris", "Morrison", "Blaga", "Umer", "Eva", "Grace", "Park", "Jesper", "Kim", "Karl",
        "Knut", "Rusell", "Elmer", "Ricardo", "Bertha", "Ferris", "Mateo", "Ronaldo", "Amy", "Ariana", "Marlene",
        "Alfred", "Andy", "Calvin", "Ron", "Bill",
    ];
}
