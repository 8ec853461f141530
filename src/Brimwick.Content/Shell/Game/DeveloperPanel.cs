namespace Brimwick.Content.Shell;

/// <summary>Tools for the game's makers: a dump of every text, and the 3D room's motion blur.</summary>
internal static class DeveloperPanel
{
    /// <summary>On when the game was started with <c>BRIMWICK_DEVELOPER=1</c>.</summary>
    public static bool IsWanted => Environment.GetEnvironmentVariable("BRIMWICK_DEVELOPER") == "1";

    /// <summary>Adds the panel and its button to a finished canvas, all of whose texts the dump then covers.</summary>
    public static void AddTo(SceneObject canvas, AvantViewer intro, PostVolume? volume)
    {
        var dump = canvas.Add(new LogAllTexts
        {
            textDatas = [intro.textData, AppData.Links],
            hintDatas = [.. canvas.GetAllBelow<HintUnitCardUI>().SelectMany(card => new[] { card.hintData, card.answerData })],
        });
        var card = Windows.Card(900, 700).With(
            Buttons.Wide("DumpTexts", Words.Same("Log all texts"), Tone.White, 640, "copy").At(-6, 160)
                .Sounding(Sounds.Tap).OnClick(dump.Run));
        if (volume is not null)
        {
            card.Add(new VolumeTester { volume = volume, blurIntensityBar = Slider("Blur", -20), blurClampBar = Slider("Clamp", -180) });
        }

        var button = Buttons.Round("OpenDeveloper", "wrench", Tone.White, 100).Anchored(-0.5f, 0.5f).At(60, -60);
        canvas.With(button, Windows.Titled("Developer", Words.Same("Developer"), card).OpenedBy(button));

        ScrollBar Slider(string name, float y)
        {
            card.With(Ui.Text(Words.Same(name), Lettering.Strong, 240, 70).At(-240, y));
            return card.AddChild(Buttons.Slider(name).At(130, y)).Require<ScrollBar>();
        }
    }
}
