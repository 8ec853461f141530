using EG;

namespace Brimwick.Extra;

/// <summary>Switches the room's light.</summary>
public sealed class RoomLampSwitcher : Component, ISyncable
{
    /// <summary>Light is not saved and a scene starts lit: with this flag, a refresh restores it.</summary>
    public FlagID lampOffFlag = FlagID.CreateBoolNullable();

    public void LampOn() => Light(reflection: 1, ambient: .6f);

    public void LampOff() => Light(reflection: 0, ambient: 0);

    public void Sync()
    {
        if (!lampOffFlag.DefinedID())
        {
            return;
        }

        if (lampOffFlag.Read())
        {
            LampOff();
        }
        else
        {
            LampOn();
        }
    }

    private static void Light(float reflection, float ambient)
    {
        var settings = Run.Current.RenderSettings;
        (settings.ReflectionIntensity, settings.AmbientColor) = (reflection, new Rgba(ambient, ambient, ambient));
    }
}
