namespace Brimwick.Content.Room;

/// <summary>Everything in the room, in the order in which its hint cards are offered.</summary>
public static class Furnishing
{
    public static Bedroom Build()
    {
        var room = new Bedroom();
        Decor.Furnish(room);
        Tools.Stock(room);
        Scoop.Stock(room);

        // The east wall.
        Cupboard.Furnish(room);
        Stickers.Furnish(room);
        FlashLight.Stock(room);
        Sideboard.Furnish(room);
        Doll.Furnish(room);
        Safe.Furnish(room);
        Crank.Stock(room);
        Sharpener.Furnish(room);
        PhotoStand.Furnish(room);
        CDPlayer.Furnish(room);
        ToyTree.Furnish(room);
        Balloon.Furnish(room);

        // The north wall.
        PlantPot.Furnish(room);
        Desk.Furnish(room);
        CompactDisc.Stock(room);
        TargetChest.Furnish(room);
        Clock.Furnish(room);
        Window.Furnish(room);

        // The south wall.
        Television.Furnish(room);
        PuzzleCube.Stock(room);
        Robot.Furnish(room);
        Gun.Stock(room);
        Hatch.Furnish(room);
        Poster.Furnish(room);

        // The west wall.
        BunkBed.Furnish(room);
        Ladder.Stock(room);
        ToyCar.Stock(room);
        Remote.Stock(room);
        RoomLamp.Furnish(room);

        // The way out.
        Book.Furnish(room);
        Mirror.Furnish(room);
        ToyBox.Stock(room);
        Door.Furnish(room);
        room.Finish();
        return room;
    }
}
