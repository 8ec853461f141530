/*
 * Holds the operands of the different kinds of equation side by side, and type picks the pair in
 * use. Read compares the two sides, and Write copies the right side into the flag on the left,
 * except for a length, which can only be tested. SetMain hands the flags the FlagMain and comes
 * before either.
 */
using System.Globalization;

namespace EG;

/// <summary>
/// One equation on flags, to be tested or made true. Scenes write the common ones as
/// <c>"GetKey"</c>, <c>"!GetKey"</c> and <c>("PagerClock", "3")</c>.
/// </summary>
public sealed class FlagEqualGroup : IAuthoringCheck
{
    public FlagID valueBoolL = FlagID.CreateBool();
    public FlagID flagBoolL = FlagID.CreateBool();
    public FlagID valueStringL = FlagID.CreateString();
    public FlagID flagStringL = FlagID.CreateString();
    public FlagID lengthStringL = FlagID.CreateString();
    public bool valueBoolR;
    public FlagID flagBoolR = FlagID.CreateBool();
    public string valueStringR = "";
    public FlagID flagStringR = FlagID.CreateString();
    public string lengthStringR = "";
    public FlagInputType type;

    /// <summary>
    /// Text that is no number gives null, which equals no length, so Read is then false.
    /// </summary>
    private int? Length => int.TryParse(lengthStringR, CultureInfo.InvariantCulture, out int length) ? length : null;

    /// <summary>
    /// "!GetKey" becomes the flag GetKey with the value false. All leading marks are stripped, so
    /// "!!GetKey" means false as well. type is not set here, so this relies on ValB being the
    /// enum's zero value.
    /// </summary>
    public static implicit operator FlagEqualGroup(string flag) =>
        new() { valueBoolL = flag.TrimStart('!'), valueBoolR = !flag.StartsWith('!') };

    public static implicit operator FlagEqualGroup((string Flag, string Text) equation) =>
        new() { type = FlagInputType.ValS, valueStringL = equation.Flag, valueStringR = equation.Text };

    public void SetMain(FlagMain? main)
    {
        // Both sides of each kind are covered, not just the pair in use, so a later change of type
        // needs no new call.
        ReadOnlySpan<FlagID> flags = [valueBoolL, flagBoolL, valueStringL, flagStringL, lengthStringL, flagBoolR, flagStringR];
        foreach (var flag in flags)
        {
            flag.SetMain(main);
        }
    }

    /// <summary>
    /// The last arm compares a length: with "4" on the right, a text of four characters passes,
    /// whatever they are.
    /// </summary>
    public bool Read() => type switch
    {
        FlagInputType.ValB => GetValueBoolL() == GetValueBoolR(),
        FlagInputType.ValS => GetValueStringL() == GetValueStringR(),
        FlagInputType.FlagB => GetFlagBoolL() == GetFlagBoolR(),
        FlagInputType.FlagS => GetFlagStringL() == GetFlagStringR(),
        _ => GetLengthStringL().Length == Length,
    };

    /// <summary>
    /// A length writes nothing, since it does not say which text to store.
    /// </summary>
    public void Write()
    {
        if (UseValueBool() || UseFlagBool())
        {
            GetID().Write(UseValueBool() ? GetValueBoolR() : GetFlagBoolR());
        }
        else if (!UseLengthString())
        {
            GetID().Write(UseValueString() ? GetValueStringR() : GetFlagStringR());
        }
    }

    /// <summary>The flag on the left of the equation.</summary>
    public FlagID GetID() => type switch
    {
        FlagInputType.ValB => valueBoolL,
        FlagInputType.ValS => valueStringL,
        FlagInputType.FlagB => flagBoolL,
        FlagInputType.FlagS => flagStringL,
        _ => lengthStringL,
    };

    public bool UseValueBool() => type == FlagInputType.ValB;

    public bool UseValueString() => type == FlagInputType.ValS;

    public bool UseFlagBool() => type == FlagInputType.FlagB;

    public bool UseFlagString() => type == FlagInputType.FlagS;

    public bool UseLengthString() => type == FlagInputType.LengthS;

    public bool GetValueBoolL() => valueBoolL.Read();

    public bool GetFlagBoolL() => flagBoolL.Read();

    public bool GetFlagBoolR() => flagBoolR.Read();

    public string GetValueStringL() => valueStringL.ReadString();

    public string GetFlagStringL() => flagStringL.ReadString();

    public string GetFlagStringR() => flagStringR.ReadString();

    public string GetLengthStringL() => lengthStringL.ReadString();

    public bool GetValueBoolR() => valueBoolR;

    public string GetValueStringR() => valueStringR;

    public string GetLengthStringR() => lengthStringR;

    public IEnumerable<string> Problems()
    {
        // Only flags that the current type uses are checked, so the unused ones raise no problems.
        // A fixed value or a length has no flag on the right, which leaves just the left one.
        List<FlagID> inUse = UseFlagBool() ? [flagBoolL, flagBoolR] : UseFlagString() ? [flagStringL, flagStringR] : [GetID()];
        // The check changes the flags: their ID type is set to fit the equation before they are
        // asked for problems.
        inUse.ForEach(flag => flag.SetIDType(UseValueBool() || UseFlagBool() ? FlagIDType.BR : FlagIDType.SR));
        return
        [
            .. inUse.SelectMany(flag => flag.Problems()),
            .. Authoring.Unless(!UseLengthString() || Length is not null, "the length is no number"),
        ];
    }
}
