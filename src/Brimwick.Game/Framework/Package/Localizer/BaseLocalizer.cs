namespace MY;

/// <summary>Decides a scene's language. It sits on the scene root's object.</summary>
public abstract class BaseLocalizer : BaseSceneInitTarget
{
    public abstract bool LangIsJP();

    /// <summary>Localises everything at and below the scene root's object, active or not.</summary>
    public void LocalizeAll() => GetSceneInit().Owner.GetAllBelow<BaseLocalizeObject>().ForEach(target => target.Localize());

    protected override void DoInit() { }
}
