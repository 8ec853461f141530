namespace Brimwick.Content;

/// <summary>The whole game, for any host.</summary>
public static class BrimwickGame
{
    public static Run Start(IHost host)
    {
        var run = new Run(host, new Dictionary<string, Func<SceneObject>>
        {
            ["Logo"] = () => new SceneObject("Logo").With(new Canvas(), new SceneObject("Picture").With(new Image(Art.Get("shell/logo")))),
        });
        run.LoadScene("Logo");
        return run;
    }
}
