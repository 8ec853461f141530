namespace EG;

public enum FlagIDType
{
    /// <summary>A truth value; may stay unnamed.</summary>
    BN,

    /// <summary>A text; may stay unnamed.</summary>
    SN,

    /// <summary>A truth value, required.</summary>
    BR,

    /// <summary>A text, required.</summary>
    SR,

    /// <summary>Not checked.</summary>
    X,
}
