/*
 * Hands each touch to the base class's Input, which writes the text that Append returns. The key
 * itself stores nothing between touches, so keys work together by naming the same inputFlag.
 */
using MY;

namespace EG;

/// <summary>One key of a keypad: enters its word into a flag that it shares with the other keys.</summary>
public sealed class QueueInputGimmick : BaseInputGimmick
{
    public BaseTouchAction trigger = BaseTouchAction.Touch;
    public string inputWord = "A";

    private readonly TouchActionGroup touch = new(BaseTouchAction.Touch);

    public static string[] InputWords() => [.. "1234567890ABCDEFGHIJKLMNOPQRSTUVWXYZ".Select(char.ToString)];

    public override PrefixType GetPrefixType() => PrefixType.QI__;

    public override string GetCustomName() => inputFlag.DefinedID() ? $"{NamedAfter(inputFlag, "Input")}_{inputWord}" : Owner.Name;

    public override void DoInit()
    {
        base.DoInit();
        BindTouch(touch, trigger, Input);
    }

    public override void Sync() { }

    public override IEnumerable<string> Problems() =>
        [.. base.Problems(), .. Authoring.Unless(InputWords().Contains(inputWord), $"{inputWord} is no digit or capital letter")];

    /// <summary>
    /// With inputLength 4 and "1234" entered, Slide leaves "234" and the key "5" gives "2345".
    /// </summary>
    protected override string Append(string entered) => Slide(entered) + inputWord;
}
