using MY;
using static Brimwick.Tests.Bench;

namespace Brimwick.Tests.Game;

internal static class Dialogs
{
    /// <summary>A closed dialog with the buttons Yes and No.</summary>
    public static Modal Question(string name)
    {
        var (yes, no) = (Button("Yes", -100, -800), Button("No", 100, -800));
        return new SceneObject(name).With(new Viewer(), new TouchChoiceUI { choices = [yes, no] }, yes.Owner, no.Owner).Add(new Modal());
    }
}
