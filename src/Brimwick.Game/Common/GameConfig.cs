using MY;
using static Brimwick.StaticValue;

namespace Brimwick;

/// <summary>The settings window. Every change is stored at once, and every scene applies what is stored when it starts.</summary>
public sealed class GameConfig : Component
{
    public required BaseLocalizer localizer;
    public required Viewer viewer;
    public required BaseAudio baseAudio;

    /// <summary>The ON member of the sound switch.</summary>
    public required Swapper audioOnBtn;
    public AudioID testAudio = new();
    public required ScrollBar audioVolumeBar;

    /// <summary>The ON member of the language switch.</summary>
    public required Swapper japaneseBtn;
    public required ScrollBar resolutionBar;
    public EventList UpdateResolutionCollback = [];

    private static Preferences Stored => Run.Current.Preferences;

    public void Init()
    {
        testAudio.SetAudio(baseAudio);

        // Muting comes first, so that the stored volume cannot make a muted game heard.
        if (Stored.GetInt(AUDIO_ON) == 0)
        {
            Mute();
        }

        UpdateVolume(Stored.GetFloat(AUDIO_VOLUME));
        UpdateResolution(Stored.GetFloat(RESOLUTION));

        audioOnBtn.SetPreSwapOnAction(() =>
        {
            UnMute();
            testAudio.Play();
        });
        audioOnBtn.SetPreSwapOffAction(Mute);
        japaneseBtn.SetPreSwapOnAction(SetLangJa);
        japaneseBtn.SetPreSwapOffAction(SetLangEn);
        audioVolumeBar.ValueChanged.Add(UpdateVolume);
        resolutionBar.ValueChanged.Add(UpdateResolution);
        viewer.SetPreOpenAction(Sync);
        Sync();
    }

    /// <summary>Sets the controls to what is stored.</summary>
    public void Sync()
    {
        audioOnBtn.ResetDefault(Stored.GetInt(AUDIO_ON) == 1);
        japaneseBtn.ResetDefault(Stored.GetInt(LANGUAGE_JP) == 1);
        audioVolumeBar.Value = Stored.GetFloat(AUDIO_VOLUME);
        resolutionBar.Value = Stored.GetFloat(RESOLUTION);
    }

    private void Mute()
    {
        baseAudio.Mute();
        Stored.SetInt(AUDIO_ON, 0);
    }

    private void UnMute()
    {
        baseAudio.UnMute();
        Stored.SetInt(AUDIO_ON, 1);
    }

    private void UpdateVolume(float volume)
    {
        Stored.SetFloat(AUDIO_VOLUME, volume);
        baseAudio.SetGlobalVolume(volume);
    }

    private void UpdateResolution(float level)
    {
        Stored.SetFloat(RESOLUTION, level);
        UpdateResolutionCollback.Invoke();
    }

    private void SetLangJa() => SetLanguage(japanese: true);

    private void SetLangEn() => SetLanguage(japanese: false);

    private void SetLanguage(bool japanese)
    {
        Stored.SetInt(LANGUAGE_JP, japanese ? 1 : 0);
        localizer.LocalizeAll();
    }
}
