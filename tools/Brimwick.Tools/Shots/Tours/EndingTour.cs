/*
 * Runs the clear scene alone in its own host, with pictures at fixed moments and one more after
 * OK.
 */
using System.Globalization;
using Brimwick.Content.Comic;

namespace Brimwick.Tools;

/// <summary>The main story's clear movie, beat by beat.</summary>
internal sealed class EndingTour : Tour
{
    protected override void Walk()
    {
        var host = Launch(TestHost.WithScenes((nameof(SceneName.BW_ClearScene), ClearScene.Build)));
        host.Run.Preferences.SetInt(StaticValue.LANGUAGE_JP, Japanese ? 1 : 0);
        // Launched again so that the scene starts with the language just set.
        host.Launch();
        float now = 0;
        foreach (float moment in new[] { 3.1f, 6, 10.6f, 14, 16.2f, 19.4f, 20, 24, 31 })
        {
            // Moments count from the launch, so the waits are 3.1, 2.9, 4.6 and so on.
            host.Wait(moment - now);
            now = moment;
            Shoot(moment.ToString("00.0", CultureInfo.InvariantCulture));
        }

        host.Click("OK");
        host.Wait(1);
        Shoot("end");
    }
}
