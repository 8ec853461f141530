using Cobbleton.Extra;
using DT;
using EG;
using MY;

namespace Brimwick.Content;

/// <summary>
/// The gimmicks as ready-named objects, for flat and solid rooms alike. A gimmick's object stands at its parent's
/// origin and holds its looks, which catch the pointer for it. <see cref="Wiring"/> adds what follows a touch.
/// </summary>
public static class Gimmicks
{
    public static SceneObject Button(string name, SoundClip? sound, params SceneObject[] looks) =>
        Named(name, new ButtonGimmick { buttonAudio = sound }).With(looks);

    /// <summary>Something that is only there to be lived with: it answers a touch with a sound and a shake.</summary>
    /// <remarks>What shakes is the look, or <paramref name="shaken"/> where the look is only a box to touch.</remarks>
    public static SceneObject Prop(SceneObject look, SoundClip sound, float reach = 3, SceneObject? shaken = null) =>
        Button(look.Name, sound, look, Movie("Wobble", Wiring.Shake(shaken ?? look, reach)).As(out var wobble))
            .With(new Plaything()).Plays(wobble, pause: false);

    /// <summary>A lock and a post-action for other gimmicks to trigger: an "only if" in a chain.</summary>
    public static SceneObject Relay(string name) => Named(name, new VoidGimmick());

    /// <summary>An item lying about, gone once "Get" and its ID is true.</summary>
    public static SceneObject Pickup(string item, params SceneObject[] looks) =>
        Named(item, new ItemObtainGimmick { obtainItems = [item] }).With(looks);

    /// <summary>An item lying about, gone once <paramref name="flag"/> is true.</summary>
    public static SceneObject Pickup(string item, string flag, params SceneObject[] looks) =>
        Named(item, new ItemObtainGimmick { obtainItems = [item], useCustomFlag = true, customFlag = flag }).With(looks);

    public static SceneObject ShownWhen(FlagEqualListGroup all, params SceneObject[] looks) =>
        Conditional(FlagActiveGimmick.ActiveType.Show, all).With(looks);

    public static SceneObject HiddenWhen(FlagEqualListGroup all, params SceneObject[] looks) =>
        Conditional(FlagActiveGimmick.ActiveType.Hide, all).With(looks);

    /// <summary>
    /// Turns <paramref name="area"/>, which must catch the pointer itself, into a place for an item, which refuses any other
    /// touch. <paramref name="attached"/> is the item in place, positioned like the area's siblings.
    /// </summary>
    public static SceneObject Socket(string flag, ItemUseGroup item, SceneObject area, SceneObject attached, bool takeBack = false)
    {
        string id = item.itemID.GetID();
        area.Name = $"AI__{Without("Attach", flag)}";
        return area.With(
            new AttachItemGimmick { attachFlag = flag, usableItems = [item], attachAudio = Sounds.Attach },
            new DTAttachItemGimmickUI
            {
                attachMovie = [Motion.ScaleTo(attached, attached.LocalScale * 1.25f, 0.25f).From().Ease(Ease.OutBack)],
            },
            Fitted(new SceneObject(id).At(-area.LocalPosition).With(
                new RemoveGimmick
                {
                    attachFlag = flag,
                    itemObtainGroup = id,
                    obtainItem = takeBack,
                    removeAudio = Sounds.Detach,
                },
                Cover(area),
                attached)))
            .Needs(Use.Keep(id));

        // What stays in place still answers a touch: it sits firm, with a plain rattle rather than the sound of going in.
        SceneObject Fitted(SceneObject removal) => takeBack ? removal : removal.RefusedWhen(flag).Rattles(attached, reach: 2);
    }

    /// <summary>
    /// A copy of the area that catches the pointer for the item in place, since a taken place ignores touches. A flat one
    /// lies behind the item, so that buttons on the item stay on top; a solid one is a little larger than the area all
    /// round, so that it is hit before the area.
    /// </summary>
    private static SceneObject Cover(SceneObject area)
    {
        var cover = new SceneObject("Cover").At(area.LocalPosition).Sized(area.Size);
        var boxes = area.GetAllBelow<HitBox>();
        if (boxes.Count == 0)
        {
            return cover.With(new TouchArea());
        }

        foreach (var box in boxes)
        {
            var offset = box.Owner == area ? Vector3.Zero : box.Owner.LocalPosition;
            cover.AddChild(new SceneObject("Box").At(offset)).Add(
                new HitBox(box.Bounds.Max - box.Bounds.Min + new Vector3(0.4f), (box.Bounds.Min + box.Bounds.Max) / 2));
        }

        return cover;
    }

    /// <summary>There while the flag is true; a touch takes it off, after <paramref name="leaving"/> if given.</summary>
    public static SceneObject Removable(string flag, SoundClip sound, SceneObject look, params Motion[] leaving) =>
        Named(Without("Attach", flag), new RemoveGimmick { attachFlag = flag, removeAudio = sound })
            .With(leaving.Length == 0 ? [look] : [new DTRemoveGimmickUI { removeMovie = [.. leaving] }, look]);

    /// <summary>A screw or bolt, facing along z, that spins out for the right tool and rattles for anything else.</summary>
    public static SceneObject Screw(string flag, ItemUseGroup tool, SceneObject look, float reach = 3) =>
        Removable(
            flag,
            Sounds.Screw,
            look,
            Motion.RotateBy(look, 720, 0.5f).Ease(Ease.InOutSine),
            Motion.ScaleTo(look, look.LocalScale * 1.4f, 0.5f).Joined(),
            Motion.ScaleTo(look, 0, 0.15f).Ease(Ease.InBack))
        .Needs(tool)
        .Rattles(look, Sounds.TouchMetal, reach);

    /// <summary>Two looks of one thing, swapped by a touch; the flag is true while <paramref name="on"/> shows.</summary>
    public static SwapPair Toggle(string flag, SceneObject off, SceneObject on, SoundClip? onSound = null, SoundClip? offSound = null)
    {
        var offSwapper = new Swapper { isOff = true, touchAction = BaseTouchAction.Touch, swapAudio = offSound };
        var onSwapper = new Swapper { pare = offSwapper, touchAction = BaseTouchAction.Touch, swapAudio = onSound };
        return new SwapPair(
            Named($"{flag}_Off", new SwapGimmick { ignoreSync = true }).With(offSwapper, off),
            Named($"{flag}_On", new SwapGimmick { priorityFlag = flag, autoUpdatePriorityFlag = true }).With(onSwapper, on));
    }

    /// <summary>A dial that goes round one step for each touch on <paramref name="area"/>, showing one face for each number.</summary>
    public static SceneObject Dial(string flag, SceneObject area, IEnumerable<SceneObject> faces, SoundClip? sound = null)
    {
        // A face changes at once, so the whole dial gives under the finger to show that the touch was taken.
        var pages = new SceneObject("Faces").With(faces);
        return Dial(flag, pages.Children.Count, area, pages, new DefaultPagerUI { pagerRoot = pages }, sound, [pages]);
    }

    /// <summary>A dial that turns <paramref name="hand"/> by <paramref name="step"/> degrees for each touch.</summary>
    public static SceneObject Knob(string flag, int positions, SceneObject area, SceneObject hand, Vector3 step, SoundClip? sound = null) =>
        Dial(flag, positions, area, TurningHand(hand, hand.LocalEulerAngles, step), sound, hand);

    /// <summary>Shows a dial's position as the angle of <paramref name="hand"/>, which is <paramref name="first"/> at 0.</summary>
    public static DTMotionPagerUI TurningHand(SceneObject hand, Vector3 first, Vector3 step) => new()
    {
        resetMotion = [Motion.RotateTo(hand, first, 0)],
        nextMotion = [Motion.RotateBy(hand, step, 0.2f).Ease(Ease.OutBack)],
        backMotion = [Motion.RotateBy(hand, -step, 0.2f).Ease(Ease.OutBack)],
    };

    /// <summary>A dial with any presenter. The area lies in front of the looks and steps it forward.</summary>
    public static SceneObject Dial(
        string flag, int positions, SceneObject area, BasePagerUI presenter, SoundClip? sound, params SceneObject[] looks) =>
        Dial(flag, positions, area, area, presenter, sound, looks);

    /// <summary>Gives a dial a second area, which steps it backward.</summary>
    public static SceneObject WithBack(this SceneObject dial, SceneObject area)
    {
        dial.Require<BasePagerUI>().backBtn = TouchOn(area);
        area.Name = "Previous";
        return dial.With(area);
    }

    /// <summary>A pointer going down on <paramref name="area"/>, as a presenter's button that gives under the finger.</summary>
    public static TouchActionGroup TouchOn(SceneObject area) => TouchOn(area, area);

    /// <summary>
    /// Shrinks <paramref name="face"/> while the pointer is down on the button beside it, and lets it spring back.
    /// </summary>
    public static DTButtonMovie Squash(SceneObject face) => new()
    {
        pushMotionTarget = [Motion.ScaleTo(face, face.LocalScale * 0.88f, 0.06f).Ease(Ease.OutQuad)],
        releaseMotionTarget = [Motion.ScaleTo(face, face.LocalScale, 0.25f).Ease(Ease.OutBack)],
    };

    private static SceneObject Dial(
        string flag, int positions, SceneObject area, SceneObject face, BasePagerUI presenter, SoundClip? sound, SceneObject[] looks)
    {
        presenter.nextBtn = TouchOn(area, face);
        area.Name = "Next";
        sound ??= Sounds.Dial;
        return Named(Without("Pager", flag), new PagerGimmick { pagerFlag = flag })
            .With(new Pager { amount = positions, repeat = true, dialNextAudio = sound, dialBackAudio = sound }, presenter)
            .With([.. looks, area]);
    }

    // The squash comes first, so that the button finds it when it is made.
    private static TouchActionGroup TouchOn(SceneObject area, SceneObject face) =>
        new(BaseTouchAction.Touch, area.With(Squash(face)).GetOrAdd<ETButton>());

    /// <summary>One key of a keypad whose flag keeps the last <paramref name="length"/> words.</summary>
    public static SceneObject Key(string flag, string word, int length, SoundClip sound, params SceneObject[] looks) =>
        Named(
            $"{Without("Input", flag)}_{word}",
            new QueueInputGimmick { inputFlag = flag, inputWord = word, inputLength = length, inputAudio = sound }).With(looks);

    /// <summary>Enters a dial's position into a code each time it is fed, lighting one marker for each digit.</summary>
    public static SceneObject CodeInput(string flag, string dialFlag, params SceneObject[] markers) =>
        Named(
            Without("Input", flag),
            new FlagInputGimmick
            {
                inputFlag = flag,
                refFlag = dialFlag,
                inputLength = markers.Length,
                useReset = true,
                inputAudio = Sounds.Beep,
            })
        .With(new Main.DTFlagInputGimmickCounterUI { counterObjs = markers })
        .With(markers);

    /// <summary>
    /// Tries the unlocker at every digit of a <see cref="CodeInput"/>. A code that is complete and wrong says so, with a buzz
    /// and a shake of its markers by <paramref name="reach"/>, while they clear.
    /// </summary>
    public static SceneObject Checks(this SceneObject code, SceneObject unlocker, float reach = 12)
    {
        var (input, answer) = (code.Require<FlagInputGimmick>(), unlocker.Require<UnlockerGimmick>());
        var wrong = code.AddChild(Movie("Wrong", [Sound(Sounds.Wrong), .. Wiring.Shake(code, reach)])).Require<BaseMovieGimmick>();
        return code.Tries(unlocker).Calls(() =>
        {
            if (input.inputFlag.ReadString().Length == input.inputLength && !answer.IsUnlocked())
            {
                wrong.StartPlayMovie(pause: false, hideViewUI: false);
            }
        });
    }

    /// <summary>
    /// Has keys made with <see cref="Key"/> try the unlocker, and gives them a row of markers that light as the code is entered
    /// and buzz and shake by <paramref name="reach"/> at each full row that is wrong (<see cref="KeyedCode"/>).
    /// </summary>
    public static SceneObject Marked(SceneObject[] keys, SceneObject unlocker, SceneObject[] markers, float reach)
    {
        var row = new SceneObject("Markers").With(new Main.DTFlagInputGimmickCounterUI { counterObjs = markers }).With(markers);
        var wrong = Movie("Wrong", [Sound(Sounds.Wrong), .. Wiring.Shake(row, reach)]);
        var code = new KeyedCode
        {
            Key = keys[0].Require<QueueInputGimmick>(),
            Answer = unlocker.Require<UnlockerGimmick>(),
            Markers = row.Require<Main.DTFlagInputGimmickCounterUI>(),
            Wrong = wrong.Require<BaseMovieGimmick>(),
        };
        Array.ForEach(keys, key => key.Tries(unlocker).Calls(code.Take));
        return row.With(code).With(wrong);
    }

    /// <summary>An answer check: tried, it unlocks when the keys hold and the item, if any, is selected. Its looks then appear.</summary>
    public static SceneObject Unlocker(string flag, FlagEqualListGroup keys, ItemUseGroup? item = null, params SceneObject[] looks) =>
        Named(Without("Unlock", flag), new UnlockerGimmick
        {
            unlockFlag = flag,
            flagEquals = keys,
            itemUseGroups = item is null ? [] : [item],
            unlockAudio = Sounds.Unlock,
        }).With(looks);

    public static SceneObject Movie(string name, params Motion[] motions) => Named(name, new DTMovieGimmick { movie = [.. motions] });

    /// <summary>A movie whose <paramref name="actors"/> are on stage only while it plays.</summary>
    public static SceneObject Scene(string name, SceneObject[] actors, params Motion[] motions) =>
        Named(name, new DTMovieGimmick { movie = [.. motions], showOnStart = true, hideOnEnd = true }).Hidden().With(actors);

    /// <summary>A motion step that plays a sound.</summary>
    public static Motion Sound(SoundClip clip) => Motion.Call(((AudioID)clip).Play);

    /// <summary>A motion step that triggers a gimmick, such as a sound word. Nothing that must be saved belongs here.</summary>
    public static Motion Cue(SceneObject gimmick) => Motion.Call(gimmick.Require<BaseGimmick>().DoGimmick);

    /// <summary>An object for any gimmick, named with that gimmick's prefix.</summary>
    public static SceneObject Named(string name, BaseGimmick gimmick) => new SceneObject(gimmick.GetPrefix() + name).With(gimmick);

    /// <summary>An object is named after its flag, less the word that says what kind of flag it is.</summary>
    private static string Without(string kind, string flag) => flag.Replace(kind, "", StringComparison.Ordinal);

    private static SceneObject Conditional(FlagActiveGimmick.ActiveType type, FlagEqualListGroup all) =>
        Named(all.GetIDsList()[0].GetID(), new FlagActiveGimmick { type = type, factorFlags = all });
}
