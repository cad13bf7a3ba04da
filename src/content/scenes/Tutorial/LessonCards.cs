/*
 * Fills the hub's tutorial windows with one card per lesson, worded for keys or for touch. Build
 * makes a hidden window for each step number and stores the array on the hub, then places each
 * lesson's card in the window of its step. A window's index must therefore equal its step, and
 * steps without a lesson, such as WelcomeRead, keep an empty window.
 */
namespace Skirmline.Scenes;

/// <summary>The tutorial's windows, in the words that fit the player's controls.</summary>
internal static class LessonCards
{
    private const float Width = 560;
    /// <summary>
    /// The card starts this far above its resting place and slides down.
    /// </summary>
    private const float SlideIn = 60;

    /// <summary>
    /// The step in an entry decides its window, so the order here is free, but two entries with one
    /// step would lay their cards over each other. The first text is for keys and the second for
    /// touch. Square brackets must come in pairs, since each one turns into a tag on its own.
    /// </summary>
    private static readonly Lesson[] Lessons =
    [
        new(TutorialStep.Welcome, Icons.Star, "Welcome, recruit",
            "Two minutes of training, then back to the lobby. [Esc] lets you leave early.",
            "Two minutes of training, then back to the lobby. The pause button lets you leave early."),
        new(TutorialStep.Look, Icons.Aim, "Look around",
            "Move the [mouse] to look left and right.",
            "[Drag] on the right of the screen to look around."),
        new(TutorialStep.Move, Icons.Stand, "Move",
            "Walk with [W A S D].",
            "Push the [stick] on the left to walk."),
        new(TutorialStep.Vault, Icons.Run, "Vault",
            "Hold [Shift] and [W] to run at the barrier and vault it.",
            "Push the stick [to its rim] to run. Run straight at the barrier to vault it."),
        new(TutorialStep.Shoot, Icons.Fire, "Shoot the three targets",
            "[Left button] fires, [right button] aims, [R] reloads.",
            "Hold the [fire] button to shoot. Tap the [sights] to aim."),
        new(TutorialStep.Switch, Icons.Switch, "Draw your sidearm",
            "Press [Q] or turn the [wheel] to switch weapons. Switching is faster than reloading.",
            "[Swipe] across your weapon's picture. Switching is faster than reloading."),
        new(TutorialStep.Sidearm, Icons.Fire, "Three more targets",
            "Take them down in the next yard. [C] crouches and steadies your aim.",
            "Take them down in the next yard. [Crouch] to steady your aim."),
        new(TutorialStep.Grenade, Icons.Grenade, "Clear the pit",
            "Press [G] to throw a grenade at the targets. Keep your distance.",
            "Tap the [grenade] to throw it at the targets. Keep your distance."),
        new(TutorialStep.Streak, Icons.Streaks[^1], "Call your streak",
            "Press [X]. In a match you can call your streak once in every life.",
            "Tap the [streak] button. In a match you can call your streak once in every life."),
        new(TutorialStep.Done, Icons.Trophy, "Training complete",
            "Walk to the marker to report to the lobby.",
            "Walk to the marker to report to the lobby."),
    ];

    public static void Build(MatchParts parts)
    {
        var hub = parts.UI;
        var root = hub.TutorialRoot = hub.CommonCanvas.Node.Area("Tutorial");
        hub.TutorialWindows =
            [.. Enumerable.Range(0, TutorialStep.Count).Select(step => root.Area($"Step {step}").Hidden())];
        foreach (var lesson in Lessons)
        {
            // A step outside 0 to Count - 1 would throw here.
            Card(hub.TutorialWindows[lesson.Step], lesson);
        }
    }

    private static void Card(Node window, Lesson lesson)
    {
        var card = window.Panel("Lesson").At(Anchor.Top, 0, -HudLook.Margin, Width, 92).Entering();
        // The same offset as in the card's placing above, so the slide ends exactly where the card
        // was laid out. Change both together.
        var rest = new Vector2(0, -HudLook.Margin);
        card.Add(new UIPosAnim { StartPos = rest + new Vector2(0, SlideIn), EndPos = rest });
        card.Picture(lesson.Icon).Tinted(Theme.Accent).At(Anchor.Left, 20, 0, 44, 44);
        // The icon spans 20 to 64, so text from 80 leaves a gap of 16. A width of 560 - 96 = 464
        // ends at 544, which leaves 16 on the right as well.
        card.Heading(lesson.Title).At(Anchor.TopLeft, 80, -10, Width - 96, 28);
        // Chosen once, as the card is built: a later change of controls does not reword it.
        var words = HudLook.IsTouch ? lesson.ByTouch : lesson.ByKeys;
        // The brackets vanish and what stood between them turns bold and accented, so W A S D
        // stands out in the walking lesson. The opening tag holds no closing bracket, so the
        // second replacement leaves it intact.
        card.Paragraph(words.Replace("[", $"<b><color=#{Theme.Accent.ToHex()}>").Replace("]", "</color></b>"))
            .At(Anchor.TopLeft, 80, -40, Width - 96, 46);
    }

    /// <summary>In its words, what stands in square brackets is a control.</summary>
    private sealed record Lesson(int Step, Sprite Icon, string Title, string ByKeys, string ByTouch);
}
