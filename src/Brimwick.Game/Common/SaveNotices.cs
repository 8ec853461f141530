using EG;
using MY;

namespace Brimwick;

/// <summary>
/// Tells the player what the disk has done to their progress: once when it cannot be saved (play goes on), and before a new
/// game begins in a slot that could not be continued.
/// </summary>
public sealed class SaveNotices : Component, IStepped
{
    public required Viewer cannotSaveModal;
    public required Viewer notContinuedModal;

    public void Step(float deltaTime)
    {
        if (SavedGame.TakeAbandoned())
        {
            notContinuedModal.DisplayOn();
        }

        // Once an outage: it ends when a save gets through again.
        var told = Run.Current.State<Told>();
        bool failing = Run.Current.Store.IsFailing;
        if (failing && !told.failing)
        {
            cannotSaveModal.DisplayOn();
        }

        told.failing = failing;
    }

    private sealed class Told
    {
        public bool failing;
    }
}
