namespace EG;

/// <summary>What a flag is compared with or set to.</summary>
public enum FlagInputType
{
    /// <summary>A constant truth value.</summary>
    ValB,

    /// <summary>A constant text.</summary>
    ValS,

    /// <summary>Another truth-valued flag.</summary>
    FlagB,

    /// <summary>Another text flag.</summary>
    FlagS,

    /// <summary>A length; can only be compared.</summary>
    LengthS,
}
