namespace Lumo.Game;

/// <summary>The language page. Texts change at once; if the voice-overs cannot be fetched, the old language comes back.</summary>
public sealed class LocalizationUI : UIPanel
{
    /// <summary>Builds the entry of a language: a button whose own image marks the choice.</summary>
    public required Func<string, Button> LanguagePrefab;
    public required SceneObject Container;

    static LocalSaveData Saved => LocalDataManager.Instance.SaveData;

    GameData.LocalizationData ConfigData =>
        field ??= LocalDataManager.Instance.GetConfig<GameData.LocalizationData>(EConfigFileName.LocalizationConfig) ?? new();

    // The entries are made as they scroll into view, a few at a time, so a long list costs only what has been seen.
    const int FirstEntries = 8, MoreEntries = 4;

    string[] languages = [];
    int made;

    public void InitLanguages()
    {
        foreach (var old in Container.GetFirstLevelChildren()) old.Hidden().Destroy();
        languages = [.. ConfigData.Languages.Prepend(GameConstants.DEFAULT_LANGUAGE).Distinct()];
        made = 0;
        MakeEntries(FirstEntries);
    }

    public void OnChangeLanguage(SceneObject entry)
    {
        var backup = Saved.CurrentLanguage;
        if (entry.Name != backup)
        {
            Switch(entry.Name);
            if (ConfigData.LocalizationAudioBindings.Count > 0) FetchVoiceOvers(backup);
        }

        LocalDataManager.Instance.Save();
    }

    protected override void OnFirstFrame() => InitLanguages();

    protected override void OnFrame()
    {
        base.OnFrame();
        var view = Container.Parent;
        if (made < languages.Length && (view is null || Container.AnchoredPosition.Y + 2 * view.Size.Y >= Container.Size.Y))
            MakeEntries(MoreEntries);
    }

    void MakeEntries(int count)
    {
        for (int end = Math.Min(languages.Length, made + count); made < end; made++)
        {
            string language = languages[made];
            var entry = Container.Add(LanguagePrefab(language).Named(language));
            entry.Get<Image>()!.Color = language == Saved.CurrentLanguage ? new Color(0, 1, 0) : Color.White;
            entry.Clicked = () => OnChangeLanguage(entry.Object);
        }
    }

    void Switch(string language)
    {
        Saved.CurrentLanguage = language;
        if (IsAlive) InitLanguages();
        Log.Guard(ConfigManager.OnLocalizationTextLoaded);
    }

    void FetchVoiceOvers(string backup)
    {
        UILoader.Instance.StartLoader();
        ConfigManager.Instance.FetchLocalizedAudio(() =>
        {
            UILoader.Instance.StopLoader();
            if (IsAlive) InitLanguages();
        }, () =>
        {
            UILoader.Instance.StopLoader();
            Switch(backup);
            LocalDataManager.Instance.Save();
        });
    }
}
