namespace MY;

/// <summary>A panel that opens and closes, through the <see cref="BaseViewerMovie"/> beside it if there is one.</summary>
public class Viewer : BaseSceneInitTarget
{
    /// <summary>The panel is shown after set-up, though it does not count as open yet.</summary>
    public bool isDefault;

    public AudioID openAudio = new();
    public AudioID closeAudio = new();

    private Action? PreOpen;
    private Action? PostOpen;
    private Action? PreClose;
    private Action? PostClose;
    private bool isOn;

    public bool IsOn() => isOn;

    public void DisplayOn()
    {
        PreOpen?.Invoke();
        isOn = true;
        if (Owner.Get<BaseViewerMovie>() is { } movie)
        {
            movie.Show(Owner);
        }
        else
        {
            Owner.SetActive(true);
        }

        openAudio.Play();
        PostOpen?.Invoke();
    }

    public void DisplayOff()
    {
        PreClose?.Invoke();
        isOn = false;
        if (Owner.Get<BaseViewerMovie>() is { } movie)
        {
            movie.Hide(Owner);
        }
        else
        {
            Owner.SetActive(false);
        }

        closeAudio.Play();
        PostClose?.Invoke();
    }

    public void DisplayToggle()
    {
        if (isOn)
        {
            DisplayOff();
        }
        else
        {
            DisplayOn();
        }
    }

    /// <summary>Opens without actions, sound or motion.</summary>
    public void VisibleOn() => Owner.SetActive(isOn = true);

    /// <summary>Closes without actions, sound or motion.</summary>
    public void VisibleOff() => Owner.SetActive(isOn = false);

    public void SetPreOpenAction(Action? action) => PreOpen = action;

    /// <summary>Sets what runs once the opening has begun; it does not wait for the motion.</summary>
    public void SetPostOpenAction(Action? action) => PostOpen = action;

    public void SetPreCloseAction(Action? action) => PreClose = action;

    /// <summary>Sets what runs once the closing has begun; it does not wait for the motion.</summary>
    public void SetPostCloseAction(Action? action) => PostClose = action;

    public ViewerTouchUI? GetTouchUI() => Owner.Get<ViewerTouchUI>();

    protected override void DoInit()
    {
        openAudio.SetAudio(GetAudio());
        closeAudio.SetAudio(GetAudio());
        GetTouchUI()?.SetTriggerAction(DisplayOn, DisplayOff, DisplayToggle);
        Owner.SetActive(isDefault);
    }
}
