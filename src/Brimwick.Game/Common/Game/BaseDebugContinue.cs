using EG;

namespace Brimwick;

/// <summary>A developer's jump to a save point. It writes into the open slot, so the jump is saved like ordinary play.</summary>
public abstract class BaseDebugContinue : BaseEscGameInitTarget
{
    private const string FromTheStart = "最初から";

    public bool useContinue;

    /// <summary>One of <see cref="savePointList"/>; any other text runs every stage.</summary>
    public string savePoint = FromTheStart;

    public List<string> savePointList => [FromTheStart, .. Stages.Select(stage => stage.Label)];

    /// <summary>The story's stages in playing order.</summary>
    protected abstract Stage[] Stages { get; }

    public override void DoInit() { }

    public bool GetUseContinue() => useContinue;

    public void ContinueGame()
    {
        if (!useContinue || savePoint == FromTheStart)
        {
            return;
        }

        foreach (var stage in Stages)
        {
            stage.Play();
            if (stage.Label == savePoint)
            {
                return;
            }
        }
    }

    /// <summary>Shows what <see cref="ContinueGame"/> wrote.</summary>
    public virtual void Sync()
    {
        if (useContinue)
        {
            GetViewMain().GetCurrentView().Owner.EGSync();
        }
    }

    protected void Set(params string[] flags) => Array.ForEach(flags, flag => GetFlagMain().Write(flag, true));

    protected void Clear(params string[] flags) => Array.ForEach(flags, flag => GetFlagMain().Write(flag, false));

    protected void Obtain(params string[] items) =>
        Array.ForEach(items, item => GetItemMain().Obtain(item, isAgain: true, playSound: false));

    protected void Discard(params string[] items) => Array.ForEach(items, item => GetItemMain().Discard(item));

    /// <summary>What playing from the previous save point to this one leaves behind.</summary>
    protected sealed record Stage(string Label, Action Play);
}
