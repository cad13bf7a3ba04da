/*
 * Builds the window that asks for a rating and wires it to a PellumoRate component, which holds
 * the logic. The component is created first because the window's close action, the stars and both
 * buttons call its methods; the widgets are then stored in it.
 */
using PellumoAssets;

namespace Skirmline.Scenes;

internal static class RatePrompt
{
    private const int Stars = 5;

    public static void Build(LobbyParts parts)
    {
        var rate = parts.Lobby.RateManager = parts.Lobby.Node.Add(new PellumoRate
        {
            starOn = Theme.Gold,
            starOff = Theme.Control,
            subject = $"{GameInfo.ProductName} feedback",
            body = "What should we do better?",
        });
        // Closing the window counts as the answer "later", not as "never", which has a button of
        // its own.
        var window = parts.Windows.Window($"Enjoying {GameInfo.ProductName}?", 480, close: rate.OnClickLater);
        rate.ratePanel = window.Root;
        window.Body.Paragraph("Tell us how you like it so far.", Theme.Muted).Aligned(Anchor.Center);
        var stars = window.Body.Row(Space.XS).Aligned(Anchor.Center);
        // Indexes run from 0 to 4 while the names run from "Star 1" to "Star 5". The component
        // gets the zero-based index, and starImgs is filled in the same order, so star 3 is index
        // 2 in both.
        foreach (var index in Enumerable.Range(0, Stars))
        {
            var star = stars.Card($"Star {index + 1}", () => rate.OnClickRateStars(index)).Tinted(Color.Clear);
            rate.starImgs.Add(star.Sized(64, 64).Node.Icon(Icons.Star, 52));
        }

        var buttons = window.Body.Row(Space.M, new Insets(0, Space.M, 0, 0));
        buttons.Button("Never", rate.OnClickNever).Wide(140);
        // The component gets the label of the Send button, not a separate text, so writing to
        // rateText changes the button's wording.
        rate.rateText = buttons.Button("Send", rate.SendFeedbackRate, ButtonKind.Primary).Growing().Label;
    }
}
