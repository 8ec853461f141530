using DT;
using static Brimwick.Content.Gimmicks;

namespace Brimwick.Content.Comic;

/// <summary>The CD player's cord, which is pulled from panel to panel along the foot of the page.</summary>
internal static class Cord
{
    public static SceneObject[] OverGutters() =>
    [
        ShownWhen(["MovePlug1"], CdPlayerPanel.Art.Layer("gutter")),
        ShownWhen(["MovePlug2"], RobotBoxPanel.Art.Layer("gutter")),
    ];

    /// <summary>The cord in one panel: its plug lies there once it has arrived, and a touch sends it on to the next.</summary>
    public static SceneObject Through(ComicStage stage, Sheet art, string arrived, string left, Vector2 wordPlace)
    {
        var (slack, plug) = (art.Layer("slack"), art.Thing("loose-plug"));
        var zip = SoundWords.At(wordPlace, 110, new Words("ズルズル", "TUG!"));
        var pull = Movie(
            "Pull",
            Cue(zip),
            Motion.MoveBy(plug, 170, 0, 0.25f).Ease(Ease.InQuad),
            Motion.Call(stage.RefreshPage, stage.ZoomOut),
            Motion.Wait(0.6f));
        return new SceneObject("Cord").With(
            ShownWhen([arrived, $"!{left}"], slack, Button("Plug", Sounds.Slide, plug).Writes(left).Plays(pull)),
            ShownWhen([left], art.Layer("cord")),
            pull, zip);
    }
}
