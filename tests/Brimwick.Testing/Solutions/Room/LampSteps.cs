/*
 * Switches the room lamp off to get Key2, then on again once the key is taken. The two steps share
 * Switch, and GetKey2 closes the one and opens the other.
 */
namespace Brimwick.Testing;

internal static class LampSteps
{
    public static Step[] All { get; } =
    [
        new("LampOn", open: "GetKey2", done: "!RoomLampOff", p => Switch(p, off: false)),
        new("LampOff", open: "UnlockRoomLampSwitchBox", done: "GetKey2", p =>
        {
            Switch(p, off: true);
            p.Click("IO__Key2");
        }),
    ];

    private static void Switch(Player p, bool off)
    {
        p.GoTo("Lamp");
        p.Open("OpenRoomLampSwitchBox");
        // The target is named after the lamp switch's present state, so switching off clicks the
        // _Off one and waits for RoomLampOff to be set.
        p.ClickUntil(off ? "SW__RoomLampOff_Off" : "SW__RoomLampOff_On", off ? "RoomLampOff" : "!RoomLampOff");
    }
}
