using EG;
using MY;

namespace Brimwick.Extra;

/// <summary>A box that opens to four patterns of its eight switches, each confirmed with the button and counted by a lamp.</summary>
public sealed class ToyBoxGimmick : BaseExtraGimmick
{
    private const int maxInputLength = 4;
    private const string Solved = "OOOO";

    public required ButtonGimmick cBtn;

    /// <summary>An "O" or an "X" for each press of this attempt; four of them are an attempt that is over.</summary>
    public FlagID inputFlag = FlagID.CreateString("Input");

    public FlagID onUFlag = FlagID.CreateBool();
    public FlagID onDFlag = FlagID.CreateBool();
    public FlagID onLFlag = FlagID.CreateBool();
    public FlagID onRFlag = FlagID.CreateBool();
    public FlagID onULFlag = FlagID.CreateBool();
    public FlagID onURFlag = FlagID.CreateBool();
    public FlagID onDLFlag = FlagID.CreateBool();
    public FlagID onDRFlag = FlagID.CreateBool();

    /// <summary>Even the right patterns open the box only while this is true.</summary>
    public FlagID keyFlag = FlagID.CreateBool();

    public FlagID unlockFlag = FlagID.CreateBool();
    public AudioID resetAudio = new();
    public AudioID unlockAudio = new();

    /// <summary>The closed and open pair.</summary>
    public required SwapGimmick toyBox;

    public SwapGimmick[] offSwitches = [];

    /// <summary>One for each press, each with a renderer.</summary>
    public SceneObject[] lamps = [];

    public required MeshRenderer cBtnIcon;
    public required Material cBtnUnlockMaterial;

    private readonly TweenSlot resetButtonSeq = new();
    private readonly TweenSlot resetLampSeq = new();
    private readonly TweenSlot unlockSeq = new();
    private readonly TweenSlot unlockLampSeq = new();
    private int phase;

    private FlagID[] Switches => [onUFlag, onDFlag, onLFlag, onRFlag, onULFlag, onURFlag, onDLFlag, onDRFlag];

    private string Attempt => inputFlag.ReadString() is { Length: < maxInputLength } answers ? answers : "";

    public override void DoInit()
    {
        Bind([inputFlag, keyFlag, unlockFlag, .. Switches]);
        Bind(resetAudio, unlockAudio);
        cBtn.SetTouchAction(CheckPhase);
    }

    public override void Sync()
    {
        phase = unlockFlag.Read() ? maxInputLength : Attempt.Length;
        UpdateLamp();
        if (unlockFlag.Read())
        {
            cBtnIcon.Material = cBtnUnlockMaterial;
        }
    }

    public override IEnumerable<string> Problems() =>
        [.. base.Problems(), .. Authoring.Unless(lamps.Length == maxInputLength, "needs four lamps")];

    private void CheckPhase()
    {
        if (unlockFlag.Read() || IsRefused())
        {
            return;
        }

        // Touch is back before the last attempt's lamps have faded, and they would take this press's lamp with them.
        resetLampSeq.End();
        phase = Attempt.Length + 1;
        string answers = Attempt + (CheckPhaseAnswer() ? "O" : "X");
        inputFlag.Write(answers);
        UpdateLamp();
        if (phase == maxInputLength)
        {
            CheckAnswer(answers);
        }
        else
        {
            SnapSwitchesBack();
        }
    }

    private void CheckAnswer(string answers)
    {
        if (answers == Solved && keyFlag.Read())
        {
            Unlock();
            return;
        }

        SnapSwitchesBack();
        ResetLamp();
    }

    private void SnapSwitchesBack()
    {
        if (Switches.Any(flag => flag.Read()))
        {
            ResetButtons(playSound: true);
        }
    }

    private bool CheckPhaseAnswer()
    {
        FlagID[] answer = phase switch
        {
            1 => [onUFlag, onDFlag],
            2 => [onUFlag, onLFlag, onDLFlag],
            3 => [onDFlag, onULFlag, onURFlag],
            _ => [onRFlag, onURFlag, onDRFlag],
        };
        return Switches.All(flag => flag.Read() == answer.Contains(flag));
    }

    private void ResetButtons(bool playSound = false)
    {
        Array.ForEach(Switches, flag => flag.Write(false));
        PlayUntouchable(resetButtonSeq).Call(() =>
        {
            Array.ForEach(offSwitches, pair => pair.ResetDefault());
            if (playSound)
            {
                resetAudio.Play();
            }
        });
    }

    private void UpdateLamp()
    {
        foreach (var (index, lamp) in lamps.Index())
        {
            var renderer = lamp.Require<MeshRenderer>();
            renderer.Color = renderer.Color.WithAlpha(1);
            lamp.SetActive(index < phase);
        }
    }

    private void ResetLamp()
    {
        var fade = new Sequence();
        Array.ForEach(lamps, lamp => fade.Join(lamp.Require<MeshRenderer>().TweenAlpha(0, .2f)));
        PlayUntouchable(resetLampSeq).Append(fade).WhenDone(() => ShowLamps(false));
    }

    private void Unlock()
    {
        unlockFlag.Write(true);
        ResetButtons();
        bool closedState = toyBox.Owner.Active;
        PlayUntouchable(unlockSeq)
            .Call(() => cBtnIcon.Material = cBtnUnlockMaterial).Call(PlayUnlockLampMovie).Call(unlockAudio.Play)
            .Wait(.3f).Call(() =>
            {
                // A refresh in the meantime has opened it already, and a swap would shut it again.
                if (toyBox.Owner.Active == closedState)
                {
                    toyBox.DoGimmick();
                }
            });
    }

    private void PlayUnlockLampMovie() => unlockLampSeq.Play(this)
        .Call(() => ShowLamps(false)).Wait(.1f).Call(() => ShowLamps(true)).Wait(.1f)
        .Call(() => ShowLamps(false)).Wait(.1f).Call(() => ShowLamps(true));

    private void ShowLamps(bool shown) => Array.ForEach(lamps, lamp => lamp.SetActive(shown));

    /// <summary>Starts a sequence during which the game takes no touches, with the beat that follows every press.</summary>
    private Sequence PlayUntouchable(TweenSlot slot) => slot.Play(this)
        .WhenStarted(() => GetGameToucher().DisableTouch(hideViewUI: false)).WhenDone(GetGameToucher().EnableTouch).Wait(.5f);
}
