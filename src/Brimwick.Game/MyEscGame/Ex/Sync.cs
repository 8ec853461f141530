namespace EG;

public static class Sync
{
    /// <summary>
    /// Refreshes everything at and below the object from the flags, inactive objects included.
    /// A refresh asked for during another is ignored.
    /// </summary>
    public static void EGSync(this SceneObject obj)
    {
        var state = Run.Current.State<State>();
        if (state.onSync)
        {
            return;
        }

        state.onSync = true;
        try
        {
            obj.GetAllBelow<ISyncable>().ForEach(syncable => syncable.Sync());
        }
        finally
        {
            state.onSync = false;
        }
    }

    private sealed class State
    {
        public bool onSync;
    }
}
