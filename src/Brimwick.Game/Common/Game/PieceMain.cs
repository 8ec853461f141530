/*
 * Shows which of the ten pieces the player holds and, once all are held, plays the movie that
 * joins them. Init has to run first: it hooks the viewer, whose opening calls SyncPieceViewer,
 * which reads the flags, sets pictures, borders and badge, and at ten starts PlayCombineMovie.
 * That ends in FinishCombining, which hides the corner and hands touch back. The flags come from
 * the running game in the extra story, but from the extra story's save file during a visit.
 */
using EG;
using MY;

namespace Brimwick;

/// <summary>
/// The corner of the game screen that collects the extra story's ten torn pieces. Together they make page 7,
/// which can be taken during a visit to the main room.
/// </summary>
public sealed class PieceMain : Component, IAuthoringCheck
{
    private const int PieceCount = 10;
    private static readonly Vector2 CompleteSize = new(1400);

    public required SceneObject plusOne;
    public required SceneObject pieceBtn;
    public required SceneObject pieceRoot;

    /// <summary>The completed picture.</summary>
    public required SceneObject complete;
    public required SceneObject completeEffect;

    /// <summary>Holds the pickup of page 7. It starts hidden, and only the combine movie of a visit shows it.</summary>
    public SceneObject? page7Get;
    public required Sprite piecesSpr;
    public required Sprite closeSpr;
    public required Viewer pieceViewer;
    public AudioID getPieceAudio = new();
    public AudioID combinePieceAudio = new();
    public required Image amountImg;

    /// <summary>The count badges, from 0 to 10.</summary>
    public Sprite[] numbersSprs = [];
    public SceneObject[] pieces = [];
    public SceneObject[] piecesBorder = [];

    /// <summary>What moves to the poses of <see cref="piecesCombineRef"/> when the pieces are combined.</summary>
    public SceneObject[] piecesParent = [];
    public SceneObject[] piecesCombineRef = [];

    private readonly TweenSlot plusOneSeq = new();
    private readonly TweenSlot combineSeq = new();
    private EscGameMain? root;

    /// <summary>The extra-story slot that owns the pieces.</summary>
    private static int ExtraSlot =>
        GameStatus.IsExMainRoom() ? GameStatus.ConvertToExSaveSlotNo(GameEntry.GetSaveSlotNo()) : GameEntry.GetSaveSlotNo();

    /// <summary>
    /// Gives GetPiece1 to GetPiece10 in order, so index 0 of the object arrays belongs to GetPiece1
    /// and index 9 to GetPiece10.
    /// </summary>
    private static IEnumerable<string> PieceFlags => Enumerable.Range(1, PieceCount).Select(k => $"GetPiece{k}");

    private EscGameMain egMain => root ?? throw new InvalidOperationException($"{this} has not been set up.");

    /// <summary>Whether a visit is running to which all ten pieces were brought.</summary>
    public static bool VisitorHasAllPieces() => GameStatus.IsExMainRoom() && !ReadSavedPieces().Contains(false);

    public void Init(EscGameMain egMain)
    {
        root = egMain;
        getPieceAudio.SetAudio(egMain.GetAudio());
        pieceViewer.SetPreOpenAction(OnOpenPieceViewer);
        pieceViewer.SetPreCloseAction(OnClosePieceViewer);
    }

    public void Hide() => pieceRoot.SetActive(false);

    public void PlayPlusOneMovie()
    {
        var movie = plusOneSeq.Play(this);
        // The movie lifts plusOne by 35 from wherever it stands, so its height goes back to 604
        // first; without this, each further piece would start it higher.
        plusOne.At(plusOne.LocalPosition.X, 604).SetAlpha(1);
        pieceBtn.Scaled(1.1f, 1.1f);
        movie.Append(plusOne.TweenOffset(0, 35, 2))
            .Join(plusOne.TweenAlpha(0, 2, Ease.Linear))
            .Join(pieceBtn.TweenScale(1, 2, Ease.OutElastic));
        getPieceAudio.Play();
    }

    public void OnOpenPieceViewer()
    {
        SyncPieceViewer();
        pieceBtn.Require<Image>().Sprite = closeSpr;
    }

    public void OnClosePieceViewer() => pieceBtn.Require<Image>().Sprite = piecesSpr;

    public void SyncPieceViewer()
    {
        bool[] collected = ReadPieces();
        pieces.ShowWhere(i => collected[i]);
        piecesBorder.ShowWhere(i => !collected[i]);
        int amount = collected.Count(true);
        // The count is the index, so ten pieces take the eleventh badge.
        amountImg.Sprite = numbersSprs[amount];
        if (amount == PieceCount)
        {
            // The mark is kept per extra-story slot, so a visit in slot 4 shares the mark of slot
            // 1. It is read before it is set: the movie runs in full the first time, and later
            // openings jump to its end.
            string mark = StaticValue.COMBINE_PIECES + ExtraSlot;
            bool seenBefore = Run.Current.Preferences.GetInt(mark) != 0;
            Run.Current.Preferences.SetInt(mark, 1);
            PlayCombineMovie(seenBefore);
        }

        page7Get?.EGSync();
    }

    public void PlayCombineMovie(bool skipMovie)
    {
        var gather = new Sequence();
        // Zip pairs parent and pose by index, and Join makes the moves run together.
        foreach (var (piece, pose) in piecesParent.Zip(piecesCombineRef))
        {
            gather.Join(piece.TweenPosition(pose.LocalPosition, 1, Ease.OutExpo))
                .Join(piece.TweenRotation(pose.LocalEulerAngles, 1, Ease.OutExpo, RotationMode.Shortest));
        }

        // Touch goes off when the movie starts and comes back in FinishCombining, after about 4.55
        // seconds: 0.5 of waiting, 0.05 plus 1 of gathering and 3 of growing.
        combineSeq.Play(this)
            .WhenStarted(() => egMain.GetGameToucher().DisableTouch())
            .Wait(0.5f)
            .Append(gather.After(0.05f))
            .Call(combinePieceAudio.Play)
            .Append(complete.TweenSize(CompleteSize, 3, Ease.OutExpo))
            .Join(completeEffect.TweenSize(CompleteSize, 3, Ease.OutExpo))
            .Join(completeEffect.TweenAlpha(0, 3, Ease.OutExpo))
            .WhenDone(FinishCombining);
        if (skipMovie)
        {
            // End still brings the sequence to its completion, so FinishCombining runs and touch
            // is not left off.
            combineSeq.End();
        }
    }

    public IEnumerable<string> Problems() =>
        numbersSprs.Length == PieceCount + 1
        && Array.TrueForAll([pieces, piecesBorder, piecesParent, piecesCombineRef], objects => objects.Length == PieceCount)
            ? []
            : ["Each of the ten pieces needs a picture, a border, a parent and a pose, and each count from 0 a badge."];

    private static bool[] ReadSavedPieces()
    {
        // A file that cannot be read shows no pieces.
        var saved = SavedGame.Read<FlagData>(ExtraSlot)?.data;
        // A missing flag gives null, which the test turns into false, so the result has ten
        // entries even without a file.
        return [.. PieceFlags.Select(flag => saved?.GetValueOrDefault(flag) is true)];
    }

    private bool[] ReadPieces() => GameStatus.IsExMainRoom() ? ReadSavedPieces() : [.. PieceFlags.Select(egMain.GetFlagMain().Read)];

    private void FinishCombining()
    {
        Hide();
        // The pieces also combine in the extra story itself, but there the pickup stays hidden.
        page7Get?.SetActive(GameStatus.IsExMainRoom());
        egMain.GetGameToucher().EnableTouch();
    }
}
