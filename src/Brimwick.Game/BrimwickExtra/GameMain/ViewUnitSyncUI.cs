namespace Brimwick.Extra;

/// <summary>Sits on a view's object and refreshes the parts of the room that the view looks at.</summary>
public sealed class ViewUnitSyncUI : Component
{
    public SyncTree[] syncTrees = [];

    public void Sync() => Array.ForEach(syncTrees, tree => tree.Sync());
}
