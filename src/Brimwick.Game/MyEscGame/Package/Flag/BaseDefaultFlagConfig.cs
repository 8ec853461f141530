namespace EG;

/// <summary>A source of a flag map that is not a story's catalogue.</summary>
public abstract class BaseDefaultFlagConfig : Component
{
    public abstract OrderedDictionary<string, object> GetDictionary();
}
