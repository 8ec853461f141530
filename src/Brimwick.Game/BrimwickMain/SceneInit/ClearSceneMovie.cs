/*
 * Runs the ending as a chain of sequences. PlayClearMovie sets the stage, blocks touches and joins
 * the parts built by Door, Congratulation, Smoke and Comic into one sequence. Its last call starts
 * the letter reveal, whose completion starts PlayShowHomeSequence. That one shows the home button,
 * unlocks the extra story and only then gives touches back, so a break anywhere in the chain
 * leaves the player without input.
 */
using EG;
using MY;

namespace Brimwick.Main;

/// <summary>The comic's ending: three doors, the congratulation, smoke, and a closing line. It unlocks the extra story.</summary>
public sealed class ClearSceneMovie : BaseClearSceneMovie
{
    private const float DoorTravel = 1000;

    /// <summary>Three clouds.</summary>
    public SceneObject[] smokes = [];

    /// <summary>The pictures of the doors, of the congratulation and of the comic.</summary>
    public required SceneObject scene1, scene2, scene3;

    /// <summary>The door panels, and what each shows once opened.</summary>
    public required SceneObject panel1, panel2, panel3, panel1_2, panel2_2, panel3_2;

    /// <summary>The effects of the three doors and of the smoke, each with a <see cref="DTMovie"/>.</summary>
    public required SceneObject sfx1, sfx2, sfx3, sfx4;

    /// <summary>The light that turns behind the congratulation.</summary>
    public required SceneObject scene2Flash;

    public required SceneObject scene2Panel;
    public required SceneObject fadeWhite;
    public required SceneObject homeBtn;

    /// <summary>The comic picture's camera, and the pose it moves to.</summary>
    public required Camera camera1, camera2;

    public required RichLabel clearText;
    public required CanvasGroup scene1Fade;
    public AudioID sfx1Audio = new();
    public AudioID sfx2Audio = new();
    public AudioID sfx3Audio = new();
    public AudioID smokeAudio = new();
    public required Viewer unlockExtraWindow;

    public void PlayClearMovie()
    {
        SetStage();
        GetSceneToucher().DisableTouch();
        new Sequence().Wait(1)
            .Append(Door(panel1, -DoorTravel, .2f, panel1_2, sfx1, sfx1Audio)).Wait(.5f)
            .Append(Door(panel2, -DoorTravel, .2f, panel2_2, sfx2, sfx2Audio)).Wait(.5f)
            .Append(Door(panel3, DoorTravel, .5f, panel3_2, sfx3, sfx3Audio)).Wait(2)
            .Append(scene1Fade.TweenAlpha(1, .5f)).Wait(1)
            .Append(Congratulation()).Wait(2.5f)
            .Append(Smoke()).Wait(.8f)
            .Append(Comic())
            .Call(PlayTextAnimSequence)
            .Play(this);
        // The light turns on its own, one full turn every 20 seconds without end; inside the main
        // sequence it would keep the later parts from being reached.
        scene2Flash.TweenRotation(new Vector3(0, 0, -360), 20, Ease.Linear).Relative().Repeat().Play(this);
    }

    /// <summary>
    /// Smoke uses indexes 0 to 2, so a shorter array would throw there; further clouds are not
    /// used.
    /// </summary>
    public override IEnumerable<string> Problems() => [.. base.Problems(), .. Authoring.Unless(smokes.Length >= 3, "needs three clouds")];

    private static Sequence Door(SceneObject panel, float travel, float pause, SceneObject opened, SceneObject effect, AudioID sound) =>
        new Sequence()
            .Append(panel.TweenOffset(0, travel, .5f, Ease.OutQuart)).Join(panel.TweenAlpha(1, .5f, Ease.OutQuart))
            .Wait(pause).Call(() => opened.SetActive(true)).Call(() => PlayEffect(effect, sound));

    private static Sequence Billow(SceneObject cloud) =>
        new Sequence().Append(cloud.TweenScale(1, 2, Ease.OutExpo)).Join(cloud.TweenAlpha(.5f, 2, Ease.Linear));

    /// <summary>
    /// The effect object must carry a DTMovie, and it is made active before that movie is played.
    /// </summary>
    private static void PlayEffect(SceneObject effect, AudioID sound)
    {
        effect.SetActive(true);
        effect.Require<DTMovie>().PlayMovie();
        sound.Play();
    }

    private void SetStage()
    {
        // Each panel starts displaced by the opposite of the travel that PlayClearMovie gives its
        // door: 1000 - 1000 = 0 for the first two, -1000 + 1000 = 0 for the third. Change both
        // together, or a door stops out of place.
        Shift(panel1, 0, DoorTravel);
        Shift(panel2, 0, DoorTravel);
        Shift(panel3, 0, -DoorTravel);
        MakeTransparent(panel1, panel2, panel3, homeBtn);
        scene1Fade.Alpha = 0;
        ShowPicture(scene1);
        scene2Panel.Scaled(0);
        HideLetters();
        // Hides the closing line letter by letter, because PlayTextAnimSequence later raises the
        // alpha of each character separately.
        for (int i = 0; i < clearText.Characters.Count; i++)
        {
            clearText.SetCharacterAlpha(i, 0);
        }
    }

    private void ShowPicture(SceneObject shown) => Array.ForEach([scene1, scene2, scene3], picture => picture.SetActive(picture == shown));

    private Sequence Congratulation() => new Sequence()
        .Call(() => ShowPicture(scene2))
        .Append(scene2Panel.TweenScale(1, 1, Ease.OutExpo))
        .Call(fanfareAudio.Play).Wait(.5f)
        .Append(PopLetters(.12f, Ease.OutExpo));

    /// <summary>
    /// The second cloud starts at 0.7 seconds and the third joins it there. The white starts 0.7
    /// after them, at 1.4, and is full at 2.1, before the last clouds finish at 2.7.
    /// </summary>
    private Sequence Smoke() => new Sequence()
        .Call(() => PlayEffect(sfx4, smokeAudio))
        .Append(Billow(smokes[0])).Join(Billow(smokes[1]).After(.7f)).Join(Billow(smokes[2]))
        .Join(fadeWhite.TweenAlpha(1, .7f, Ease.Linear).After(.7f));

    /// <summary>
    /// The pictures are swapped while the white still covers them, then it fades. The second camera
    /// only lends its pose, read when the sequence is built. The values are local, so the poses
    /// match only if both cameras share a parent frame.
    /// </summary>
    private Sequence Comic() => new Sequence()
        .Call(() => ShowPicture(scene3))
        .Append(fadeWhite.TweenAlpha(0, .5f, Ease.Linear)).Wait(.7f)
        .Append(camera1.Owner.TweenPosition(camera2.Owner.LocalPosition, 2, Ease.OutExpo))
        .Join(camera1.Owner.TweenRotation(camera2.Owner.LocalEulerAngles, 2, Ease.OutExpo, RotationMode.Shortest))
        .Wait(.01f);

    private void PlayTextAnimSequence()
    {
        var reveal = new Sequence().WhenDone(PlayShowHomeSequence).Play(this);
        for (int i = 0; i < clearText.Characters.Count; i++)
        {
            // Each letter's delay counts from the start of the letter before, so they begin 0.05
            // seconds apart: index 0 at 0, index 10 at 0.5. The alpha tween joins without a delay
            // and so runs with its letter's movement.
            reveal.Join(clearText.TweenCharacterOffset(i, new Vector2(0, -20), .1f, Ease.Linear).After(i == 0 ? 0 : .05f))
                .Join(clearText.TweenCharacterAlpha(i, 1, .1f, Ease.Linear));
        }
    }

    private void PlayShowHomeSequence() => new Sequence()
        .Wait(1).Append(homeBtn.TweenAlpha(1, .3f, Ease.Linear)).Wait(.5f)
        .Call(UnlockExtraStory).Call(GetSceneToucher().EnableTouch)
        .Play(this);

    /// <summary>The game's last touch has unlocked the extra story already, unless this scene was reached some other way.</summary>
    private void UnlockExtraStory()
    {
        // Does nothing if the story is already unlocked. The announcement is a separate mark that
        // is cleared when taken, so the window opens once for an unlock made here or earlier, and
        // not when the ending is watched again.
        ExtraStoryUnlock.Unlock();
        if (ExtraStoryUnlock.TakeAnnouncement())
        {
            ShowUnlockExtraWindow();
        }
    }

    private void ShowUnlockExtraWindow() => unlockExtraWindow.DisplayOn();
}
