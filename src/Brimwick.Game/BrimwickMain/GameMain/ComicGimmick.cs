using MY;

namespace Brimwick.Main;

/// <summary>The strip puzzle: a touch lifts a picture, and a touch on another swaps the two. The scene judges the result.</summary>
public sealed class ComicGimmick : BaseComicStrip
{
    private const int None = 0;

    /// <summary>The slots as they lie, each with a button.</summary>
    public List<SceneObject> comics = [];

    /// <summary>The slots lifted, each with a button.</summary>
    public List<SceneObject> comicRaises = [];

    public List<Image> comicRaiseImages = [];
    public AudioID raiseAudio = new();
    public AudioID putAudio = new();

    /// <summary>The sound words of the rows: slots 1 to 3, 4 to 6 and 7 to 10.</summary>
    public required OnomatopoeiaGimmick raise1, raise2, raise3, put1, put2, put3;

    private int nowRaise;

    public override void DoInit()
    {
        base.DoInit();
        Bind(raiseAudio, putAudio);
        foreach (int slot in Slots)
        {
            comics[slot - 1].Require<ETButton>().SetTouchAction(() => TouchComic(slot));
            comicRaises[slot - 1].Require<ETButton>().SetTouchAction(() => TouchComicRaise(slot));
        }
    }

    public override void Sync()
    {
        base.Sync();
        Raise(None);
    }

    public void TouchComic(int pos)
    {
        if (IsRefused())
        {
            return;
        }

        if (nowRaise == None)
        {
            comicRaiseImages[pos - 1].Sprite = comicImages[pos - 1].Sprite;
            Raise(pos);
            OfRow(pos, raise1, raise2, raise3).DoGimmick();
            raiseAudio.Play();
            return;
        }

        var (touched, lifted) = (GetFlagID(pos).ReadString(), GetFlagID(nowRaise).ReadString());
        GetFlagID(pos).Write(lifted);
        GetFlagID(nowRaise).Write(touched);
        base.Sync();
        PutDown(pos);
    }

    public void TouchComicRaise(int pos) => PutDown(pos);

    private static OnomatopoeiaGimmick OfRow(int slot, params OnomatopoeiaGimmick[] rows) => rows[Math.Min((slot - 1) / 3, 2)];

    private void PutDown(int touched)
    {
        Raise(None);
        OfRow(touched, put1, put2, put3).DoGimmick();
        putAudio.Play();
    }

    private void Raise(int lifted)
    {
        nowRaise = lifted;
        foreach (int slot in Slots)
        {
            comics[slot - 1].SetActive(slot != nowRaise);
            comicRaises[slot - 1].SetActive(slot == nowRaise);
        }
    }
}
