/*
 * Brings the 3D room to its end: the mirror is taken and used in four places, the toy box is
 * unlocked, and its key opens the door. Page7 sends the player into the comic, where VisitSteps
 * takes the page that the mirror steps wait for. Exit is never done, since it ends the story.
 */
using static Brimwick.Testing.RoomStep;

namespace Brimwick.Testing;

internal static class WayOutSteps
{
    /// <summary>
    /// Joins the flags from GetPiece1 to GetPiece10 with spaces, so that all ten must hold. It has
    /// to stay above All, whose initializer reads it at once: static initializers run from top to
    /// bottom, and below All it would still be null there.
    /// </summary>
    private static readonly string AllPieces = string.Join(' ', Enumerable.Range(1, 10).Select(piece => $"GetPiece{piece}"));
    private static readonly string[] Switches = ["U", "D", "L", "R", "UL", "UR", "DL", "DR"];
    private static readonly string[][] Patterns = [["U", "D"], ["U", "L", "DL"], ["D", "UL", "UR"], ["R", "UR", "DR"]];

    public static Step[] All { get; } =
    [
        At("Mirror", "TakeMirror", open: "GetDriverPlus", done: "GetMirror", p =>
        {
            foreach (int screw in Enumerable.Range(1, 2).Where(screw => p.Is($"AttachScrewMirror{screw}")))
            {
                p.Use("DriverPlus", $"RM__ScrewMirror{screw}");
            }

            p.Click("IO__Mirror");
            p.OpenCloseUp("Mirror");
            p.Click("BT__FlipMirror");
        }),
        new("Page7", open: $"{AllPieces} !UnlockToyBox", done: "UnlockPage7", NorthSteps.EnterTheComic),
        .. new[] { "Clock", "Poster", "TV", "Window" }.Select((view, index) =>
            new Step($"Mirror{index + 1}", open: "GetMirror UnlockPage7", done: $"FirstUseMirror{index + 1}", p =>
            {
                p.GoTo(view);
                // The place number comes from the view's position in the list, so the order
                // matters: TV is third and gets SW__MirrorPlace3.
                p.Use("Mirror", $"SW__MirrorPlace{index + 1}");
            })),
        new("ToyBox", open: "UnlockUseMirrorAll GetToyBox", done: "UnlockToyBox", p =>
        {
            p.OpenCloseUp("ToyBox");

            // An attempt that has gone wrong has to be seen through before a new one starts.
            while (p.Is("!UnlockToyBox"))
            {
                // One pattern is confirmed at a time, and the length of the input picks it. With
                // one already in, the second is set next; after four, the first comes round again.
                var pattern = Patterns[p.Text("InputToyBox").Length % Patterns.Length];
                // Only switches that differ from the pattern are clicked, by the name of their
                // present state. For U and D with U and L on, L is clicked as _On and D as _Off,
                // while U is left alone.
                foreach (string name in Switches.Where(name => p.Is($"ToyBoxSwitchOn{name}") != pattern.Contains(name)))
                {
                    p.Click($"SW__ToyBoxSwitchOn{name}_{(pattern.Contains(name) ? "Off" : "On")}");
                }

                p.Click("EX__ToyBox/BT__Confirm");
            }
        }),
        new("Exit", p => p.Is("UnlockToyBox"), _ => false, p =>
        {
            // The box is opened for the key only if neither +Key4 nor UnlockExitDoor holds.
            if (p.Is("!+Key4 !UnlockExitDoor"))
            {
                p.OpenCloseUp("ToyBox");
                p.Click("IO__Key4");
            }

            p.GoTo("Door");
            p.UseUntil("Key4", "BT__Door", "UnlockExitDoor");
            p.Click("BT__Door");
        }),
    ];
}
