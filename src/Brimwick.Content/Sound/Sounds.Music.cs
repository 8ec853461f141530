/*
 * Scores for the music, written as text that Track.Play reads one word per step. The parts of a
 * loop must fill the same time: in TitleMusic 48 steps of 0.45 s and 16 of 1.35 s both make 21.6
 * s. A loop's extra words, ringing tails and echoes wrap round and mix into its start, while the
 * one-off pieces made with Effect are cut at their end and faded over their last twelfth. Gains
 * inside a piece only balance its parts, as the final level is set afterwards.
 */
using static Brimwick.Content.Voices;

namespace Brimwick.Content;

// The music. The four loops are a whole number of bars long and meant to be played repeating.
public static partial class Sounds
{
    /// <summary>A music-box waltz.</summary>
    public static SoundClip TitleMusic { get; } = Loop(16 * 3 * 0.45f, t => t
        .Play(Chime, 0.45f, """
            E5 -  G5 | C6 -  B5 | A5 -  F5 | G5 -  -  | F5 -  A5 | G5 E5 C5 | D5 -  E5 | D5 -  -
            E5 -  G5 | C6 -  D6 | E6 C6 A5 | F5 -  A5 | G5 -  E5 | F5 D5 B4 | C5 -  -  | .  .  .
            """)
        .Play(Pluck, 1.35f, "C3 E3 F3 C3 D3 E3 G2 G2 C3 E3 A2 F2 G2 G2 C3 G2", 0.6f)
        .Play(Marimba, 0.45f, """
            . E4+G4 E4+G4 | . E4+G4 E4+G4 | . F4+A4 F4+A4 | . E4+G4 E4+G4
            . F4+A4 F4+A4 | . E4+G4 E4+G4 | . C4+G4 C4+G4 | . B3+G4 B3+F4
            . E4+G4 E4+G4 | . E4+G4 E4+G4 | . E4+A4 E4+A4 | . F4+A4 F4+A4
            . E4+G4 E4+G4 | . D4+F4 D4+F4 | . E4+G4 E4+G4 | . D4+G4 D4+F4
            """, 0.2f)
        .Echo(0.3f, 0.2f));

    /// <summary>The title waltz after dark: slower, and in the minor.</summary>
    public static SoundClip ExtraTitleMusic { get; } = Loop(8 * 3 * 0.7f, t => t
        .Play(Chime, 0.7f, "C5 - E5 | A5 - G5 | F5 - D5 | E5 - - | D5 - F5 | E5 C5 A4 | B4 - C5 | B4 - -")
        .Play(Pad, 2.1f, "A2+E3+C4 C3+G3+E4 D3+A3+F4 A2+E3+C4 F2+F3+A3 A2+E3+C4 E3+A3+B3 E3+G#3+B3", 0.16f)
        .Echo(0.525f, 0.3f));

    /// <summary>A tiptoeing marimba with room to think between its phrases.</summary>
    public static SoundClip ComicMusic { get; } = Loop(16 * 8 * 0.32f, t => t
        .Play(Marimba, 0.32f, """
            A4 .  C5 .  F5 .  E5 C5 | D5 -  .  .  .  .  A4 .  | Bb4 . D5 .  F5 .  D5 Bb4 | C5 -  .  .  .  .  .  .
            A4 .  C5 .  F5 .  G5 A5 | F5 -  .  D5 .  .  .  .  | G4 .  Bb4 D5 C5 . E4 G4  | F4 -  .  .  .  .  .  .
            """, 0.8f)
        .Play(Chime, 0.64f, """
            D5 - F5 - | E5 - C5 - | D5 - Bb4 D5 | C5 - - . | D5 - F5 G5 | A5 - F5 - | G5 - D5 - | E5 - - .
            """, 0.45f, at: 8 * 8 * 0.32f)
        .Play(Pluck, 0.64f, """
            F2  . C3 . | D3 . A2 . | Bb2 . F3 . | C3 . G2 . | F2  . C3 . | D3 . A2 . | G2 . C3 . | F2 . C3 .
            Bb2 . F3 . | A2 . E3 . | G2  . D3 . | F2 . C3 . | Bb2 . F3 . | D3 . A2 . | G2 . D3 . | C3 . G2 .
            """, 0.6f)
        .Play(Pad, 2.56f, """
            A3+C4 A3+D4 Bb3+D4 G3+E4 A3+C4 A3+D4 G3+Bb3 A3+C4 Bb3+D4 A3+C4 Bb3+D4 A3+C4 Bb3+D4 A3+D4 Bb3+D4 G3+C4
            """, 0.06f)
        .Echo(0.48f, 0.15f));

    /// <summary>The real bedroom at night: slow broken chords under a few far-off chimes.</summary>
    public static SoundClip RoomMusic { get; } = Loop(12 * 8 * 0.45f, t => t
        .Play(Pluck, 0.45f, """
            D3 A3 E4 F#4 - . A3 . | B2 F#3 C#4 D4 - . F#3 . | G2 D3 A3 B3 - . D4 .  | A2 E3 B3 C#4 - . E4 .
            D3 A3 E4 F#4 - . A3 . | B2 F#3 C#4 D4 - . F#3 . | E3 B3 D4 G4 - . B3 .  | A2 E3 B3 C#4 - . E4 .
            G2 D3 A3 B3  - . D4 . | F#2 C#3 A3 E4 - . C#4 . | E3 B3 D4 G4 - . B3 .  | A2 E3 D4 E4  - . C#4 .
            """, 0.6f)
        .Play(Chime, 0.9f, """
            . . . . | . . . . | . . B4 D5 | E5 - - . | F#5 - A5 - | F#5 - D5 - | E5 - G5 F#5 | E5 - - .
            D5 - B5 - | A5 - - . | G5 F#5 E5 D5 | E5 - - .
            """, 0.5f)
        .Echo(0.675f, 0.3f));

    /// <summary>
    /// The parts meet because 0.42 is three steps of 0.14. The top horn reaches C6 after 18 steps,
    /// 18 * 0.14 = 2.52 s, just where the lower horns and the pluck reach their sixth step and the
    /// chimes come in. Changing one step length means changing the others and the chimes' start.
    /// The held C6 ends at 3.92 s and its second echo at 4.24 s, so the closing fade, from 4.125 s,
    /// touches only echoes and the last ringing of the pluck.
    /// </summary>
    public static SoundClip Fanfare { get; } = Effect(4.5f, Clear, t => t
        .Play(Horn, 0.14f, "G4 C5 E5 G5 - - E5 - . F5 F5 F5 A5 - - B5 - - C6 - - - - - - - - -")
        .Play(Horn, 0.42f, ". C4+E4 - F4+A4 - G4+D5 E4+G4+C5 - -", 0.35f)
        .Play(Pluck, 0.42f, ". C3 G2 F2 F3 G2 C2+C3 - -", 0.8f)
        .Play(Chime, 0.07f, "C6 E6 G6 C7", 0.4f, at: 2.52f).Echo(0.16f, 0.2f));

    /// <summary>
    /// Built like the other fanfare, with 0.45 as three steps of 0.15. The top D6 comes after 27
    /// steps, at 4.05 s, together with step 9 of the two lower parts and the start of the chimes.
    /// The horns stop at 5.85 s, before the fade begins near 5.96 s, so the last chord is heard at
    /// full strength.
    /// </summary>
    public static SoundClip ExtraFanfare { get; } = Effect(6.5f, Clear, t => t
        .Play(Horn, 0.15f, "A4 A4 A4 D5 - - A4 - D5 F#5 - - D5 - F#5 A5 - - G5 F#5 G5 Bb5 - - C6 - - D6 - - - - - - - - - - -")
        .Play(Horn, 0.45f, ". D4+F#4 - D4+A4 - F#4+D5 G4+B4 F4+Bb4 G4+C5 F#4+A4+D5 - - -", 0.35f)
        .Play(Pluck, 0.45f, ". D3 A2 D3 A2 D3 G2 Bb2 C3 D2+D3 - - -", 0.8f)
        .Play(Chime, 0.075f, "D6 F#6 A6 D7 A6 F#6 A6 D7", 0.4f, at: 4.05f).Echo(0.16f, 0.2f));

    /// <summary>The CD's tune. Its accents fall with the lamps, at 1 s to 8 s: low for the left, high for the right.</summary>
    public static SoundClip CDMusic { get; } = Effect(10.5f, Clear, t => t
        .Play((hz, _) => Horn(hz, 0.4f), 1, ". C4 C4 G5 G5 C4 G5 G5 G5")
        .Play(Pluck, 0.5f, "C3 G2 | C3 G2 A2 E2 | C3 G2 E3 G2 | F2 C3 G2 D3 | E3 C3 G2 B2 | C3 -", 0.35f)
        .Play(Marimba, 0.5f, """
            . E4+G4 | . E4+G4 . E4+A4 | . E4+G4 . E4+G4 | . F4+A4 . D4+G4 | . E4+G4 . D4+F4 | E4+G4+C5 -
            """, 0.12f)
        .Repeat(0.25f, 18, 0.5f, _ => Noise(5000, 5000, 0.06f, Struck), 0.1f));
}
