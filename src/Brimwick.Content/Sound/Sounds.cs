/*
 * Turns short recipes into named clips. Effect and Loop wrap a recipe in a function that makes a
 * fresh Track, lets the recipe lay voices and scores on it, and has Master scale the result to a
 * chosen peak. Nothing is computed when the properties are initialised; only that function is
 * stored. Recipes therefore share no state and may be heard in any order.
 */
using System.Reflection;
using System.Runtime.CompilerServices;
using static Brimwick.Content.Voices;

namespace Brimwick.Content;

/// <summary>
/// Every sound of the game, synthesised when first heard. The clips are balanced against each other, so all play at volume 1.
/// This file holds the menus and the game's own answers to the player.
/// </summary>
public static partial class Sounds
{
    /// <summary>
    /// Peak levels, where 1 is full scale. Being constants, they can be used by initialisers in the
    /// other parts of the class, whatever order those run in.
    /// </summary>
    private const float Quiet = 0.2f, Soft = 0.32f, Clear = 0.45f, Loud = 0.65f;

    /// <summary>
    /// Found by reflection, so a new public static clip joins by itself. Listing the clips does not
    /// synthesise them, and their order should not be relied on.
    /// </summary>
    public static IEnumerable<SoundClip> All =>
        typeof(Sounds).GetProperties(BindingFlags.Public | BindingFlags.Static)
            .Where(property => property.PropertyType == typeof(SoundClip))
            .Select(property => (SoundClip)property.GetValue(null)!);

    public static SoundClip Tap { get; } = Effect(0.12f, Soft, t => t.Add(0, Tone(620, 1000, 0.1f, Struck, edge: 0.1f)));

    public static SoundClip Confirm { get; } = Effect(0.5f, Soft, t => t.Play(Marimba, 0.08f, "G5 C6 -"));

    public static SoundClip Cancel { get; } = Effect(0.4f, Soft, t => t.Play(Marimba, 0.08f, "E5 C5"));

    /// <summary>A window or close-up opens.</summary>
    public static SoundClip Open { get; } = Effect(0.4f, Soft, t => t
        .Add(0, Noise(900, 2600, 0.16f, Swell), 0.3f).Play(Marimba, 0.05f, "C5 G5", at: 0.03f));

    /// <summary>
    /// Open played backwards: the noise falls and the two notes change places, at a lower peak.
    /// </summary>
    public static SoundClip Close { get; } = Effect(0.4f, Quiet, t => t
        .Add(0, Noise(2400, 800, 0.16f, Swell), 0.3f).Play(Marimba, 0.05f, "G5 C5", at: 0.03f));

    public static SoundClip Toggle { get; } = Effect(0.14f, Soft, t => t
        .Add(0, Plastic(900), 0.6f).Add(0.05f, Plastic(1350, 0.07f)));

    public static SoundClip Notice { get; } = Effect(0.9f, Soft, t => t.Play(Chime, 0.14f, "A5 E5"));

    public static SoundClip Delete { get; } = Effect(0.5f, Soft, t => t
        .Add(0, Noise(3200, 1200, 0.35f, Swell, grain: 120)).Add(0.33f, Thud(140, 0.15f), 0.6f));

    public static SoundClip GameStart { get; } = Effect(1.5f, Clear, t => t
        .Play(Chime, 0.07f, "C5 E5 G5 C6 E6+G6").Play(Pluck, 0.5f, "C3+G3", 0.7f));

    /// <summary>The view moves to another wall or panel.</summary>
    public static SoundClip Whoosh { get; } = Effect(0.3f, Quiet, t => t.Add(0, Noise(450, 1300, 0.28f, Swell)));

    public static SoundClip ZoomIn { get; } = Effect(0.24f, Quiet, t => t
        .Add(0, Noise(600, 1800, 0.22f, Swell), 0.6f).Add(0, Tone(330, 520, 0.18f, Swell), 0.5f));

    /// <summary>
    /// The last chime would ring until 1.125 s. The track cuts it at 1 s, and Master's fade over
    /// the last twelfth keeps that cut from clicking.
    /// </summary>
    public static SoundClip ItemGet { get; } = Effect(1, Clear, t => t
        .Play(Chime, 0.075f, "G5 C6 E6").Play(Marimba, 0.15f, "C5", 0.6f));

    public static SoundClip ItemSelect { get; } = Effect(0.25f, Soft, t => t.Play(Marimba, 0.03f, "A5"));

    public static SoundClip PageTurn { get; } = Effect(0.45f, Soft, t => t
        .Add(0, Noise(1400, 3800, 0.3f, Swell, grain: 500)).Add(0.27f, Noise(1100, 500, 0.16f, Struck), 1.2f));

    /// <summary>
    /// The pluck's step is 3.5 chime steps, so its third chord, at 0.77 s, meets the held C6+E6
    /// after seven chime steps.
    /// </summary>
    public static SoundClip PageGet { get; } = Effect(2.2f, Clear, t => t
        .Play(Chime, 0.11f, "C5 E5 G5 C6 . A5 B5 C6+E6 - - -").Play(Pluck, 0.385f, "C3+G3 F3+A3 C3+G3+E4 -", 0.6f)
        .Echo(0.17f, 0.2f));

    /// <summary>A panel, button or sound word pops into view.</summary>
    public static SoundClip Appear { get; } = Effect(0.16f, Soft, t => t.Add(0, Tone(260, 1100, 0.15f, Struck, edge: 0.15f)));

    public static SoundClip CardFlip { get; } = Effect(0.3f, Soft, t => t
        .Add(0, Noise(1800, 4200, 0.14f, Swell), 0.6f).Add(0.15f, Noise(1500, 900, 0.1f, Struck)));

    public static SoundClip Right { get; } = Effect(1.2f, Clear, t => t.Play(Chime, 0.12f, "E6 C6 E6 C6+G6"));

    public static SoundClip Sparkle { get; } = Effect(1.2f, Soft, t => t
        .Play(Chime, 0.05f, "C6 G6 E6 A6 G6 D7 C7 E7").Echo(0.13f, 0.3f));

    public static SoundClip PieceGet { get; } = Effect(0.9f, Clear, t => t.Play(Chime, 0.06f, "D6 F#6 A6 D7"));

    /// <summary>
    /// Nine quick notes climb to the held D6+D7 at 0.54 s. The pad swells for 1.3 times its written
    /// length, 2.86 s, and is loudest at 1.43 s, after the run.
    /// </summary>
    public static SoundClip PiecesCombine { get; } = Effect(3, Clear, t => t
        .Play(Chime, 0.06f, "D5 E5 F#5 A5 B5 D6 E6 F#6 A6 D6+D7 - - - - - - - -")
        .Play(Pad, 2.2f, "D3+A3+F#4+E5", 0.3f).Echo(0.21f, 0.3f));

    /// <summary>
    /// The compiler fills in name with the property being initialised, so renaming a property
    /// renames its clip. The length goes to both clip and track, which keeps them equal. The recipe
    /// must lay some sound, as Master divides by the loudest sample.
    /// </summary>
    private static SoundClip Effect(float seconds, float peak, Func<Track, Track> compose, [CallerMemberName] string name = "") =>
        new(name, seconds, () => compose(new Track(seconds, loops: false)).Master(peak));

    /// <summary>
    /// Takes no peak: loops are always mastered at Quiet, to stay beneath the effects. They get no
    /// closing fade, which would be heard as a dip at each repeat.
    /// </summary>
    private static SoundClip Loop(float seconds, Func<Track, Track> compose, [CallerMemberName] string name = "") =>
        new(name, seconds, () => compose(new Track(seconds, loops: true)).Master(Quiet));
}
