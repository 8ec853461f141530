/*
 * Joins the furnished room to the game frame and returns the finished scene. The furnishing comes
 * first, because its stage, items, hints, views and torn pieces feed all that follows. The frame
 * is made from those, then the game root from the frame, then the screen that moves the camera
 * from all three. The room and the item stage keep a camera each, and both pictures are shown in
 * the frame's windows.
 */
using Brimwick.Content.Shell;
using Brimwick.Extra;

namespace Brimwick.Content.Room;

/// <summary>The extra story's game scene: the real room, seen through one camera, in the game frame.</summary>
public static class RoomScene
{
    private const float CloseUpSide = 820;

    public static SceneObject Build()
    {
        var room = Furnishing.Build();
        var camera = new Camera { Stage = room.Stage, Background = Palette.Ink };
        // One instance serves twice: the frame gets it as its effects, and it sits beside the room
        // camera in the scene.
        var effects = new PostVolume { MotionBlur = { Intensity = 0.5f, Clamp = 0.02f } };
        var black = SceneRig.Curtain("Black", Rgba.Black, alpha: 0);
        // No item that is used on another's close-up has gimmicks of its own, so a box over the whole picture may catch for it.
        Combining.BothWays(
            room.ItemStage.Models.Children.ToDictionary(model => model.Name),
            () => Fittings.Area(ItemStage.Span, ItemStage.Span, ItemStage.Span),
            reach: 1);
        var closeUps = new Extra.ItemDetailUI { unitRoot3D = room.ItemStage.Models };
        var frame = new GameFrame(Story.Extra, room.Items, room.Hints, new DefaultFlag(), nameof(Wall.North), closeUps)
        {
            Effects = effects,
        };
        var root = new GameSceneInit
        {
            egMain = frame.EgMain,
            gameConfig = frame.Config,
            pieceMain = frame.Pieces,
            playerData = frame.PlayerData,
            avantViewer = frame.Intro,
            fadeWhite = frame.WhiteCover,
            inExMainRoomFlag = "InClearedRoom",
            unlockPage7Flag = "UnlockPage7",
            debugContinue = new DebugContinue(),
        };
        var screen = new Extra.ViewScreenUI
        {
            roomCamera = camera,
            cameraRoot = room.Cameras,
            fadeBlack = black,
            moveExMainRoomAudio = Sounds.Whoosh,
            viewUI = frame.Arrows,
            viewUICG = frame.Arrows.Require<CanvasGroup>(),
            viewWindowCG = frame.PlayWindow.Require<CanvasGroup>(),
            fadeWhite = frame.WhiteCover,
            gameScene = root,
        };
        // Only pieces that exist by now become pickups, so this has to follow the furnishing.
        room.CollectPiecesIn(frame.Pieces);
        room.Escaped.AddRange([root.HideAdBanner, root.FinishGame]);

        // Cameras and images are listed in the same order, room first and close-up second; keep
        // them in step.
        var resolution = new ResolutionChanger
        {
            cameras = [camera, room.ItemStage.Camera],
            images =
            [
                Picture(frame.PlayWindow, camera, frame.PlayWindow.Size.X),
                Picture(frame.CloseUpStage, room.ItemStage.Camera, CloseUpSide),
            ],
        };
        frame.Config.UpdateResolutionCollback = [resolution.UpdateResolution];
        // The picture is already in the window by now, so the transparent curtain comes after it.
        frame.PlayWindow.With(black.Owner);
        frame.Overlay.With(room.Lettering);
        frame.Views.With(room.Views);
        frame.EgMain.GetViewMain().initSyncObjects = [room.World];
        var scene = frame.Build(root, screen, root.BackToHome)
            .With(root.debugContinue, resolution, room.World, new SceneObject("RoomCamera").With(camera, effects));
        // The offset matches the low caption line in Bedroom, so change both together.
        Answers.Give(scene, room.Lettering, new Vector2(0, -400), reach: 3);
        return scene;
    }

    /// <summary>
    /// The raycaster gets the camera whose picture is shown, so that touches and picture agree. The
    /// picture is square.
    /// </summary>
    private static RawImage Picture(SceneObject window, Camera camera, float side) =>
        window.AddChild(new SceneObject("Picture").Sized(side, side).With(new WorldRaycaster { Camera = camera })).Add(new RawImage());
}
