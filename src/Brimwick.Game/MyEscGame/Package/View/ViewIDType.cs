namespace EG;

public enum ViewIDType
{
    /// <summary>May stay empty.</summary>
    N,

    /// <summary>Required.</summary>
    R,

    /// <summary>Not checked.</summary>
    X,
}
