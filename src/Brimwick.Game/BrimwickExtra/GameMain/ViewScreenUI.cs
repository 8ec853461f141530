/*
 * Moves a single room camera between views by copying the pose of a reference camera looked up by
 * view ID. ShowInitView applies the first pose at once; MoveView swaps the active view objects and
 * then plays either a Glide or a Cut. Reaching BookNear also starts the white fade that ends in
 * the scene change through gameScene. The running camera move is kept in viewMoveSeq, so that a
 * later Cut can end it first.
 */
using EG;
using MY;

namespace Brimwick.Extra;

/// <summary>
/// Shows each view of the 3D room by giving the room's camera the pose of that view's reference camera: with a glide between
/// the book and its close-up, and with a cut everywhere else.
/// </summary>
public sealed class ViewScreenUI : BaseViewScreenUI, IAuthoringCheck
{
    public const string Book = "Book";

    /// <summary>Moving to this view starts the visit.</summary>
    public const string BookNear = "BookNear";

    private const string CameraPrefix = "C_";

    public required Camera roomCamera;

    /// <summary>The parent of the reference cameras, each named "C_" and its view's ID.</summary>
    public required SceneObject cameraRoot;

    /// <summary>The view's controls, hidden when the visit starts.</summary>
    public required SceneObject viewUI;

    public required CanvasGroup fadeWhite;
    public required CanvasGroup fadeBlack;
    public required GameSceneInit gameScene;
    public AudioID moveExMainRoomAudio = new();
    public required CanvasGroup viewUICG;
    public required CanvasGroup viewWindowCG;

    private Sequence? viewMoveSeq;

    public override void DoInit() { }

    public Camera GetRoomCamera() => roomCamera;

    public SceneObject GetCameraRoot() => cameraRoot;

    public override void ShowInitView(ViewUnit[] allUnits, ViewUnit initUnit)
    {
        moveExMainRoomAudio.SetAudio(GetAudio());
        allUnits.ShowOnly(initUnit);
        var reference = CameraOf(initUnit);
        TakePose(reference);
        roomCamera.Owner.LocalScale = reference.Owner.LocalScale;
    }

    public override void MoveView(ViewUnit nowUnit, ViewUnit preUnit, ViewMoveType moveType)
    {
        // The camera is looked up before either view is switched, so a view without one throws
        // while the old view is still showing.
        var (from, to, reference) = (preUnit.GetUnitID(), nowUnit.GetUnitID(), CameraOf(nowUnit));
        preUnit.Owner.SetActive(false);
        nowUnit.Owner.SetActive(true);
        if (to == BookNear)
        {
            viewUI.SetActive(false);
            moveExMainRoomAudio.Play();
            PlayGotoExMainMovie();
        }
        else if (to == Book && moveType == ViewMoveType.B)
        {
            moveExMainRoomAudio.Play();
        }

        // Only the two directions between Book and BookNear glide; BookNear reached from another
        // view is cut to, though it still starts the visit. Cut runs before the assignment, so the
        // sequence it ends is the previous move.
        viewMoveSeq = ((from, to) is (Book, BookNear) or (BookNear, Book) ? Glide(reference) : Cut(reference)).Play(this);
        // Scale is not part of either sequence and changes at once, even while a glide is still
        // under way.
        roomCamera.Owner.LocalScale = reference.Owner.LocalScale;
    }

    /// <summary>
    /// The fade takes 1 second and the wait 1.5, so the scene change is requested after 2.5
    /// seconds, when the 1-second glide started alongside it is over.
    /// </summary>
    public void PlayGotoExMainMovie() =>
        new Sequence().Append(fadeWhite.TweenAlpha(1, 1)).Wait(1.5f).Call(gameScene.GotoExMainRoom).Play(this);

    public IEnumerable<string> Problems() =>
        GetViewMain().GetUnits().Where(view => FindCamera(view) is null).Select(view => $"has no camera for the view {view.GetUnitID()}");

    /// <summary>
    /// The group stops catching raycasts for the given time, and is then set to catch them whatever
    /// its setting was before.
    /// </summary>
    private static Sequence Shield(CanvasGroup group, float seconds) =>
        new Sequence().WhenStarted(() => group.BlocksRaycasts = false).Wait(seconds).WhenDone(() => group.BlocksRaycasts = true);

    /// <summary>
    /// The parts are joined, so they run side by side: the camera takes 1 second, while the two
    /// groups take touches again after .15 and .5 seconds. With the shortest rotation, a turn from
    /// 350 to 10 degrees covers 20 degrees, not 340.
    /// </summary>
    private Sequence Glide(Camera reference) => new Sequence()
        .Join(roomCamera.Owner.TweenWorldPosition(reference.Owner.Position, 1, Ease.OutCubic))
        .Join(roomCamera.Owner.TweenWorldRotation(reference.Owner.EulerAngles, 1, Ease.OutCubic, RotationMode.Shortest))
        .Join(roomCamera.TweenFocalLength(reference.FocalLength, 1, Ease.OutCubic))
        .Join(Shield(viewUICG, .15f))
        .Join(Shield(viewWindowCG, .5f));

    private Sequence Cut(Camera reference)
    {
        // A glide left running would go on writing the camera's pose over the one set here.
        viewMoveSeq?.End();
        // Black is made opaque before the pose changes, so the jump itself is not seen; it then
        // clears in half a second.
        return new Sequence().WhenStarted(() => fadeBlack.Alpha = 1)
            .Call(() => TakePose(reference)).Append(fadeBlack.TweenAlpha(0, .5f, Ease.OutQuint));
    }

    private void TakePose(Camera reference)
    {
        roomCamera.Owner.Position = reference.Owner.Position;
        roomCamera.Owner.EulerAngles = reference.Owner.EulerAngles;
        roomCamera.FocalLength = reference.FocalLength;
    }

    private Camera? FindCamera(ViewUnit view) => cameraRoot.Child(CameraPrefix + view.GetUnitID())?.Get<Camera>();

    private Camera CameraOf(ViewUnit view) => FindCamera(view) ?? throw new InvalidOperationException($"{view} has no reference camera.");
}
