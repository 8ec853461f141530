using DT;
using EG;

namespace Brimwick.Content;

/// <summary>
/// The markers of a code entered on keys that keep their last few words: one lights for each word entered since the code last
/// started over, and a complete code that is wrong buzzes, shakes its markers and starts over. A code that has started over
/// is all <see cref="Filler"/>, which the keys push out one word at a time, so that no new word is ever taken for an old one.
/// </summary>
public sealed class KeyedCode : Component, ISyncable
{
    public const char Filler = 'X';

    public required QueueInputGimmick Key { get; init; }

    public required UnlockerGimmick Answer { get; init; }

    public required Main.DTFlagInputGimmickCounterUI Markers { get; init; }

    public required BaseMovieGimmick Wrong { get; init; }

    public void Sync() => Markers.Sync(Entered());

    /// <summary>Shows the word that a key has just entered, once the answer has been tried.</summary>
    public void Take()
    {
        if (Answer.IsUnlocked() || Entered() is not (> 0 and var count))
        {
            return;
        }

        Markers.Input(count);
        if (count == Key.inputLength)
        {
            Key.inputFlag.Write(new string(Filler, Key.inputLength));
            Markers.Reset();
            Wrong.StartPlayMovie(pause: false, hideViewUI: false);
        }
    }

    private int Entered()
    {
        string entered = Key.inputFlag.ReadString();
        int start = entered.LastIndexOf(Filler) + 1;
        return Math.Min(entered.Length - start, Key.inputLength);
    }
}
