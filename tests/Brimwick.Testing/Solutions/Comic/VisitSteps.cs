/*
 * Plays a visit to the comic from the 3D room: the lamp goes off, page 7 is taken once the visitor
 * has all the pieces, and the door leads out. NorthSteps looks for the RoomLampOff flag set here
 * in the saved game. GoHome is always open and never done, so it stands last.
 */
using static Brimwick.Testing.ComicStep;

namespace Brimwick.Testing;

internal static class VisitSteps
{
    public static Step[] All { get; } =
    [
        At(6, "Bed", "LampOff", open: "", done: "RoomLampOff", p =>
        {
            p.ClickUntil("BT__LampBox", "OpenRoomLampBox");
            p.Click("SW__RoomLampOff_Off");
        }),
        new("TakePage7", _ => PieceMain.VisitorHasAllPieces(), p => p.Is("UnlockPage7"), p =>
        {
            p.CloseCloseUp();
            p.Click("OpenPieces");

            // Shutting the window without the page must not lose it.
            p.Click("Pieces/Close");
            p.Click("OpenPieces");
            p.Click("EX__GetPage7");
            p.TurnTo(7);
        }),
        new("GoHome", _ => true, _ => false, Page6Steps.LeaveByTheDoor),
    ];
}
