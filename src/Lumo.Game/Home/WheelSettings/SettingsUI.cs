using static Lumo.Game.AudioController;

namespace Lumo.Game;

/// <summary>The parents' settings of the theme park. Every switch lives in the save record and is saved at once.</summary>
public sealed partial class SettingsUI : UIPanel
{
    /// <summary>Each carries a <see cref="SettingsItem"/>.</summary>
    public required Button MusicButton, SoundButton, StreamButton, AutoplayButton;
    public required Button DownloadToggler, ClearCacheButton, LangaugeButton, CloseButton;
    public required Sprite streamingIcon, downloadIcon;
    public required LocalizationUI Localization;
    public required UIPanel SettingsContainer;

    /// <summary>Carries a <see cref="LocalizedText"/>.</summary>
    public required Text Header;
    public required Text AppVersion;

    static LocalSaveData Saved => LocalDataManager.Instance.SaveData;

    public void OnClickMusic() => FlipLayer(EAudioLayer.Music);

    public void OnClickSound() => FlipLayer(EAudioLayer.Sound);

    public void OnClickAutoplay() => Saved.Autoplay = !Saved.Autoplay;

    public void OnClickStream()
    {
        Saved.AllowDownload = !Saved.AllowDownload;
        var (tag, english) = Saved.AllowDownload ? ("DownloadEnabled", "Download Enabled") : ("DownloadDisabled", "Streaming Enabled");
        UIToastNotification.Instance.TriggerToast(LocalizedText.GetLocalizedText(tag) ?? english, 3);
    }

    public void OnClickLanguage() => TurnPage(SettingsContainer, Localization, "Languages");

    public void OnClickClearCache() => UIPopupBox.Instance.SetDataYesNo(
        LocalizedText.GetLocalizedText("OnEraseContent") ?? "Would you like to erase all downloaded Videos and Stories ?",
        EraseDownloads, null);

    public void ReflectSettings()
    {
        Reflect(MusicButton, IsOn(EAudioLayer.Music));
        Reflect(SoundButton, IsOn(EAudioLayer.Sound));
        Reflect(StreamButton, Saved.AllowDownload);
        Reflect(AutoplayButton, Saved.Autoplay);
        DownloadToggler.Icon().Sprite = Saved.AllowDownload ? downloadIcon : streamingIcon;
        LocalDataManager.Instance.Save();
    }

    protected override void OnFirstFrame()
    {
        ReflectSettings();
        AppVersion.Value = Device.Version;
        MusicButton.Clicked = ThenReflect(OnClickMusic);
        SoundButton.Clicked = ThenReflect(OnClickSound);
        StreamButton.Clicked = DownloadToggler.Clicked = ThenReflect(OnClickStream);
        AutoplayButton.Clicked = ThenReflect(OnClickAutoplay);
        ClearCacheButton.Clicked = OnClickClearCache;
        LangaugeButton.Clicked = OnClickLanguage;
        CloseButton.Clicked = Close;
        SetUpOptions();
    }

    static bool IsOn(EAudioLayer layer) => Saved.AudioLayerToggle.GetValueOrDefault(layer, true);

    static void Reflect(Button button, bool isOn)
    {
        var item = button.Get<SettingsItem>()!;
        item.isOn = isOn;
        item.OnValueChange();
    }

    // Reloading the voice-overs is what makes the audio controllers read the switches again.
    static void FlipLayer(EAudioLayer layer)
    {
        Saved.AudioLayerToggle[layer] = !IsOn(layer);
        UILoader.Instance.StartLoader();
        ConfigManager.Instance.FetchLocalizedAudio(() => UILoader.Instance.StopLoader(), ApplyAnyway, progress => Log.Info(progress));

        static void ApplyAnyway()
        {
            UILoader.Instance.StopLoader();
            Log.Guard(ConfigManager.OnAudioCacheSuccess);
        }
    }

    static void EraseDownloads()
    {
        FileManager.RemoveFolder(EFileType.Video);
        var stories = LocalDataManager.Instance.GetLocalConfig<GameData.StoryCollection>(EConfigFileName.Stories)?.Stories ?? [];
        var addresses = stories
            .SelectMany(story => new[] { story.PageBackgroundUrl, story.BookCoverUrl, story.BookCoverLeftPageUrl, story.VoiceOverUrl })
            .Concat(stories.SelectMany(story => story.PageList ?? []).Select(page => page.ImageUrl));
        foreach (var address in addresses.Where(address => FileManager.IsFileDownloaded(address))) FileManager.RemoveFile(address);
    }

    /// <summary>
    /// The back key shuts the topmost thing, one at a time, as a phone's does: the gate, a panel that the strip opened, a
    /// page of the settings, then the settings (each as its X does), and last the strip, which goes home. Only once all of
    /// them are away is it left to the wheel.
    /// </summary>
    public bool TakeBack()
    {
        if (ParentalLockSystem.IsShowing) ParentalLockSystem.Instance.PressBack();
        else if (RateUsContainer.IsPanelActive) RateUsContainer.PressBack();
        else if (OtherAppContaner is { IsPanelActive: true } apps) apps.PressBack();
        else if (LoveusPanel.IsPanelActive) OnClickLoveUsPanel();
        else if (IsPanelActive) Close();
        else if (SettingsPanelDetector.IsActiveSelf) SlideOptionsPanel(forceClose: true);
        else return false;
        return true;
    }

    Action ThenReflect(Action change) => change + ReflectSettings;

    void Close()
    {
        if (Localization.IsPanelActive)
        {
            TurnPage(Localization, SettingsContainer, "Settings");
        }
        else if (SettingsContainer.IsPanelActive)
        {
            DeactivatePanel();
            AutoSlideOutSettingsSlider();
        }
    }

    /// <param name="title">Also its own tag.</param>
    void TurnPage(UIPanel from, UIPanel to, string title)
    {
        from.DeactivatePanel();
        to.ActivatePanel();
        Header.Value = $"{title}:{title}";
        Header.Get<LocalizedText>()!.SetText();
    }
}
