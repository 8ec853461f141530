using EG;
using MY;

namespace Brimwick;

/// <summary>What both endings share: a fanfare, and a congratulation of sixteen letters in two layers.</summary>
public abstract class BaseClearSceneMovie : BaseSceneInitTarget, IAuthoringCheck
{
    private const int Letters = 16;

    public SceneObject[] congratsTexts = [];
    public SceneObject[] congratsTexts2 = [];
    public AudioID fanfareAudio = new();

    public virtual IEnumerable<string> Problems() =>
        Authoring.Unless(congratsTexts.Length >= Letters && congratsTexts2.Length >= Letters, "needs sixteen letters in each layer");

    protected static void Shift(SceneObject obj, float x, float y) => obj.LocalPosition += new Vector3(x, y, 0);

    protected static void MakeTransparent(params SceneObject[] objects) =>
        Array.ForEach(objects, obj => obj.SetAlpha(0));

    protected override void DoInit() { }

    protected void HideLetters() => Array.ForEach([.. congratsTexts, .. congratsTexts2], letter => letter.Scaled(0));

    /// <summary>Each letter grows for a second, and begins <paramref name="stagger"/> after the one before.</summary>
    protected Sequence PopLetters(float stagger, Ease ease)
    {
        var pop = new Sequence();
        foreach (var (index, (front, back)) in congratsTexts.Zip(congratsTexts2).Take(Letters).Index())
        {
            pop.Join(front.TweenScale(1, 1, ease).After(index == 0 ? 0 : stagger)).Join(back.TweenScale(1, 1, ease));
        }

        return pop;
    }
}
