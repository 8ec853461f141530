using EG;

namespace Brimwick.Main;

/// <summary>How the comic's pages map to views and flags.</summary>
public static class Book
{
    public const int LastPage = 7;

    public static string ViewIdOf(int page) => $"Page{page}";

    public static PageGimmick Page(this ViewUnit view) => view.Owner.Require<ViewUnitUI>().pageGimmick;

    internal static int ReadPage(this FlagID flag) => flag.ReadNumber(1, LastPage);
}
