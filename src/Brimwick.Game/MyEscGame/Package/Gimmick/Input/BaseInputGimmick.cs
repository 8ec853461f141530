using MY;

namespace EG;

/// <summary>Enters characters into a text flag that keeps only the last few.</summary>
public abstract class BaseInputGimmick : BaseGimmick
{
    public FlagID inputFlag = FlagID.CreateString("Input");
    public int inputLength = 1;
    public AudioID inputAudio = new();

    public override void DoInit()
    {
        Bind(inputFlag);
        Bind(inputAudio);
    }

    public override void DoGimmick() => Input();

    public void Input()
    {
        if (!IsRefused())
        {
            inputFlag.Write(Append(inputFlag.ReadString()));
            inputAudio.Play();
            gimmickPost?.DoGimmick();
        }
    }

    /// <summary>The text after one more input.</summary>
    protected abstract string Append(string entered);

    /// <summary>A text that has overgrown counts too; otherwise it could never be right again.</summary>
    protected bool IsComplete(string entered) => entered.Length >= inputLength;

    /// <summary>Drops the oldest characters of a complete text, to make room for one more.</summary>
    protected string Slide(string entered) => IsComplete(entered) ? entered[^Math.Max(inputLength - 1, 0)..] : entered;
}
