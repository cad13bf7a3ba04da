/*
 * Composes the lobby's loop and one loop for each emote, writing parts as text that Score turns
 * into calls on the instruments in Band. Parts line up only by their step counts: words times
 * repeats, plus the entry step, have to reach the intended bar. Effects work on everything mixed
 * so far, so the order in which parts and effects are called decides which parts they colour. The
 * lobby's repeating patterns are generated from chord and root names by small helpers.
 */
using static Skirmline.Art.Band;

namespace Skirmline.Art;

/// <summary>The music, all of it loops.</summary>
public static class Tunes
{
    /// <summary>
    /// Steps in a bar, four to a beat. At the lobby's 0.15 s a step, a beat lasts 0.6 s and a bar
    /// 2.4 s.
    /// </summary>
    private const int Bar = 16;
    private const float LobbyStep = 0.15f;

    /// <summary>
    /// Sixteen bars in D minor at 100 beats a minute: four of groove, eight of melody, four of answer.
    /// </summary>
    public static readonly SoundClip Lobby = Synth.Loop("Lobby tune", 16 * Bar * LobbyStep, 0.4f, mix =>
    {
        // Goes first and alone, so that the echo on the next line repeats the melody and arpeggios
        // but not the pads or the rhythm.
        LobbyMelody(mix);
        // Three steps, 0.45 s, put the repeats between the beats.
        mix.Whole.Echo(3 * LobbyStep, 0.3f);
        // Here one step is a whole bar, so each word is a chord that lasts 2.4 s. Four chords
        // three times fill bars 0 to 11, and the second part takes bars 12 to 15.
        new Score(mix, Bar * LobbyStep)
            .Play(Pad, "D3+A3+F4 D3+Bb3+F4 C3+A3+F4 C3+G3+E4", 0.13f, times: 3)
            .Play(Pad, "D3+Bb3+G4 D3+Bb3+F4 D3+A3+E4 C#3+A3+E4", 0.15f, from: 12);
        mix.Whole.Reverb(1.8f, 0.35f);
        // Comes after both effects, so the bass and drums stay dry.
        LobbyRhythm(mix);
    });

    /// <summary>In the order of the emotes: salute, wave, cheer, flex, dance.</summary>
    public static readonly IReadOnlyList<SoundClip> Emotes =
    [
        Emote("Salute", 0.125f, score => score
            .Play(Brass, "G3 - . G3 C4 - - - G3 - . C4 E4 - - - | C4 - . E4 G4 - E4 - C4 - - - - - . .", 0.7f)
            .Play(Snare, "x . o o x . . . x . o o x o o o", 0.4f, times: 2)
            .Play(Drum, "C2 . . . . . . . G2 . . . . . . .", 0.5f, times: 2)),
        Emote("Wave", 0.14f, score => score
            .Play(Chime, "E5 . G5 . . E5 C5 . D5 . . . G4 . . . | A4 . C5 . . D5 E5 . C5 - - - . . . .", 0.5f)
            .Play(Pluck, ". . E4+G4 . . . E4+G4 . . . D4+G4 . . . D4+G4 .", 0.25f, times: 2)
            .Play(Bass, "C2 - . . G2 - . . B1 - . . G2 - . . | F2 - . . G2 - . . C2 - . . G2 - . .", 0.6f)),
        Emote("Cheer", 0.11f, score => score
            .Play(Brass, "F4+A4 . F4+A4 . . G4+Bb4 . . A4+C5 - - - . . . .", 0.45f)
            .Play(Brass, "Bb4+D5 . A4+C5 . . G4+Bb4 . . A4+F5 - - - - - . .", 0.45f, from: Bar)
            .Play(Kick, "x . x . . . . .", 0.8f, times: 4)
            .Play(Snare, ". . . . x . . .", 0.6f, times: 4)),
        Emote("Flex", 0.16f, score => score
            .Play(Brass, "E2+B2 - . E2+B2 . . G2+D3 - E2+B2 - . . Bb2+F3 - A2+E3 -", 0.7f, times: 2)
            .Play(Kick, "x . . x . . x . x . . . . . . .", 0.9f, times: 2)
            .Play(Snare, ". . . . x . . .", 0.6f, times: 4)
            .Play(Hat, "x o", 0.2f, times: 16)),
        Emote("Dance", 0.125f, score => score
            .Play(Pluck, "A4 . C5 A4 . E5 . D5 . C5 . A4 G4 . A4 . | A4 . C5 A4 . G5 . E5 . D5 . C5 D5 . E5 .", 0.6f)
            .Play(Bass, "A1 . A2 . A1 . A2 . A1 . A2 . A1 . A2 . | F1 . F2 . F1 . F2 . G1 . G2 . G1 . G2 .", 0.7f)
            .Play(Kick, "x . . .", 0.8f, times: 8)
            .Play(Snare, ". . . . x . . .", 0.4f, times: 4)
            .Play(Hat, "o . x -", 0.25f, times: 8)),
    ];

    /// <summary>
    /// The loop lasts two bars, so a part that is to fill it needs 32 steps, such as a pattern of
    /// four words played 8 times. At a step of 0.125 s that makes 4 s.
    /// </summary>
    private static SoundClip Emote(string name, float step, Action<Score> parts) =>
        Synth.Loop($"{name} tune", 2 * Bar * step, 0.5f, mix =>
        {
            parts(new Score(mix, step));
            mix.Whole.Reverb(0.9f, 0.18f);
        });

    private static void LobbyMelody(Mix mix)
    {
        // Three bars of eight words each; the caller adds a different fourth bar each time, the
        // second of which climbs into the answer.
        const string Opening = "D4 - - A4 - - G4 F4 | F4 - - - D4 - F4 G4 | A4 - - C5 - - A4 F4 |";
        const string Answer = "D5 - - - Bb4 - G4 - | F5 - - D5 - - Bb4 - | A4 - - - D5 - E5 - | C#5 - - - - - . .";
        // A step here is two lobby steps, eight to a bar, so 32 means bar 4. The chime's 32 words
        // fill the four bars before the brass enters.
        new Score(mix, 2 * LobbyStep)
            .Play(Brass, $"{Opening} G4 - - - - - E4 C4 | {Opening} G4 - A4 - C5 - E5 - | {Answer}", 0.36f, from: 32)
            .Play(Chime, "D6 . . A5 . . . . | F5 . . . . . . . | C6 . . A5 . . . . | G5 . . . E5 . . .", 0.13f);
        new Score(mix, LobbyStep)
            .Play(Pluck, Broken("D F A", "D F Bb", "C F A", "C E G"), 0.13f, times: 3)
            .Play(Pluck, Broken("D G Bb", "D F Bb", "D E A", "C# E A"), 0.13f, from: 12 * Bar);
    }

    /// <summary>
    /// All entries count in single steps. The drum fills start 8 steps before bar 4 and before the
    /// end of the loop, so they lead into the melody and back to the start; the cymbals mark bars 4
    /// and 12.
    /// </summary>
    private static void LobbyRhythm(Mix mix) => new Score(mix, LobbyStep)
        .Play(Bass, Driving("D2", "Bb1", "F2", "C2"), 0.45f, times: 3)
        .Play(Bass, Driving("G1", "Bb1", "A1", "A1"), 0.45f, from: 12 * Bar)
        .Play(Kick, "x . . . . . o . x . . . . . . .", 0.5f, times: 4)
        .Play(Kick, "x . . . . . x . x . . o . . . .", 0.55f, from: 4 * Bar, times: 12)
        .Play(
            Snare, ". . . . x . . . . . . . x . . . | . . . . x . . . . o . . x . o o", 0.36f, from: 4 * Bar, times: 6)
        .Play(Hat, "o . x . o . x o", 0.14f, times: 32)
        .Play(Drum, "A2 . A2 . F2 . D2 D2", 0.35f, from: (4 * Bar) - 8)
        .Play(Drum, "A2 . A2 A2 E2 . A1 .", 0.35f, from: (16 * Bar) - 8)
        .Play(Cymbal, "x", 0.16f, from: 4 * Bar)
        .Play(Cymbal, "x", 0.16f, from: 12 * Bar);

    /// <summary>A bar of arpeggio for each chord, whose three notes are given from the lowest up.</summary>
    private static string Broken(params string[] chords) => Bars(chords
        .Select(chord => chord.Split(' '))
        .Select(note => $"{note[0]}4 . {note[2]}4 {note[0]}5 . {note[2]}4 {note[1]}4 ."));

    /// <summary>A bar of bass for each root.</summary>
    private static string Driving(params string[] roots) =>
        Bars(roots.Select(root => $"{root} - . {root} - . {root} {root}"));

    /// <summary>
    /// Plays each pattern of eight steps twice to fill a bar. The closing bar line also separates
    /// words: without it, the last D2 of one bar and the first Bb1 of the next would fuse into
    /// D2Bb1.
    /// </summary>
    private static string Bars(IEnumerable<string> halves) => string.Concat(halves.Select(half => $"{half} {half}|"));
}
