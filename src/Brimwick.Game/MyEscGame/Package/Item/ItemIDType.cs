namespace EG;

public enum ItemIDType
{
    /// <summary>May stay empty.</summary>
    N,

    /// <summary>Required.</summary>
    R,

    /// <summary>Not checked.</summary>
    X,
}
