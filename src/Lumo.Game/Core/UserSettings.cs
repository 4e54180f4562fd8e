namespace Lumo.Game;

public enum DifficultyType { Easy, Medium, Hard }

/// <summary>The switches of the hub's settings popup. The ferris wheel keeps its own in <see cref="LocalSaveData"/>.</summary>
public sealed class UserSettings : Component
{
    const string SoundKey = "settings_sound", MusicKey = "settings_music", AutoPlayKey = "settings_auto_play";

    public bool isSoundsOn = true, isBGMuiscOn = true, isAutoPlayOn = true;
    public DifficultyType difficultyType;

    public static UserSettings? Instance { get => Sole<UserSettings>.Live; private set => Sole<UserSettings>.Hold(value); }

    /// <summary>The sound switch, which counts as on until the settings exist.</summary>
    public static bool SoundsOn => Instance is not { isSoundsOn: false };

    public static bool MusicOn => Instance is not { isBGMuiscOn: false };

    [Kept]
    public bool GetSoundsVal() => isSoundsOn;
    [Kept]
    public bool GetBGMusicVal() => isBGMuiscOn;
    [Kept]
    public bool GetAutoPlayVal() => isAutoPlayOn;
    [Kept]
    public DifficultyType GetDifficultyType() => difficultyType;

    public void SetSoundsVal(bool on) => Store(SoundKey, isSoundsOn = on);

    public void SetBGMusicVal(bool on)
    {
        Store(MusicKey, isBGMuiscOn = on);
        if (on) BackGroundMusic.Instance?.ResumeBackGroundMusic();
        else BackGroundMusic.Instance?.PauseBackGroundMusic();
    }

    public void SetAutoPlayVal(bool on) => Store(AutoPlayKey, isAutoPlayOn = on);

    [Kept]
    public void SetDifficultyType(int type) => difficultyType = (DifficultyType)type;

    // Read at creation, so that nothing that starts in the same frame is heard against the parent's wish.
    protected override void OnCreate()
    {
        if (Instance is { IsAlive: true })
        {
            Remove();
            return;
        }
        Instance = this;
        (isSoundsOn, isBGMuiscOn, isAutoPlayOn) = (IsOn(SoundKey), IsOn(MusicKey), IsOn(AutoPlayKey));
    }

    static bool IsOn(string key) => StoredSettings.GetInt(key, 1) == 1;

    static void Store(string key, bool on) => StoredSettings.SetInt(key, on ? 1 : 0);
}
