/*
 * Finds where buttons lie by playing through the game's screens in a simulated session, so that
 * Desk can click and recognise them in the real program. The first call of Of runs Survey, and
 * later calls read its dictionary. Survey must reach the screens in order, since Note records only
 * what the current scout shows.
 */
using Skirmline.Game;
using Skirmline.Playtest;

namespace Skirmline.Launcher.Tests;

/// <summary>Where the controls are on the screen, learnt by walking a client without a window past them.</summary>
internal static class Landmarks
{
    /// <summary>
    /// As latency, this keeps the sign-in from being answered, which brings up the window with
    /// "OK".
    /// </summary>
    private const float NeverAnswers = 3600;

    private static readonly Lazy<Dictionary<string, Rect>> Places = new(Survey);

    /// <summary>
    /// A control that Survey has not noted throws KeyNotFoundException, so new ones must be added
    /// there.
    /// </summary>
    public static Rect Of(string control) => Places.Value[control];

    private static Dictionary<string, Rect> Survey()
    {
        var places = new Dictionary<string, Rect>();
        using var session = new Session();
        var scout = session.Launch("Scout");
        Note("Play as guest");
        scout.BackendLine.Latency = NeverAnswers;
        scout.Press("Play as guest");
        Note("OK");
        scout = session.Launch("Second");
        scout.Press("Play as guest");
        Note("Confirm");
        scout.Type("Name", scout.Name);
        scout.Tap(Key.Enter);
        scout.WaitUntil(() => scout.App.Input.MouseCaptured);
        scout.Tap(Key.Escape);
        Note("Resume");
        scout = scout.Restart();
        Note("Find match", GameMode.TDM.GetName());
        scout.JoinMatch(GameMode.TDM);
        Note("Deploy");
        // With both lines cut the match cannot go on, and the client falls back to the main menu.
        scout.BackendLine.Unreachable = scout.RelayLine.IsCut = true;
        scout.WaitUntil(() => Scene.Name == SceneNames.MainMenu, seconds: 60);

        // Back from a match, the video comes first.
        scout.Press("Close video");
        Note("Retry");
        return places;

        void Note(params string[] controls)
        {
            // Waits for the first control only; the others must be on the same screen. It reads
            // scout when called, so it follows each reassignment above.
            scout.WaitUntil(() => scout.CanPress(controls[0]));

            // A window slides into place.
            session.Run(1);
            Array.ForEach(controls, control => places[control] = scout.PlaceOf(control));
        }
    }
}
