/*
 * Looks both children up by name at each switch and leaves the toggling to ObjectLocalizerItem,
 * which skips a child that is missing.
 */
namespace MY;

/// <summary>Shows one of its two children, "jp" and "en".</summary>
public sealed class ActiveLocalizer : BaseLocalizeObject, IAuthoringCheck
{
    private ObjectLocalizerItem Pair => new() { obj_jp = Owner.Child("jp"), obj_en = Owner.Child("en") };

    public override void ViewJP() => Pair.ViewJP();

    public override void ViewEN() => Pair.ViewEN();

    public IEnumerable<string> Problems() => Pair is { obj_jp: not null, obj_en: not null } ? [] : ["It needs children named jp and en."];
}
