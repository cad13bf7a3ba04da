/*
 * Checks that DBManager reads its encrypted document back under the same key and finds no purchase
 * under another.
 */
namespace Skirmline.Game.Tests;

public sealed class PersistentStoreTests
{
    [Fact]
    public void An_encrypted_document_comes_back_with_its_own_key_alone()
    {
        using var test = new TestApp();
        Start("8 bytes!");
        DBManager.Overwrite(
            """{"Content":{"old":"True","gone":"false","both":"2"},"Player":{"both":"5","gone":"7"}}""");
        Assert.DoesNotContain("Content", Preferences.GetString("data"));

        Start("8 bytes!");
        // Content comes before Player: "True" reads as 1, "false" gives way to Player's 7, and 2
        // wins over 5.
        Assert.Equal([1, 7, 2], new[] { "old", "gone", "both" }.Select(DBManager.GetPurchase));

        Start("another!");
        Assert.False(DBManager.isPurchased("both"));
    }

    private static void Start(string key) =>
        new Node("Store").Add(new DBManager { encrypt = true, obfuscKey = key }).Init();
}
