namespace Lumo.Game;

/// <summary>Makes the text on its object follow the language. The text is authored as "Tag:English text".</summary>
public sealed class LocalizedText : Component
{
    static GameData.LocalizationData? data;

    public string TextTag = "";
    string defaultText = "";
    string? shown;

    public static GameData.LocalizationData Data =>
        data ??= LocalDataManager.Instance.GetConfig<GameData.LocalizationData>(EConfigFileName.LocalizationConfig) ?? new();

    Text Element => Get<Text>() ?? throw new InvalidOperationException($"{Object} has no text to localise.");

    /// <summary>Null when there is no translation; the caller then uses its English text.</summary>
    public static string? GetLocalizedText(string tag) => Data.TextOf(tag, LocalDataManager.Instance.SaveData.CurrentLanguage);

    /// <summary>The next lookup reads the catalogue again.</summary>
    internal static void ForgetData() => data = null;

    public void SetText()
    {
        // Only a text that someone else has put there is authored. What this component shows has lost its tag.
        if (Element.Value != shown)
            (TextTag, defaultText) = Element.Value.Split(':') is [var tag, var text, ..] ? (tag, text) : ("", Element.Value);

        Element.Value = shown = (TextTag == "" ? null : GetLocalizedText(TextTag)) ?? defaultText;
    }

    protected override void OnActivate()
    {
        ConfigManager.OnLocalizationTextLoaded += SetText;
        Element.CatchesPointer = false;
        SetText();
    }

    protected override void OnDeactivate() => ConfigManager.OnLocalizationTextLoaded -= SetText;
}
