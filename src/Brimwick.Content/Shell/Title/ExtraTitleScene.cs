using Brimwick.Extra;

namespace Brimwick.Content.Shell;

/// <summary>The extra title: a slow look round the real room.</summary>
public static class ExtraTitleScene
{
    /// <param name="stage">The 3D room, with <paramref name="camera"/> somewhere in it.</param>
    /// <param name="camera">Stands in the middle of the room; the title turns it.</param>
    public static SceneObject Build(SceneObject stage, Camera camera)
    {
        var rig = new SceneRig { Music = Sounds.ExtraTitleMusic, TellsOfSaves = true };
        var title = new TitleControls(Story.Extra, rig);
        var picture = new RawImage { RaycastTarget = false };
        var resolution = new ResolutionChanger { cameras = [camera], images = [picture] };
        title.Config.UpdateResolutionCollback = [resolution.UpdateResolution];
        var white = SceneRig.Curtain("White", Rgba.White);

        return rig.Build(
            nameof(SceneName.BW_EX_TitleScene),
            title.Init,
            new DTTitleSceneExMovie { roomCamera = camera.Owner, fadeWhite = white, review = title.Links.Review },
            [
                Ui.Night(),
                Ui.Paper("card", 980, 980).At(6, 236),
                new SceneObject("Room").Sized(910, 910).At(0, 243).With(picture, Ui.Paper("border", 922, 922)),
                TitleControls.Logo(new("おまけ：ほんものの部屋", "Extra: The Real Room"), Palette.Gold).At(0, 772),
                .. title.Menu,
                .. title.Popups,
                white.Owner,
            ]).With(resolution, new ReviewManager(), stage);
    }
}
