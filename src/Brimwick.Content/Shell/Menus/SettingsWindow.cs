/*
 * Lays out the settings as rows of icon, caption and control, then adds a GameConfig to the
 * window's object and gives it the controls to work with. Sound and language are two-sided
 * switches made of paired Swappers, while volume and resolution are sliders. The config takes its
 * localizer and audio from the scene's rig, so it acts on the scene that the rig builds.
 */
using MY;

namespace Brimwick.Content.Shell;

/// <summary>Sound, volume, language and the 3D room's resolution.</summary>
public static class SettingsWindow
{
    /// <summary>
    /// The centre of the control column. The resolution captions are placed from it too, so they
    /// move along with their slider.
    /// </summary>
    private const float ControlX = 200;

    /// <summary>The settings of a scene, on their window's object.</summary>
    public static GameConfig Build(SceneRig rig)
    {
        var window = Windows.Titled("Settings", new("設定", "Settings"), Windows.Card(980, 920).With(
            Row("sound", new("サウンド", "Sound"), 300, Switch("Sound", new("オン", "On"), new("オフ", "Off"), null, out var sound)),
            Row("volume", new("音量", "Volume"), 120, Buttons.Slider("Volume").As(out var volume)),
            Row("language", new("ことば", "Language"), -60,
                Switch("Language", Words.Same("日本語"), Words.Same("English"), Sounds.Toggle, out var japanese)),
            Row("picture", new("3Dの画質", "3D detail"), -240, Buttons.Slider("Resolution", steps: 3).As(out var resolution)),
            Step(new("低", "Low"), -175),
            Step(new("中", "Medium"), 0),
            Step(new("高", "High"), 175)));

        // Added only now, since it looks up the Viewer on the finished window and takes the
        // controls that the rows gave out.
        return window.Add(new GameConfig
        {
            localizer = rig.Localizer,
            viewer = window.Require<Viewer>(),
            baseAudio = rig.Audio,
            audioOnBtn = sound,
            testAudio = Sounds.Confirm,
            audioVolumeBar = volume.Require<ScrollBar>(),
            japaneseBtn = japanese,
            resolutionBar = resolution.Require<ScrollBar>(),
        });
    }

    private static SceneObject Row(string icon, Words caption, float y, SceneObject control) => new SceneObject("Row").At(0, y).With(
        Ui.Icon(icon, 90).At(-390, 0),
        Ui.Text(caption, Lettering.Strong with { FlushLeft = true }, 270, 70).At(-185, 0),
        control.At(ControlX, 0));

    /// <summary>
    /// The x is an offset from the slider's centre: -175, 0 and 175 give 25, 200 and 375. The three
    /// captions match the slider's three steps, and -330 puts them 90 below its row.
    /// </summary>
    private static SceneObject Step(Words caption, float x) => Ui.Text(caption, Lettering.Small, 160, 50).At(ControlX + x, -330);

    /// <summary>Two pictures of one switch, thrown to the left (on) and to the right.</summary>
    private static SceneObject Switch(string name, Words left, Words right, SoundClip? click, out Swapper on)
    {
        // The off side comes first because the on side refers to it through pare. Only the on side
        // goes back to the caller, and it leads to the other.
        var off = new Swapper { isOff = true, swapAudio = click };
        on = new Swapper { pare = off, swapAudio = click };
        return new SceneObject(name).With(Side("On", "left", on), Side("Off", "right", off));

        // Both captions appear on each side, and only their strength changes: the side thrown left
        // shows the left one in full ink and the right one at half.
        SceneObject Side(string state, string thrown, Swapper member) => new SceneObject(state).With(
            new Image(Art.Get($"shell/paper#switch-{thrown}")),
            member,
            Ui.Text(left, Caption(thrown == "left"), 170, 60).At(-104, 0),
            Ui.Text(right, Caption(thrown == "right"), 170, 60).At(104, 0));

        static Lettering Caption(bool chosen) => Lettering.Strong with { Size = 38, Color = Palette.Ink.WithAlpha(chosen ? 1 : 0.5f) };
    }
}
