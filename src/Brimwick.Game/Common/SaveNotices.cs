using EG;
using MY;

namespace Brimwick;

/// <summary>
/// Tells the player what the disk has done to their progress: once when it cannot be saved (play goes on), before a new
/// game begins in a slot that could not be continued, and when a slot cannot be read now and is left for a later start.
/// </summary>
public sealed class SaveNotices : Component, IStepped
{
    public required Viewer cannotSaveModal;
    public required Viewer notContinuedModal;
    public required Viewer notNowModal;

    private bool _toldFailing;

    public void Step(float deltaTime)
    {
        if (SavedGame.TakeAbandoned())
        {
            notContinuedModal.DisplayOn();
        }

        // That notice tells that nothing is saved from now on as well: the outage it begins is told.
        if (SavedGame.TakePutOff())
        {
            notNowModal.DisplayOn();
            _toldFailing = true;
        }

        // Once an outage in each scene, since a scene that is left at once (a title whose slot cannot be made) takes its
        // notice with it: the outage ends when a save gets through again. The notice waits for the end of whatever plays,
        // and for the button to come up, so that it neither hides how a move ends nor takes the release of a click.
        bool failing = Run.Current.Store.IsFailing;
        if (failing && !_toldFailing && IsAtRest())
        {
            cannotSaveModal.DisplayOn();
            _toldFailing = true;
        }
        else if (!failing)
        {
            _toldFailing = false;
        }
    }

    private static bool IsAtRest() =>
        !Run.Current.Pointer.IsHeld && Run.Current.FindAll<SceneToucher>().SelectMany(toucher => toucher.targetGraphicRaycasters)
            .Concat(Run.Current.FindAll<GameToucher>().SelectMany(toucher => toucher.targetGraphicRaycasters))
            .All(raycaster => raycaster.Enabled);
}
