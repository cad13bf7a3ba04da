/*
 * Composes short phrases from the instruments in Band, one static clip for each event. Every field
 * hands Phrase a callback that writes its parts through a Score, and Phrase then adds one reverb
 * over them all. Play returns the same score, so chained parts share one step length and sound
 * together, each counted from step 0 unless it gives a later entry.
 */
using static Skirmline.Art.Band;

namespace Skirmline.Art;

/// <summary>The announcer's phrases. Good news rises in a major key; bad news falls in a minor one.</summary>
public static class Stingers
{
    /// <summary>
    /// Steps count from 0, so the cymbal at step 6 lands with the last brass chord and the last
    /// drum, 6 x 0.13 = 0.78 s in.
    /// </summary>
    public static readonly SoundClip ModeStart = Phrase("Mode start", 2.4f, 0.13f, score => score
        .Play(Drum, "D2 . D2 D2 A1 . D2")
        .Play(Brass, "D3+A3 . D3+A3 D3+A3 F3+C4 - D3+A3+D4 - - - - -", 0.6f)
        .Play(Cymbal, "x", 0.3f, from: 6));

    public static readonly SoundClip LeadGained = Phrase("Lead gained", 1.4f, 0.11f, score => score
        .Play(Brass, "D4 F#4 A4+D5 - - -")
        .Play(Drum, ". . D2", 0.7f));

    /// <summary>
    /// The line falls to D and G#, a tritone, and the drum takes the same G# two octaves lower on
    /// the same step.
    /// </summary>
    public static readonly SoundClip LeadLost = Phrase("Lead lost", 1.5f, 0.15f, score => score
        .Play(Brass, "A3 F3 D3+G#3 - - -")
        .Play(Drum, ". . G#1", 0.7f));

    public static readonly SoundClip TimeWarning = Phrase("Time warning", 1.5f, 0.12f, score => score
        .Play(Chime, "A5 E5 . A5 E5")
        .Play(Drum, "A1 . . A1", 0.6f));

    public static readonly SoundClip FlagTaken = Phrase("Flag taken", 1.2f, 0.08f, score => score
        .Play(Brass, "G4 C5 G4 C5 - - -")
        .Play(Snare, "o o o x", 0.5f));

    public static readonly SoundClip FlagDropped = Phrase("Flag dropped", 1.1f, 0.1f, score => score
        .Play(Pluck, "C5 G4 Eb4 -")
        .Play(Drum, ". . C2", 0.6f));

    public static readonly SoundClip FlagCaptured = Phrase("Flag captured", 1.9f, 0.1f, score => score
        .Play(Brass, "G3 C4 E4 G4 - E4 C4+G4+C5 - - - -")
        .Play(Cymbal, "x", 0.4f, from: 6));

    public static readonly SoundClip FlagLost = Phrase("Flag lost", 1.9f, 0.16f, score => score
        .Play(Brass, "G3+C4 - F3+Ab3 C3+Eb3+G3 - - -", 0.7f)
        .Play(Drum, "C2 . . C2"));

    /// <summary>
    /// The brass rocks across a tritone for six steps, 1.2 s, while the bass holds E1 for seven,
    /// 1.4 s.
    /// </summary>
    public static readonly SoundClip BombPlanted = Phrase("Bomb planted", 2.1f, 0.2f, score => score
        .Play(Brass, "Bb4 E4 Bb4 E4 Bb4 E4", 0.7f)
        .Play(Bass, "E1 - - - - - -")
        .Play(Drum, "E2"));

    public static readonly SoundClip BombDefused = Phrase("Bomb defused", 1.8f, 0.11f, score => score
        .Play(Chime, "B5 G5 D5 . G5+B5+D6 - -", 0.6f)
        .Play(Pad, "G3+D4+B4 - - - - - -", 0.4f));

    public static readonly SoundClip LastAlive = Phrase("Last alive", 2.2f, 0.18f, score => score
        .Play(Drum, "A1 A1 . . A1 A1")
        .Play(Pad, "A3+Bb3+E4 - - - - - -", 0.4f));

    /// <summary>Only a few kills or points are left to go.</summary>
    public static readonly SoundClip NearTheEnd = Phrase("Near the end", 1.4f, 0.09f, score => score
        .Play(Brass, "E4+B4 . E4+B4 . F4+C5 - - -", 0.7f)
        .Play(Snare, "x o x o x", 0.5f));

    public static readonly SoundClip StationArrived = Phrase("Station arrived", 1.3f, 0.09f, score => score
        .Play(Pluck, "E4 B4 E5 . B4+F#5 - -"));

    public static readonly SoundClip StationGone = Phrase("Station gone", 1.3f, 0.12f, score => score
        .Play(Pluck, "E5 B4 F#4 E4 - -"));

    /// <summary>
    /// The four plucked notes fill steps 0 to 3, so the chord and the drum enter at step 4, 0.28 s
    /// in, as the run's goal.
    /// </summary>
    public static readonly SoundClip FriendlyStreak = Phrase("Friendly streak", 1.5f, 0.07f, score => score
        .Play(Pluck, "A4 C#5 E5 A5", 0.7f)
        .Play(Brass, "A3+E4+A4 - - - - -", 0.5f, from: 4)
        .Play(Drum, "A1", 0.7f, from: 4));

    /// <summary>
    /// Brass and drum strike together on steps 0, 3 and 6; moving one part's rests means moving the
    /// other's.
    /// </summary>
    public static readonly SoundClip EnemyStreak = Phrase("Enemy streak", 1.7f, 0.13f, score => score
        .Play(Brass, "C3+F#3 - . C3+F#3 - . B2+F3 - -")
        .Play(Drum, "C2 . . C2 . . B1", 0.7f));

    public static readonly SoundClip Medal = Phrase("Medal", 1.1f, 0.06f, score => score
        .Play(Chime, "E5 B5 E6+G#6 - -", 0.6f)
        .Play(Kick, "x", 0.7f));

    /// <summary>
    /// The bass enters at step 3 because the first three brass notes are a pickup. From there both
    /// change on steps 3, 6, 9 and 12, and the cymbal marks the last. The final chord holds ten
    /// steps and ends at 22 x 0.14 = 3.08 s, which leaves the rest of the 4.4 s for the tail.
    /// </summary>
    public static readonly SoundClip Victory = Phrase("Victory", 4.4f, 0.14f, score => score
        .Play(Brass, "A3 A3 A3 D4 - - F4+Bb4 - - G4+C5 - - F#4+A4+D5 - - - - - - - - -", 0.7f)
        .Play(Bass, "D2 - - Bb1 - - C2 - - D2 - - - - - - - - -", 0.7f, from: 3)
        .Play(Drum, "A1 A1 A1 D2 . . Bb1 . . C2 C2 C2 D2", 0.7f)
        .Play(Cymbal, "x", 0.4f, from: 12));

    public static readonly SoundClip Defeat = Phrase("Defeat", 4.4f, 0.28f, score => score
        .Play(Brass, "F3+A3 - Eb3+G3 - C#3+E3 - A2+D3+F3 - - - - -", 0.7f)
        .Play(Bass, "D2 - Bb1 - A1 - D1 - - - - -", 0.7f)
        .Play(Drum, "D2 . . . A1 . D2", 0.7f));

    /// <summary>
    /// The length is not worked out from the parts, so a slower step or a longer part needs a
    /// longer length as well, with time left for the reverb to die away.
    /// </summary>
    private static SoundClip Phrase(string name, float length, float step, Action<Score> parts) =>
        Synth.Clip(name, length, 0.55f, mix =>
        {
            parts(new Score(mix, step));
            // Must follow the parts: Whole adds the last open layer to the sum, and the reverb
            // reaches only what is in the sum by then.
            mix.Whole.Reverb(1.3f, 0.3f);
        });
}
