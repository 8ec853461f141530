/*
 * Assembles the ending from three layers: the door panels, the cheer and the waking picture. Build
 * first makes the pieces that are needed in more than one place, hands them to a ClearSceneMovie,
 * and then hangs the same objects in the scene tree. A new piece therefore needs both steps: a
 * reference in the movie and a place in the tree. Most pieces start hidden, transparent or at zero
 * scale, and the second and third layers start hidden as a whole.
 */
using Brimwick.Main;
using DT;

namespace Brimwick.Content.Comic;

/// <summary>The main story's ending: through the door, a cheer, and waking up with the comic still open on the quilt.</summary>
public static class ClearScene
{
    /// <summary>
    /// Outlines and faces are both laid out from this height, which keeps each letter on its
    /// outline.
    /// </summary>
    private const float CheerTop = 590;

    private static readonly Words Closing = new(
        "目がさめると、いつものベッドの上。\nぜんぶ夢だったのかな？\n……あれ、最後のページがやぶれてる。",
        "I woke up in my own bed.\nWas it all just a dream?\nBut wait… who tore out the last page?");

    public static SceneObject Build()
    {
        var doors = new Sheet("clear/doors", new Vector2(1080, 1800));
        SceneObject[] outlines = Cheer.Outlines(CheerTop);
        SceneObject[] letters = Cheer.Faces(CheerTop, Palette.Gold, Rgba.White, Palette.Mint);
        SceneObject[] smokes = [Smoke(0, -100, 0), Smoke(-300, 620, 40), Smoke(280, -720, -30)];
        // The near pose. FlatCameraView zooms by 1000 / 390, about 2.56, so the picture shifts by
        // about (551, 390) and is then turned by -6 degrees to undo the camera's roll.
        var camera = new SceneObject("Camera").At(-215, -152, 390).Turned(6).Add(new Camera());
        var home = Buttons.Home().At(0, -850);
        var rig = new SceneRig { TellsOfSaves = true };
        // The language is picked once, while the scene is built, and needs the rig's localizer, so
        // the rig must exist by now.
        var closing = (Lettering.Strong with { Color = Palette.Paper }).Label(rig.Localizer.LangIsJP() ? Closing.Jp : Closing.En);
        var unlocked = Windows.Notice(
            "ExtraUnlocked",
            new("おまけのお話「ほんものの部屋」が\n遊べるようになりました！", "A new story has opened:\nThe Real Room!"),
            Sounds.Notice);
        var curtain = SceneRig.Curtain("Curtain", Rgba.White);

        // Initialisers run in the order written, so each Panel call has filled its out variable
        // before the next line reads it.
        var movie = new ClearSceneMovie
        {
            panel1 = Panel(doors, "knob", out var knobTurned),
            panel1_2 = knobTurned,
            panel2 = Panel(doors, "crack", out var ajar),
            panel2_2 = ajar,
            panel3 = Panel(doors, "door", out var wideOpen),
            panel3_2 = wideOpen,
            sfx1 = SoundWord(doors.Point(200, 150), 340, 10, new("ガチャ", "CLICK!")),
            sfx2 = SoundWord(doors.Point(690, 150), 320, -8, new("ギィ…", "CREAK…")),
            sfx3 = SoundWord(doors.Point(780, 830), 540, -10, new("バーン！", "TA-DA!")),
            sfx4 = SoundWord(Vector2.Zero, 720, 8, new("ボワン！", "POOF!")),
            scene1 = new SceneObject("Doors").Filling(),
            scene1Fade = SceneRig.Curtain("DoorsFade", Rgba.White, alpha: 0),
            scene2 = new SceneObject("Cheer").Filling().Hidden(),
            scene2Flash = Ui.Picture("clear/rays").Scaled(3.4f),
            scene2Panel = Ui.Picture("clear/cheer#panel").At(0, -170),
            congratsTexts = letters,
            congratsTexts2 = outlines,
            smokes = smokes,
            fadeWhite = SceneRig.Curtain("White", Rgba.White, alpha: 0).Owner,
            scene3 = new SceneObject("Waking").Filling().Hidden(),
            camera1 = camera,
            camera2 = new SceneObject("FarPose").At(0, 0, FlatCameraView.NaturalHeight).Add(new Camera()),
            clearText = closing,
            homeBtn = home.With(new CanvasGroup { Alpha = 0 }),
            sfx1Audio = Sounds.Unlock,
            sfx2Audio = Sounds.DoorOpen,
            sfx3Audio = Sounds.ExitDoor,
            fanfareAudio = Sounds.Fanfare,
            smokeAudio = Sounds.Smoke,
            unlockExtraWindow = unlocked,
        };
        // Children go from back to front: paper, panels, sound words, and last the fade, which has
        // to cover them all.
        movie.scene1.With(
            Ui.Fill("Paper", Palette.Paper).Filling(),
            movie.panel1, movie.panel2, movie.panel3, movie.sfx1, movie.sfx2, movie.sfx3, movie.scene1Fade.Owner);
        // Outlines go in before letters so that the faces lie on top of them.
        movie.scene2.With(Ui.Fill("Coral", Palette.Coral).Filling(), movie.scene2Flash, movie.scene2Panel)
            .With(outlines).With(letters).With(smokes).With(movie.sfx4);

        var bed = new Sheet("clear/waking", new Vector2(1080, 2340));
        // The view follows the first camera only; the second, at height 1000, marks a pose where
        // the zoom is 1. The closing words sit inside the picture and so move and scale with it.
        movie.scene3.With(
            camera.Owner,
            movie.camera2.Owner,
            new SceneObject("Picture").With(
                new FlatCameraView { Camera = camera },
                bed.Layer("bed"),
                bed.Layer("comic"),
                new SceneObject("Closing").Sized(860, 220).At(0, -630).With(closing)));

        // The button was made early because the movie holds it, but its click can be wired only
        // now that init exists.
        var init = new ClearSceneInit { clearSceenMovie = movie };
        home.OnClick(init.BackToHome);
        // The curtain is the last child, so it also covers the home button and the notice.
        return rig
            .Build(nameof(SceneName.BW_ClearScene), init, SceneRig.Fading(curtain),
                movie.scene1, movie.scene2, movie.scene3, movie.fadeWhite, home, unlocked.Owner, curtain.Owner)
            .With(movie);
    }

    /// <summary>
    /// "knob" takes the layers "knob-before" and "knob-after". The group's zero alpha hides both at
    /// first, and the second is also inactive until it is shown through the out reference.
    /// </summary>
    private static SceneObject Panel(Sheet doors, string name, out SceneObject after) => new SceneObject(name).With(
        new CanvasGroup { Alpha = 0 }, doors.Layer($"{name}-before"), after = doors.Layer($"{name}-after").Hidden());

    /// <summary>
    /// The place is in the coordinates of the layer that the word joins: door words convert a point
    /// of the drawing, while the one for the cheer uses the centre.
    /// </summary>
    private static SceneObject SoundWord(Vector2 place, float width, float tilt, Words word) =>
        SoundWords.Burst(word, width, tilt).At(place).Hidden()
            .With(new DTMovie { motionTarget = [Motion.ScaleTo(null, 0.2f, 0.3f).From().Ease(Ease.OutBack)] });

    /// <summary>
    /// The outer object starts at scale 0 and the picture inside is doubled, so an outer scale of 1
    /// shows the smoke at twice its own size.
    /// </summary>
    private static SceneObject Smoke(float x, float y, float tilt) => new SceneObject("Smoke").At(x, y).Turned(tilt).Scaled(0)
        .With(new CanvasGroup(), Ui.Picture("clear/smoke").Scaled(2));
}
