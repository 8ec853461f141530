namespace Brimwick.Engine;

/// <summary>A component that can tell what is wrong with the way its scene set it up.</summary>
public interface IAuthoringCheck
{
    /// <summary>One sentence per fault. Asked in a loaded scene, and changes nothing.</summary>
    IEnumerable<string> Problems();
}
