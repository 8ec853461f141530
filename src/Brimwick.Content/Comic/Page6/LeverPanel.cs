/*
 * Builds the panel with the lever that takes the paint off the page and the items and puts it
 * back, behind a plate held by four screws. The lever toggles ErasePaints, its swap events start
 * the erasing or drawing movies, and two relays give each direction a caption on its first use.
 * Links to the page and the item list are made in stage.Later, and the plate is added in Built,
 * because they need objects that don't exist while Build runs.
 */
using Brimwick.Main;
using DT;
using EG;
using static Brimwick.Content.Gimmicks;

namespace Brimwick.Content.Comic;

/// <summary>The wall plate, and the lever behind it that takes the paint off the page and the items.</summary>
internal static class LeverPanel
{
    /// <summary>
    /// Given to both captions and waited out by the Wiping movie, so the two keep the same time.
    /// </summary>
    private const float WipeSeconds = 2.1f;
    private static readonly Sheet Art = ComicPage.Sheet("page6/lever");
    /// <summary>
    /// A set flag means that the screw is still in place.
    /// </summary>
    private static readonly string[] Screws = ["AttachPlateScrew1", "AttachPlateScrew2", "AttachPlateScrew3", "AttachPlateScrew4"];

    /// <param name="strip">Loses its ink blot to the first wipe.</param>
    /// <param name="bareLines">Goes over the whole page.</param>
    public static ComicPanel Build(ComicStage stage, SceneObject strip, out SceneObject bareLines)
    {
        var tracing = new SceneObject("LineArt").Add(new LineArtTracing());
        var wipe = Wipes.Paint(
            ComicPage.Size, tracing.Owner, BedPanel.Art.Layer("star-digit"), TreePanel.Art.Layer("heart-digit"), Art.Layer("cloud-digit"));
        var erased = Captions.At(Art.Point(790, 560), 400, new(
            "ページの色も、インクのしみも消えた！\n下から何か出てきたぞ。", "The paint and the ink blot are gone!\nWhat was hiding under them?"), WipeSeconds);
        var drawn = Captions.At(Art.Point(790, 560), 400, new(
            "色がもどった。\nでも、インクのしみは消えたままだ。", "The paint is back,\nbut the ink blot is gone for good."), WipeSeconds);
        bareLines = new SceneObject("BareLines").With(wipe, erased, drawn);

        var lever = Toggle("ErasePaints", Art.Thing("lever-up"), Art.Thing("lever-down"), Sounds.Lever, Sounds.Lever);
        var wiping = Movie("Wiping", Cue(SoundWords.At(Art.Point(690, 300), 120, new Words("ガコン", "CLUNK")).As(out var clunk)),
            Sound(Sounds.Wipe), Motion.Wait(WipeSeconds));
        // On the first pull ErasePaints is set, so this relay runs and firstDraw is refused. On
        // the second it is unset, so firstDraw runs and this one is refused by its own flag. From
        // the third on, both are refused. The strip is refreshed here because EraseInk changes it
        // and it lies outside this panel.
        var firstErase = Relay("FirstErase").RefusedWhen("FirstErasePaints")
            .Writes("FirstErasePaints", "EraseInk").Triggers(erased).Refreshes(strip);
        var firstDraw = Relay("FirstDraw").RefusedWhen("ErasePaints", "FirstDrawPaints").Writes("FirstDrawPaints").Triggers(drawn);
        lever.On.Triggers(firstErase, firstDraw).Plays(wiping);

        var content = new SceneObject("Lever").With(
            Art.Layer("backdrop"),
            Button("Drip", Sounds.Pour, Art.Area(926, 96, 56, 96)).Pops(new("ポタッ", "DRIP"), out var drip, 100, new(-18, 0)),
            lever.Both, wiping, firstErase, firstDraw, clunk, drip);
        stage.Later(parts =>
        {
            // The page is looked up through the parents of content, so this must wait until the
            // panel has been put into it.
            tracing.Trace(content.GetInParents<PageGimmick>()!.Owner);
            var (page, items) = (wipe.Require<ErasePaintsGimmick>(), parts.Frame.EgMain.itemMain!.Owner.Require<ItemListUI>());
            lever.On.Require<SwapGimmick>().PostSwapOnEvent = [page.PlayEraseMovie, items.PlayEraseMovie];
            lever.On.Require<SwapGimmick>().PostSwapOffEvent = [page.PlayDrawMovie, items.PlayDrawMovie];
        });

        return new("Lever", [(644, 32), (992, 32), (992, 384), (626, 396)], content)
        {
            Ratio = 2.3f,
            Focus = (778, 296),
            Built = panel => content.With(Plate(panel)),
        };
    }

    /// <summary>
    /// When the plate has fallen the view pulls back, so that more of the page is seen losing its paint. Touch comes back as
    /// soon as the plate is gone, for a player who reaches for the lever at once.
    /// </summary>
    private static SceneObject Plate(PanelGimmick panel)
    {
        var plate = Art.Thing("plate");
        var fall = Movie(
            "PlateFall",
            Motion.Wait(0.65f),
            Motion.RotateBy(plate, -9, 0.25f).Ease(Ease.OutBack),
            Motion.MoveBy(plate, 0, -320, 0.35f).Ease(Ease.InQuad),
            Sound(Sounds.Crash),
            Cue(SoundWords.At(Art.Point(900, 330), 130, new Words("ガシャン", "CLANG!")).As(out var clang)))
            .Refreshes().Calls(panel.TouchFocusBtn);
        // Every screw triggers this relay, but any flag still set refuses it. With three screws
        // out, the fourth flag holds it back, and only the last one lets the plate fall. The
        // screwdriver is kept from screw to screw and discarded here, when it has no more work.
        var loosened = Relay("PlateLoose").RefusedWhen([.. Screws]).Writes("RemovePlate").Discards("DriverMinus").Plays(fall);

        return new SceneObject("Plate").With(
            Named("PlateZoom", new PlatePanelGimmick { panel = panel, removePlateFlag = "RemovePlate" }),
            HiddenWhen(["RemovePlate"], Prop(plate, Sounds.TouchMetal, 1.5f)),
            new SceneObject("Screws").With(Screws.Select((flag, index) =>
                Screw(flag, Use.Keep("DriverMinus"), Art.Thing($"screw-{index + 1}"), 2)
                    .RefusedWhen("!AttachDriverMinusBlade").Triggers(loosened))),
            loosened, fall, clang);
    }
}
