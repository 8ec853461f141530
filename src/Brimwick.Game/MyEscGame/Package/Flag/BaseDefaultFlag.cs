namespace EG;

/// <summary>A story's flags as a new game has them, and so the catalogue of its flag names and types.</summary>
public abstract class BaseDefaultFlag : Component
{
    /// <summary>A fresh map at every call, which the caller may change.</summary>
    public abstract OrderedDictionary<string, object> GetDictionary();
}
