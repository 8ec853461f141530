/*
 * Builds the bunk bed and its four close views: lower bunk, ladder, top bunk and the gap
 * underneath. Furnish adds the frame from Model and then one part after another, and the parts are
 * tied together by flags: the unbolted rack, once unfolded, hangs on the hooks and sets
 * AttachLadder, which opens the way to the top bunk. In the gap, the flashlight has to clear the
 * dark before the car can be driven out. The constants are shared by the frame and by what lies on
 * it, so a change to one moves both.
 */
using DT;
using static Brimwick.Content.Gimmicks;
using static Brimwick.Content.Room.Fittings;
using static Brimwick.Content.Room.Paints;
using static Brimwick.Content.Room.Shapes;

namespace Brimwick.Content.Room;

/// <summary>The bunk bed: a stitched pillow below, a top bunk that needs its ladder, and a dark gap underneath.</summary>
internal static class BunkBed
{
    /// <summary>
    /// Depth of the front posts. The hooks, the bolt, the ladder and the dark panel of the gap are
    /// set out from it.
    /// </summary>
    private const float Front = 94;
    /// <summary>
    /// Height of the mattress's upper face: Model draws the mattress 16 thick and centres it 8
    /// below this. Things on the bed add their own small rise, and a bit more where the blanket
    /// lies.
    /// </summary>
    private const float LowerTop = 58;
    private const float UpperTop = 150;
    /// <summary>
    /// Shared by the hooks, their slot and the long ladder, so that the ladder hangs where the
    /// hooks are.
    /// </summary>
    private const float LadderX = 66;

    public static void Furnish(Bedroom room)
    {
        var spot = room.Place(nameof(BunkBed), Wall.West, x: -34);
        spot.Add(Model());
        // The views of the lower bunk and the ladder are kept, since the piece below belongs to
        // both; these calls have to come before it.
        var bed = AddLowerBunk(room, spot);
        var ladder = AddLadder(room, spot);

        // The piece by the wall is in plain sight from the ladder as well.
        spot.Add(bed.Near(ladder, room.Piece(7, 15).Turned(-14, 0, -10).At(2, LowerTop + 17, 12)));
        AddTopBunk(room, spot);
        AddGap(room, spot);
    }

    /// <summary>
    /// Adds the pillow with the screwdriver in it, the car's controller and the clover key, and
    /// returns the view for the piece that is shared with the ladder.
    /// </summary>
    private static CloseView AddLowerBunk(Bedroom room, Spot spot)
    {
        var view = spot.View("Bed", at: (-38, LowerTop + 4, 56), span: 122, pitch: 21);
        // A patch sewn on with a running stitch: crosses in a row were read as a number.
        var stitches = Group(
            Slab(30, 14, 0.3f, Mint, 2),
            Each([-6.2f, 6.2f], y => Repeat(7, i => Box(2.2f, 0.7f, 0.5f, Coral.Uninked()).At(4 * i - 12, y, 0.2f))),
            Each([-14.2f, 14.2f], x => Repeat(3, i => Box(0.7f, 2.2f, 0.5f, Coral.Uninked()).At(x, 4 * i - 4, 0.2f))));
        var sewn = room.Caption(new(
            "まくらに布がぬいつけてある。\n中に、かたいものが入っているみたい。",
            "A patch has been sewn onto\nthe pillow. Something hard is inside."));
        // Refuses under the same flag as the pillow, so the caption about the patch is given while
        // it is sewn on and the cut pillow stays silent.
        var told = Relay("Sewn").RefusedWhen("CutPillow").Triggers(sewn);
        // The scissors are caught by the out variable in the first argument, so the motions after
        // it can use them. Eight snips of 0.1 take 0.8, as long as the slide they are joined to,
        // and the even count leaves the blades at full width.
        var cut = Scene("CutPillow", [Tools.Scissors().Turned(-90).At(-22, 0, 9).As(out var scissors)],
            Cue(room.Word(new("ジョキッ", "SNIP!"), 200, 300)),
            Motion.MoveBy(scissors, 26, 0, 0.8f),
            Motion.ScaleTo(scissors, new Vector3(0.4f, 1, 1), 0.1f).Repeat(8, LoopType.Yoyo).Joined(),
            Sound(Sounds.Appear)).Refreshes();
        // The pillow's parts share one turned group, so they are placed on its face: the pillow is
        // 12 thick, and the stitches and the slit lie at 6.1, just above its surface at 6. The
        // cutting scene is a sibling of what the flag hides, so it can play on while the stitches
        // go.
        spot.Add(
            view.Entrance(136, 84, 60).At(-32, 84, 68),
            view.Near(
                Group(
                    Button("Pillow", Sounds.Scissors, Pillow(), HiddenWhen(["CutPillow"], stitches.At(0, 0, 6.1f)))
                        .RefusedWhen("CutPillow").Needs(Use.PutBack("Scissors")).Jiggles(Sounds.TouchCloth).OnRefusal(told)
                        .Writes("CutPillow").Plays(cut),
                    told,
                    cut,
                    ShownWhen(["CutPillow"],
                        Cutout("M-15 0 Q0 9 15 0 Q0 -9 -15 0Z", 0.4f, Charcoal).At(0, 0, 6.1f),
                        Each([-13, 12, 15], x => Ball(2.6f, White).At(x, x % 5, 6.5f)),
                        Pickup("DriverPlus", Tools.DriverPlus().Scaled(1.3f).Turned(20), Area(28, 18, 6)).At(0, 1, 9)))
                    .Turned(-48, 12, 0).At(-68, LowerTop + 13, 52),
                Pickup("CarController", ToyCar.Controller().Scaled(0.9f), Area(26, 20, 8)).Turned(-62, -14, 0).At(-6, LowerTop + 9, 70),
                Pickup("Key3", Tools.Key3().Scaled(1.7f).At(-6, 0, 0), Area(26, 16, 6)).Turned(-62, 10, 0).At(-42, LowerTop + 5, 80)));

        // Has no flag to wait for, so it holds from the very start until the key is taken.
        room.Hint("TakeKey3", ["!GetKey3"],
            new("まずは部屋を見回してみよう。ベッドの上に、何かないかな？", "Start by looking round\nthe room. Is anything\nlying on the bed?"),
            new("矢印で二段ベッドのほうを向き、下の段をタップして、クローバーのカギを取ろう。",
                "Turn to the bunk bed with the arrows, tap the lower bunk and take the clover key."),
            "items/key3#item");
        // Starts with the scissors, as the pillow can't be opened before.
        room.Hint("Pillow", ["GetScissors", "!GetDriverPlus"],
            new("下の段のまくらに、ぬい目があるよ。中に何か入っているみたい。", "The pillow on the lower bunk has been stitched up. Something is inside."),
            new("ハサミでまくらのぬい目を切り、\nプラスドライバーを取ろう。", "Cut the pillow's stitches\nwith the scissors and take\nthe cross-head screwdriver."),
            "items/driver-plus#item");
        room.Hint("Piece7", ["GetScissors", "!GetPiece7"],
            new("ベッドの下の段、\n奥のほうは見たかな？", "Have you looked at the far side of the lower bunk?"),
            new("ベッドの下の段で、壁ぎわにある切れはしを取ろう。", "Take the torn piece by the wall on the lower bunk."),
            "shell/pieces#piece7");
        return view;
    }

    /// <summary>
    /// Adds the hooks, the folded rack and the bolt that holds it to the right post, and returns
    /// the view for the shared piece.
    /// </summary>
    private static CloseView AddLadder(Bedroom room, Spot spot)
    {
        var view = spot.View("Ladder", at: (LadderX - 6, 88, Front), span: 165, pitch: 6, yaw: 10);
        // Made ahead because the same hooks are shown in the view and belong to the slot that
        // takes the ladder. The last point of each tube, 5 up and 9 out, is the raised tip that
        // keeps the ladder on.
        var hooks = Each([-14, 14], x => Tube(1.3f, Brass, (x, 4, -2), (x, -2, 3), (x, -1, 8), (x, 5, 9))).At(LadderX, 136, Front + 2);
        // AttachLadderBolt stands for the bolt being in place: while it is set, the rack can't be
        // taken and the clamp is shown. The clamp comes before the bolt because the bolt refreshes
        // it by the out variable. The slot explains itself when the folded ladder is held against
        // it; Holding has no second caption here, so an empty hand gets none. The dark disc shares
        // the bolt's 97, 84 and is the hole left behind.
        spot.Add(
            view.Entrance(60, 120, 30).At(LadderX + 4, 92, Front + 2),

            // Whoever reaches for the top bunk is shown the way up; the teddy at its end answers for itself.
            view.Entrance(92, 50, 60).At(-10, UpperTop + 8, 68),
            view.Near(
                Slot("AttachLadder", Use.Up(Ladder.ID), Area(46, 30, 16).At(LadderX, 138, Front + 6), Group(), hooks).Refreshes()
                    .RefusedWhen("!ExpandLadder")
                    .OnRefusal(room.Holding(Ladder.ID, room.Caption(new(
                        "たたんだままでは、はしごが短すぎてかけられない。", "Folded up like this, the ladder\nis too short to reach the hooks.")))),
                hooks,
                Pickup(Ladder.ID, Ladder.Folded(), Area(36, 50, 8)).At(LadderX + 8, 84, Front + 7)
                    .RefusedWhen("AttachLadderBolt").Jiggles(Sounds.TouchWood),
                Disc(1.2f, 0.4f, Ink).At(97, 84, Front + 4),
                ShownWhen(["AttachLadderBolt"], Slab(17, 11, 8, Steel, 2).At(94, 84, Front + 8)).As(out var clamp),
                Bolt("AttachLadderBolt", 4).At(97, 84, Front + 12).Refreshes(clamp)));

        // Waits for AttachPencilOnCrank and ends when the rack is taken, which is where the next
        // hint starts.
        room.Hint("TakeLadder", ["AttachPencilOnCrank", "!GetLadderRack"],
            new("クランクの先は、六角形のボルトにも合いそうだね。", "The end of the crank looks as if it would fit a six-sided bolt too."),
            new("ベッドの右の柱にあるボルトをクランクで外して、ラックを取ろう。", "Undo the bolt on the bed's right post with the crank, and take the rack."),
            "room/items/ladder#folded");
        // Covers both steps that are left, unfolding and hanging, so it stays until the ladder is
        // on its hooks.
        room.Hint("HangLadder", ["GetLadderRack", "!AttachLadder"],
            new("このラック、ちょうつがいがついているよ。広げたら何になるかな？", "That rack has hinges. What would it be if you unfolded it?"),
            new("ラックを拡大してタップすると、\nはしごになるよ。\nベッドの上の段にある\n金のフックにかけよう。",
                "Look at the rack up close and\ntap it to make a ladder.\nHang it on the gold hooks\nof the top bunk."),
            "room/items/ladder#long");
        return view;
    }

    /// <summary>
    /// Adds what lies on the top bunk and the two ways into its view, both of which depend on
    /// AttachLadder.
    /// </summary>
    private static void AddTopBunk(Bedroom room, Spot spot)
    {
        // The name given as back must match the view made in AddLadder, since leaving the bunk
        // leads down to the ladder.
        var view = spot.View("TopBunk", at: (-22, UpperTop + 10, 48), span: 150, pitch: 29, back: "Ladder");
        // Refuses on the flag that it writes itself, so the word comes up on the first climb and
        // not again, whichever of the two entrances is used.
        var firstClimb = Relay("FirstClimb").RefusedWhen("FirstClimbBunkBed").Writes("FirstClimbBunkBed")
            .Triggers(room.Word(new("よいしょ", "HUP!"), 300, 330));
        // The long ladder and its entrance sit in one group, so the part that takes the tap leans
        // back by 7 degrees with the ladder. The relay stays outside the flagged group and is
        // shared by both entrances.
        spot.Add(
            ShownWhen(["AttachLadder"],
                Group(Ladder.Long(), view.Entrance(44, 150, 18).Triggers(firstClimb)).Turned(-7, 0, 0).At(LadderX, 74, Front + 16),
                // It stops short of the teddy, which answers for itself from every view of the bed.
                view.Entrance(84, 44, 60).Triggers(firstClimb).At(-11, UpperTop + 8, 62)),
            firstClimb,
            Toy("Teddy", Sounds.Squeak, Teddy()).Turned(0, 20, 0).At(-72, UpperTop + 1, 30)
                .Triggers(room.Caption(new("クマのぬいぐるみ。ふかふかで、中には何も入っていない。", "A teddy bear: soft all through,\nwith nothing inside."))),
            view.Near(
                Pickup("PowerCord", PowerCord().Lying(20), Area(32, 10, 30)).At(8, UpperTop + 8, 50),
                Pickup(Remote.ID, Remote.Model().Lying(-30), Area(22, 10, 28)).At(-36, UpperTop + 2, 56),
                room.Piece(8, 17).Turned(-20, 0, 8).At(-34, UpperTop + 11, 12)));

        room.Item("PowerCord", new("電源コード", "Power cord"), "room/items/power-cord", PowerCord().Turned(-20, 14, 0));
        Words nudge = new("はしごをかけたら、上の段にのぼれるね。", "With the ladder up, you can climb to the top bunk.");
        // Ends when the cord is taken, and the remote's hint begins on that same flag, so the two
        // come one after the other.
        room.Hint("TakePowerCord", ["AttachLadder", "!GetPowerCord"], nudge,
            new("はしごをタップしてのぼり、電源コードを取ろう。", "Tap the ladder to climb it, and take the power cord."), "room/items/power-cord");
        room.Hint("TakeRemote", ["GetPowerCord", "!GetTVRemocon"],
            new("ベッドの上の段に、まだ何か残っているよ。", "Something is still lying on the top bunk."),
            new("はしごをのぼって、テレビのリモコンを取ろう。", "Climb the ladder and take the TV remote."), "items/tv-remote#item");
        room.Hint("Piece8", ["GetScissors", "!GetPiece8"],
            new("クマのぬいぐるみのそばを見てみよう。", "Look next to the teddy bear."),
            new("はしごをのぼって、壁ぎわの切れはしを取ろう。", "Climb the ladder and take the torn piece by the wall."), "shell/pieces#piece8");
    }

    /// <summary>
    /// Adds the gap in two stages. The first button is the dark itself, and lighting it uncovers
    /// the car; the second is the car, which drives out and is then replaced by one that can be
    /// picked up.
    /// </summary>
    private static void AddGap(Bedroom room, Spot spot)
    {
        var view = spot.View("BedGap", at: (-30, 17, Front - 6), span: 96, pitch: 3);
        // A panel 31 high and centred at 15.5, so it stands on the floor. At Front - 4 it is in
        // front of the ball and the car, and hides them until it fades.
        var dark = Box(188, 31, 1, Ink.Even()).At(0, 15.5f, Front - 4);
        // Size and height both come from x: -33 gives a sparkle of 5 at height 12, and -26 one of
        // 12 at height 19. They lie 1 in front of the dark panel.
        var glints = Each([-33, -26], x => Decal("room/marks#sparkle", x + 38).At(x, x + 45, Front - 3));
        // The sparkles go at once, before the fade, or they would hang in the air while the dark
        // thins out behind them.
        var flash = Movie("Flash", Motion.ScaleTo(glints, 0, 0), Motion.FadeMaterialTo(dark, 0, 0.7f)).Refreshes();

        var car = ToyCar.Model().Turned(0, -70, 0).At(-36, 0, 26);
        // Speeds up to 76 and slows down to 104, turning on the last stretch. The final place and
        // the angle of -15 have to match the car that is shown for picking up, or it would jump
        // when one takes over from the other.
        var drive = Movie("Drive",
            Cue(room.Word(new("ブーン", "VROOM!"), 270, 300)),
            Motion.MoveTo(car, new Vector3(-24, 0, 76), 0.9f).Ease(Ease.InQuad),
            Motion.MoveTo(car, new Vector3(-22, 0, 104), 0.6f).Ease(Ease.OutQuad),
            Motion.RotateTo(car, new Vector3(0, -15, 0), 0.6f).Joined()).Refreshes();

        // Both movies are siblings of the buttons that start them, because those buttons are
        // hidden by the flags they write. The car of the second button is the one that the drive
        // moves, while the car to pick up is a separate model, shown under MoveCar. Each button
        // needs its tool selected and ready, and Holding picks the caption: one for a tool that
        // lacks its battery or antenna, one for anything else in hand.
        spot.Add(
            view.Entrance(136, 40, 30).At(-32, 20, Front),
            Box(196, 0.2f, Front - 6, Night.Even().Uninked()).At(0, 0.2f, Front / 2 - 2),
            Box(196, 33, 1, Paint(0x2f2c52).Even().Uninked()).At(0, 16, 3),
            view.Near(
                flash,
                drive,
                HiddenWhen(["FirstFlashBedBack"],
                    Button("Darkness", Sounds.Switch, dark, glints).RefusedWhen("!AttachBatteryFlashLight").Needs(Use.PutBack("FlashLight"))
                        .OnRefusal(room.Holding("FlashLight",
                            room.Caption(new("懐中電灯が、つかない。電池が入っていないみたい。", "The flashlight won't turn on.\nIt has no battery.")),
                            room.Caption(new("暗くて、何も見えない。", "It's too dark to see anything.")))).Jiggles(Sounds.TouchCloth)
                        .Writes("FirstFlashBedBack").Plays(flash)),
                Toy("RedBall", Sounds.Boing, Ball(5, Coral)).At(8, 5, 30)
                    .Triggers(room.Caption(new("ベッドの下に転がりこんだボールだ。ただのおもちゃ。", "A ball that rolled under the bed. Just a toy."))),
                HiddenWhen(["MoveCar"],
                    Cylinder(30, 0.2f, Beam.Faded(0.9f)).At(-34, 0.5f, 36).Intangible(),
                    Disc(15, 0.2f, Beam.Faded(0.9f)).Scaled(1.7f, 1, 1).At(-36, 15, 4).Intangible(),
                    Button("FarCar", Sounds.Car, car, Area(44, 26, 30).At(-34, 13, 36))
                        .RefusedWhen("!AttachAntenna").Needs(Use.PutBack(ToyCar.ControllerID))
                        .OnRefusal(room.Holding(
                            ToyCar.ControllerID,
                            room.Caption(new("コントローラーにアンテナがないから、車まで電波がとどかない。", "The controller has no antenna, so the car can't hear it.")),
                            room.Caption(new("手がとどかない。自分で走ってきてくれたらなあ。", "Out of reach. If only it would\ndrive out by itself."))))
                        .Writes("MoveCar").Plays(drive)),
                ShownWhen(["MoveCar"], Pickup("Car", ToyCar.Model(), Area(28, 18, 14).At(0, 8, 0)).Turned(0, -15, 0).At(-22, 0, 104))));

        // Needs the battery in, and ends once the dark is lit.
        room.Hint("LightGap", ["AttachBatteryFlashLight", "!FirstFlashBedBack"],
            new("ベッドの下の暗がりで、何かが光ったよ。", "Something glints in the dark under the bed."),
            new("懐中電灯を選んで、ベッドの下をタップしよう。", "Select the flashlight and tap the gap under the bed."), "items/flash-light#item");
        // Waits for two things that can come in either order, the lit gap and the antenna, and
        // lasts until the car is in hand, so it covers the drive as well.
        room.Hint("DriveCar", ["FirstFlashBedBack", "AttachAntenna", "!GetCar"],
            new("手がとどかないなら、車のほうから来てもらおう。", "If you can't reach the car, make it come to you."),
            new("アンテナをつけた\nコントローラーを選んで\nベッドの下の車をタップし、\n出てきた車を拾おう。",
                "Select the controller with its antenna, tap the car under the bed, and pick it up when it comes out."), "items/car#item");
    }

    /// <summary>
    /// Each mattress is drawn in a group whose zero is its upper face, so one shape serves both
    /// bunks. The blankets stop short of the left end, at -39 below and -19 above, which leaves the
    /// pillow and the teddy on the bare mattress.
    /// </summary>
    private static SceneObject Model() => Group(
        Shadow(214, 30, corner: 6).At(4, 0, Front - 4),
        Pair(() => Group(
            Each([5, Front], z => Group(Box(8, 184, 8, Walnut).At(0, 92, 0), Ball(6.4f, Pine.Shiny()).At(0, 189, 0)).At(0, 0, z)),
            Each([52, 144], y => Box(3, 42, Front - 12, Oak).At(0, y, Front / 2 + 2)),
            Box(2, 32, Front - 12, Paint(0x2f2c52).Even().Uninked()).At(0, 16, Front / 2 + 2)).At(98, 0, 0)),
        Each([LowerTop, UpperTop], top => Group(
            Box(188, 13, Front - 2, Oak).At(0, -20.5f, Front / 2 + 3),
            Box(186, 16, Front - 8, White, round: 5).At(0, -8, Front / 2 + 2)).At(0, top, 0)),
        Box(132, 13, Front - 3, Night, round: 5).At(27, LowerTop - 3, Front / 2 + 2),
        Each([-20, 16, 52], x => Star(4.2f, 0.3f, Paper.Uninked()).Turned(x).At(x, LowerTop - 3.5f, Front + 0.5f)),
        Box(112, 13, Front - 3, Coral, round: 5).At(37, UpperTop - 2, Front / 2 + 2),
        Repeat(6, i => Disc(2, 0.3f, Paper.Uninked()).At(18 * i - 8, UpperTop - 3 + i % 2, Front + 0.5f)),
        Star(9, 1.5f, Gold).At(-30, UpperTop - 21, Front + 3));

    /// <summary>
    /// The rounding of 5.9 stays just under half the thickness of 12, so the edges are almost fully
    /// round and a thin flat side is left.
    /// </summary>
    private static SceneObject Pillow() => Box(50, 34, 12, Paper, round: 5.9f);

    /// <summary>
    /// The cord's ends, at -10 and 11, run into the two plug bodies above them. The prongs at 9.6
    /// and 12.4 are centred on the plug at 11.
    /// </summary>
    private static SceneObject PowerCord() => Group(
        Tube(0.9f, Mint, (-10, 6, 0), (-11, -5, 0), (0, -12, 0), (8, -6, 0), (2, 1, 1), (-3, -5, 2), (6, -10, 2), (11, -3, 1), (11, 6, 0)),
        Box(5, 6, 3.6f, Night, round: 1.2f).At(-10, 8, 0),
        Box(6.4f, 6, 3.6f, White, round: 1.4f).At(11, 8, 0),
        Each([9.6f, 12.4f], x => Box(0.6f, 4, 1.5f, Silver).At(x, 12.6f, 0)));

    /// <summary>
    /// Zero is the seat. The body, a ball of 11 stretched by 1.1, reaches 1.1 below it, which is
    /// why AddTopBunk lifts the teddy by 1: it then rests on the mattress.
    /// </summary>
    private static SceneObject Teddy() => Group(
        Ball(11, Walnut).Scaled(1, 1.1f, 0.9f).At(0, 11, 0),
        Ball(10, Walnut).At(0, 29, 1),
        Ball(4.2f, Pine).At(0, 26.6f, 8.6f),
        Ball(1.4f, Ink).At(0, 28, 12.4f),
        Pair(() => Group(
            Ball(4, Walnut).Scaled(1, 1, 0.6f).At(8, 37, 0),
            Ball(1.1f, Ink).At(3.8f, 32, 9.4f),
            Ball(4, Walnut).Scaled(1, 1.7f, 1).Turned(-30, 0, 30).At(11, 15, 4),
            Ball(4.8f, Walnut).Scaled(1, 1, 1.6f).At(7.5f, 4.6f, 10),
            Cutout("M0 0 L5.5 3 V-3Z", 2, Coral).At(0, 20, 9))));
}
