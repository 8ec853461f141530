using EG;

namespace Brimwick;

/// <summary>Refreshes its listed objects from the flags, then the trees that its children carry.</summary>
public sealed class SyncTree : Component, IAuthoringCheck
{
    public SceneObject[] syncObjects = [];

    public void Sync()
    {
        Array.ForEach(syncObjects, obj => obj.EGSync());
        foreach (var child in Owner.Children)
        {
            child.Require<SyncTree>().Sync();
        }
    }

    public IEnumerable<string> Problems() =>
        Owner.Children.Where(child => child.Get<SyncTree>() is null).Select(child => $"Its child {child.Name} carries no SyncTree.");
}
