/*
 * Short effects built by laying voices from Voices on a Track at set times, a sharp knock or click
 * often marking the end of a longer scrape or glide. Start times and lengths are in seconds, and
 * whatever passes the clip's length is cut, so a later or longer layer may need a longer clip.
 * Where a voice is repeated, its index shifts the pitch so that the strokes differ. Noise takes
 * its random seed from its two pitches, so equal pitches and lengths give the very same samples
 * each time.
 */
using static Brimwick.Content.Voices;

namespace Brimwick.Content;

// The things in the room: their materials, furniture, tools and toys.
public static partial class Sounds
{
    public static SoundClip TouchWood { get; } = Effect(0.12f, Soft, t => t.Add(0, Wood(330)));

    public static SoundClip TouchMetal { get; } = Effect(0.3f, Quiet, t => t.Add(0, Metal(980)));

    public static SoundClip TouchPlastic { get; } = Effect(0.08f, Soft, t => t.Add(0, Plastic(720, 0.07f)));

    /// <summary>
    /// Calls Ring directly for a glassy pair of partials, 2100 Hz and 2.32 times that, 4872 Hz. The
    /// upper one starts at 0.4 of the strength and dies about 1.5 times as fast.
    /// </summary>
    public static SoundClip TouchGlass { get; } = Effect(0.4f, Quiet, t => t.Add(0, Ring(2100, 0.4f, (1, 1), (2.32f, 0.4f))));

    /// <summary>
    /// A grain of 160 a second over 0.18 s gives about 29 crackles, which makes the hiss sound like
    /// paper.
    /// </summary>
    public static SoundClip TouchPaper { get; } = Effect(0.2f, Quiet, t => t.Add(0, Noise(3400, 2400, 0.18f, Swell, grain: 160)));

    public static SoundClip TouchCloth { get; } = Effect(0.22f, Soft, t => t
        .Add(0, Noise(520, 260, 0.2f, Swell)).Add(0, Thud(95), 0.5f));

    public static SoundClip TouchLeaves { get; } = Effect(0.4f, Quiet, t => t.Add(0, Noise(4600, 3600, 0.38f, Swell, grain: 260)));

    /// <summary>A balloon or a rubber toy.</summary>
    public static SoundClip Squeak { get; } = Effect(0.2f, Quiet, t => t.Add(0, Tone(800, 1300, 0.18f, Swell, 0.4f, 0.04f, 40)));

    /// <summary>
    /// Thud glides from 1.8 to 0.7 times its pitch, here 198 Hz down to 77 Hz, and puts weight
    /// under the wooden knock.
    /// </summary>
    public static SoundClip Knock { get; } = Effect(0.2f, Loud, t => t.Add(0, Wood(210, 0.18f)).Add(0, Thud(110, 0.1f), 0.6f));

    /// <summary>Something heavy lands.</summary>
    public static SoundClip Thump { get; } = Effect(0.3f, Loud, t => t
        .Add(0, Thud(80, 0.28f)).Add(0, Noise(400, 200, 0.15f, Struck), 0.6f));

    public static SoundClip Fall { get; } = Effect(0.5f, Quiet, t => t.Add(0, Tone(1500, 500, 0.5f, Swell)));

    /// <summary>A key or a screw bounces to rest.</summary>
    public static SoundClip Clink { get; } = Effect(0.6f, Soft, t => t
        .Add(0, Metal(2300)).Add(0.16f, Metal(2450, 0.2f), 0.6f).Add(0.27f, Metal(2350, 0.2f), 0.4f)
        .Add(0.33f, Metal(2500, 0.2f), 0.2f));

    /// <summary>
    /// The wobble does the bouncing: 22 swings a second, each up to 20% off the rising pitch, so 11
    /// in the half second.
    /// </summary>
    public static SoundClip Boing { get; } = Effect(0.5f, Soft, t => t.Add(0, Tone(170, 420, 0.5f, Struck, 0.45f, 0.2f, 22)));

    /// <summary>
    /// The wood knocks at 0.33 s, just before the scrape ends at 0.36 s, so the drawer seems to hit
    /// its stop.
    /// </summary>
    public static SoundClip DrawerOpen { get; } = Effect(0.5f, Clear, t => t
        .Add(0, Noise(320, 620, 0.36f, Swell, grain: 300)).Add(0.33f, Wood(240), 0.6f));

    /// <summary>
    /// The opening turned round: the scrape falls instead of rising, and the final knock is lower
    /// and at full gain.
    /// </summary>
    public static SoundClip DrawerClose { get; } = Effect(0.45f, Clear, t => t
        .Add(0, Noise(600, 320, 0.28f, Swell, grain: 300)).Add(0.26f, Wood(170, 0.17f)));

    public static SoundClip DoorOpen { get; } = Effect(0.6f, Soft, t => t
        .Add(0, Plastic(850)).Add(0.02f, Wood(260), 0.6f).Add(0.1f, Tone(310, 470, 0.45f, Swell, 0.7f, 0.05f, 31), 0.4f));

    public static SoundClip DoorClose { get; } = Effect(0.4f, Clear, t => t
        .Add(0, Noise(500, 300, 0.16f, Swell), 0.3f).Add(0.14f, Wood(150, 0.2f)).Add(0.18f, Plastic(950), 0.5f));

    public static SoundClip MetalDoor { get; } = Effect(0.8f, Clear, t => t
        .Add(0, Metal(240, 0.5f)).Add(0, Thud(80), 0.8f).Add(0.18f, Tone(150, 230, 0.55f, Swell, 0.75f, 0.04f, 26), 0.45f));

    /// <summary>
    /// Latch, wood and creak come first, then the chimes over a soft chord. The last chime rings
    /// until 2.2 s, where the closing fade starts, so a shorter clip would clip its tail.
    /// </summary>
    public static SoundClip ExitDoor { get; } = Effect(2.4f, Clear, t => t
        .Add(0, Metal(620, 0.15f)).Add(0.12f, Wood(160, 0.2f)).Add(0.25f, Tone(190, 330, 0.8f, Swell, 0.7f, 0.05f, 24), 0.4f)
        .Play(Chime, 0.1f, "G5 C6 D6 G6 -", 0.6f, at: 0.8f).Play(Pad, 1.3f, "C4+G4+E5", 0.25f, at: 0.6f));

    public static SoundClip LidOpen { get; } = Effect(0.25f, Soft, t => t
        .Add(0, Plastic(600, 0.06f)).Add(0.03f, Tone(300, 700, 0.14f, Struck), 0.7f));

    public static SoundClip LidClose { get; } = Effect(0.18f, Soft, t => t
        .Add(0, Plastic(800), 0.5f).Add(0.05f, Plastic(420, 0.1f)));

    /// <summary>Furniture is dragged over the floor.</summary>
    public static SoundClip Slide { get; } = Effect(0.6f, Soft, t => t
        .Add(0, Noise(260, 380, 0.58f, Held, grain: 200)).Add(0, Tone(95, 120, 0.55f, Swell, 0.7f, 0.08f, 33), 0.3f));

    /// <summary>
    /// Climbs 22 Hz a step: 150, 172, 194, 216. The fourth starts at 0.69 s and ends at 0.85 s,
    /// inside the clip.
    /// </summary>
    public static SoundClip Steps { get; } = Effect(0.9f, Soft, t => t.Repeat(0, 4, 0.23f, i => Wood(150 + 22 * i, 0.16f)));

    /// <summary>A locked thing is tried.</summary>
    public static SoundClip Rattle { get; } = Effect(0.4f, Clear, t => t
        .Repeat(0, 4, 0.075f, i => Wood(250 + i % 2 * 50, 0.08f))
        .Repeat(0.015f, 4, 0.075f, i => Metal(1300 + i * 70, 0.06f), 0.3f));

    /// <summary>
    /// The key scrapes in and clicks, then metal and thud fall together at 0.27 s to be heard as
    /// one bolt.
    /// </summary>
    public static SoundClip Unlock { get; } = Effect(0.6f, Clear, t => t
        .Add(0, Noise(3000, 4200, 0.12f, Swell, grain: 200), 0.5f).Add(0.15f, Metal(1250, 0.07f), 0.6f)
        .Add(0.27f, Metal(760)).Add(0.27f, Thud(150, 0.1f)));

    /// <summary>One step of a number dial or a clock's hand.</summary>
    public static SoundClip Dial { get; } = Effect(0.1f, Soft, t => t
        .Add(0, Plastic(1700, 0.025f), 0.6f).Add(0.035f, Plastic(1150)));

    /// <summary>
    /// Clicks of 0.04 s start 0.035 s apart, so they overlap slightly and run together as one
    /// falling whirr, 1900 Hz to 1630 Hz.
    /// </summary>
    public static SoundClip SafeDial { get; } = Effect(0.2f, Soft, t => t.Repeat(0, 4, 0.035f, i => Metal(1900 - i * 90, 0.04f)));

    public static SoundClip Switch { get; } = Effect(0.1f, Clear, t => t
        .Add(0, Plastic(1500, 0.02f)).Add(0.018f, Plastic(520, 0.06f)));

    public static SoundClip Beep { get; } = Effect(0.12f, Quiet, t => t.Add(0, Tone(1175, 1175, 0.1f, Held, edge: 0.2f)));

    /// <summary>A code that has been entered in full, and wrongly: two low buzzes.</summary>
    public static SoundClip Wrong { get; } = Effect(0.42f, Quiet, t => t
        .Add(0, Tone(233, 233, 0.14f, Held, edge: 0.2f)).Add(0.2f, Tone(175, 175, 0.2f, Held, edge: 0.2f)));

    /// <summary>
    /// Five ratchet clicks fall from 900 Hz to 660 Hz and are over by 0.23 s, leaving a short gap
    /// before the heavy clunk at 0.26 s.
    /// </summary>
    public static SoundClip Lever { get; } = Effect(0.55f, Clear, t => t
        .Repeat(0, 5, 0.045f, i => Metal(900 - i * 60, 0.05f), 0.4f).Add(0.26f, Metal(270, 0.28f)).Add(0.26f, Thud(90)));

    /// <summary>A part snaps into its place.</summary>
    public static SoundClip Attach { get; } = Effect(0.25f, Clear, t => t
        .Add(0, Plastic(1000), 0.5f).Add(0.08f, Plastic(1400)).Add(0.08f, Wood(300), 0.8f));

    public static SoundClip Detach { get; } = Effect(0.2f, Soft, t => t
        .Add(0, Plastic(1200)).Add(0.02f, Tone(380, 900, 0.12f, Struck)));

    /// <summary>
    /// Three turns, each a squeak and a scrape. Both repeats use the same count and gap, which
    /// keeps the two layers together.
    /// </summary>
    public static SoundClip Screw { get; } = Effect(0.75f, Soft, t => t
        .Repeat(0, 3, 0.23f, i => Tone(1050 + i * 130, 1400 + i * 130, 0.14f, Swell, 0.4f, 0.05f, 60), 0.5f)
        .Repeat(0, 3, 0.23f, i => Noise(2200 + i * 200, 3000, 0.16f, Swell, grain: 220)));

    /// <summary>
    /// The remainder gives a cycle of three pitches, 820, 930 and 1040 Hz, so the clicks sound like
    /// a wheel going round.
    /// </summary>
    public static SoundClip Crank { get; } = Effect(1, Soft, t => t
        .Repeat(0, 14, 0.065f, i => Metal(820 + i % 3 * 110, 0.05f)).Add(0, Noise(350, 450, 0.95f, Held), 0.3f));

    /// <summary>
    /// Two snips: a swish at 0 and 0.22 s, each followed 0.09 s later by the blades meeting.
    /// </summary>
    public static SoundClip Scissors { get; } = Effect(0.5f, Soft, t => t
        .Repeat(0, 2, 0.22f, _ => Noise(3200, 5200, 0.1f, Swell)).Repeat(0.09f, 2, 0.22f, _ => Metal(2600, 0.08f), 0.7f));

    public static SoundClip Dig { get; } = Effect(0.85f, Clear, t => t
        .Repeat(0, 3, 0.27f, i => Noise(1900 - i * 200, 700, 0.28f, Struck, grain: 700))
        .Repeat(0, 3, 0.27f, _ => Thud(110, 0.1f), 0.4f));

    /// <summary>A sticker or poster comes off; paper is unfolded or torn.</summary>
    public static SoundClip Peel { get; } = Effect(0.5f, Soft, t => t.Add(0, Noise(1300, 4200, 0.48f, Held, grain: 380)));

    /// <summary>
    /// Even strokes start near 2600 Hz and odd ones near 3700 Hz, like a pencil going to and fro.
    /// The extra 20 Hz a stroke also gives each its own noise seed.
    /// </summary>
    public static SoundClip Pencil { get; } = Effect(1.2f, Soft, t => t
        .Repeat(0, 10, 0.118f, i => Noise(2600 + i % 2 * 1100 + i * 20, 3100, 0.11f, Swell, grain: 900)));

    /// <summary>
    /// Strokes last 0.3 s but start 0.24 s apart, so they overlap into steady grinding above a low,
    /// slowly wavering tone.
    /// </summary>
    public static SoundClip Sharpen { get; } = Effect(1.3f, Soft, t => t
        .Repeat(0, 5, 0.24f, i => Noise(900 + i * 120, 1900, 0.3f, Swell, grain: 600))
        .Add(0, Tone(105, 130, 1.25f, Held, 0.75f, 0.08f, 4), 0.25f));

    /// <summary>Seven strokes that take the paint off the page or brush it back on.</summary>
    public static SoundClip Wipe { get; } = Effect(2.1f, Soft, t => t
        .Repeat(0, 7, 0.3f, i => i % 2 == 0 ? Noise(800, 2200, 0.3f, Swell) : Noise(2200, 800, 0.3f, Swell)));

    public static SoundClip Smoke { get; } = Effect(0.7f, Clear, t => t
        .Add(0, Noise(1100, 250, 0.7f, Struck)).Add(0, Thud(120), 0.5f));

    /// <summary>
    /// Evaluated left to right, i * 7 % 5 runs 0, 2, 4, 1, 3 and starts again. The drops jump
    /// between 1500, 1880, 2260, 1690 and 2070 Hz, irregular to the ear yet the same every time.
    /// </summary>
    public static SoundClip Pour { get; } = Effect(0.6f, Soft, t => t
        .Repeat(0, 12, 0.042f, i => Plastic(1500 + i * 7 % 5 * 190, 0.035f)));

    public static SoundClip Gun { get; } = Effect(0.3f, Loud, t => t
        .Add(0, Plastic(700)).Add(0.01f, Noise(2400, 900, 0.1f, Struck)).Add(0.02f, Tone(1500, 350, 0.25f, Struck), 0.7f));

    /// <summary>
    /// The 1.5 puts the burst ahead of the thud but does not make the clip louder, since its peak
    /// is set to Loud afterwards.
    /// </summary>
    public static SoundClip Pop { get; } = Effect(0.3f, Loud, t => t
        .Add(0, Noise(2200, 700, 0.12f, Struck), 1.5f).Add(0, Thud(210, 0.09f)).Echo(0.06f, 0.2f));

    public static SoundClip Car { get; } = Effect(1.6f, Soft, t => t
        .Add(0, Tone(120, 290, 1.6f, Held, 0.75f, 0.04f, 28)).Add(0, Noise(700, 1400, 1.6f, Swell), 0.25f));

    /// <summary>
    /// Debris follows the impact, its pitches shuffled by the remainder: 520, 1030, 860, 690, 520
    /// Hz.
    /// </summary>
    public static SoundClip Crash { get; } = Effect(0.8f, Loud, t => t
        .Add(0, Thud(100)).Add(0, Noise(1800, 600, 0.35f, Struck))
        .Repeat(0.14f, 5, 0.1f, i => Plastic(520 + i * 3 % 4 * 170, 0.08f), 0.35f));

    public static SoundClip Motor { get; } = Effect(0.7f, Quiet, t => t
        .Add(0, Tone(210, 260, 0.6f, Held, 0.6f, 0.02f, 45), 0.6f).Add(0.58f, Plastic(650, 0.07f)));

    /// <summary>
    /// The glide ends at 880 Hz, the pitch of A5, and the flute takes over on that note just before
    /// it stops.
    /// </summary>
    public static SoundClip PowerOn { get; } = Effect(1, Soft, t => t
        .Add(0, Tone(110, 880, 0.6f, Swell, edge: 0.45f)).Play(Flute, 0.09f, "A5 C#6 E6 -", 0.7f, at: 0.55f));

    /// <summary>
    /// An instrument made on the spot: each syllable slides up by a tenth and fills 85% of its
    /// time, leaving small gaps. The 55 Hz wobble is fast enough to be heard as roughness.
    /// </summary>
    public static SoundClip RobotVoice { get; } = Effect(1.1f, Soft, t => t
        .Play((hz, seconds) => Tone(hz, hz * 1.1f, seconds * 0.85f, Held, 0.65f, 0.12f, 55), 0.09f,
            "A3 E4 C4 G4 - . D4 A4 B3 E4 - ."));

    public static SoundClip TVOn { get; } = Effect(0.8f, Soft, t => t
        .Add(0, Thud(130, 0.1f)).Add(0.04f, Noise(3400, 2800, 0.4f, Held), 0.45f).Play(Flute, 0.13f, "E5 B5", 0.5f, at: 0.45f));

    public static SoundClip LampOn { get; } = Effect(0.4f, Soft, t => t
        .Add(0, Plastic(1300)).Add(0.04f, Tone(440, 660, 0.3f, Swell), 0.25f));

    /// <summary>
    /// Mirrors LampOn: a duller click, and a tone that falls from 440 Hz where the other rises from
    /// it.
    /// </summary>
    public static SoundClip LampOff { get; } = Effect(0.4f, Soft, t => t
        .Add(0, Plastic(900)).Add(0.04f, Tone(440, 220, 0.3f, Swell), 0.25f));
}
