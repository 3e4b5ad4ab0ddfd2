/*
 * Stores the settings as one shared record that starts with the defaults of Init and takes stored
 * values over them. The JSON form needs only fileName from this class, while the field-by-field
 * form uses OnWrite and OnRead, which have to list the same six values in the same order. Init
 * changes memory only, so a reset has to be followed by Save to last.
 */
namespace Vantorel.Game.Data.Records;

/// <summary>The choices of the settings screen.</summary>
public sealed class SettingDatas : SingletonPersistentData<SettingDatas>
{
    private const string m_FileName = "SettingDatas.dat";

    public bool isFPSOn;
    public bool isEffectSoundOn;
    public bool isMusicSoundOn;
    public int targetFPS;
    public bool isFixTouchJoystickPosition;
    public bool isFixTouchJoystickCompletely;

    public SettingDatas() => Init();

    public static string FileName => m_FileName;

    protected override string fileName => m_FileName;

    public void Init()
    {
        isFPSOn = false;
        isEffectSoundOn = isMusicSoundOn = true;
        targetFPS = 60;
        isFixTouchJoystickPosition = isFixTouchJoystickCompletely = true;
    }

    public override void OnWrite(FieldWriter writer)
    {
        writer.Write("isFPSOn", isFPSOn);
        writer.Write("isEffectSoundOn", isEffectSoundOn);
        writer.Write("isMusicSoundOn", isMusicSoundOn);
        writer.Write("targetFPS", targetFPS);
        writer.Write("isFixTouchJoystickPosition", isFixTouchJoystickPosition);
        writer.Write("isFixTouchJoystickCompletely", isFixTouchJoystickCompletely);
    }

    /// <summary>
    /// The only int is the fourth of the six values; the bools around it could be swapped without a
    /// type error.
    /// </summary>
    public override void OnRead(FieldReader reader)
    {
        isFPSOn = reader.Read<bool>();
        isEffectSoundOn = reader.Read<bool>();
        isMusicSoundOn = reader.Read<bool>();
        targetFPS = reader.Read<int>();
        isFixTouchJoystickPosition = reader.Read<bool>();
        isFixTouchJoystickCompletely = reader.Read<bool>();
    }
}
