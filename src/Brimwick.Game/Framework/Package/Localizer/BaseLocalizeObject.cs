namespace MY;

/// <summary>Something that differs by language. It shows the variant applied last.</summary>
public abstract class BaseLocalizeObject : BaseSceneInitTarget
{
    /// <summary>Shows the variant of the scene's language.</summary>
    public virtual void Localize()
    {
        if (GetLocalizer().LangIsJP())
        {
            ViewJP();
        }
        else
        {
            ViewEN();
        }
    }

    public abstract void ViewJP();

    public abstract void ViewEN();

    protected override void DoInit() { }
}
