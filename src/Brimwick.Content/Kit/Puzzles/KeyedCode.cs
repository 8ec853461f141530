using DT;
using EG;

namespace Brimwick.Content;

/// <summary>
/// The markers of a code entered on keys that keep their last few words: one lights for each word entered since the row
/// last cleared, and a full row whose code is wrong buzzes, shakes its markers and clears. The keys go on sliding, so the
/// code opens whenever its last words match, whatever was pressed before. A code not yet entered in full is padded in
/// front with <see cref="Filler"/>.
/// </summary>
public sealed class KeyedCode : Component, ISyncable
{
    public const char Filler = 'X';

    // The words lit since the row last cleared. The flag cannot tell where a row of a full code began, so a new scene
    // lights what a code not yet entered in full holds, and starts a full one on a clear row.
    private int? _lit;

    public required QueueInputGimmick Key { get; init; }

    public required UnlockerGimmick Answer { get; init; }

    public required Main.DTFlagInputGimmickCounterUI Markers { get; init; }

    public required BaseMovieGimmick Wrong { get; init; }

    public void Sync() => Markers.Sync(_lit ??= Entered() % Key.inputLength);

    /// <summary>Shows the word that a key has just entered, once the answer has been tried.</summary>
    public void Take()
    {
        if (Answer.IsUnlocked())
        {
            return;
        }

        int lit = _lit is { } before ? before + 1 : Entered();
        Markers.Input(lit);
        _lit = lit % Key.inputLength;
        if (_lit == 0)
        {
            Markers.Reset();
            Wrong.StartPlayMovie(pause: false, hideViewUI: false);
        }
    }

    private int Entered()
    {
        string entered = Key.inputFlag.ReadString();
        return Math.Min(entered.Length - (entered.LastIndexOf(Filler) + 1), Key.inputLength);
    }
}
