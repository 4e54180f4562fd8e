/*
 * Passes reads and writes straight to StoredSettings and holds no state of its own. The double
 * methods go through the int ones, so both kinds share the same keys and stored form.
 */
namespace Lumo.Game;

/// <summary>The stored settings as the progress statistics use them. Only whole numbers are kept, whatever a name says.</summary>
public sealed class StoredSettingsService : Singleton<StoredSettingsService>
{
    public void IncrementInt(string key, int value) => StoredSettings.SetInt(key, StoredSettings.GetInt(key) + value);

    public int GetIntValue(string key, int defaultValue = 0) => StoredSettings.GetInt(key, defaultValue);

    public void SetIntValue(string key, int value) => StoredSettings.SetInt(key, value);

    /// <summary>
    /// The cast drops the fraction toward zero before adding: 2.9 adds 2 and 0.5 adds nothing, so
    /// small steps never build up to a whole one.
    /// </summary>
    public void IncrementDouble(string key, double value) => IncrementInt(key, (int)value);

    /// <summary>
    /// Returns the stored whole number widened to a double, so it never has a fraction.
    /// </summary>
    public double GetDoubleValue(string key, int defaultValue = 0) => GetIntValue(key, defaultValue);

    [Kept]
    public void SetDoubleValue(string key, int value) => SetIntValue(key, value);

    public string GetStringValue(string key) => StoredSettings.GetString(key);

    public void SetStringValue(string key, string value) => StoredSettings.SetString(key, value);

    [Kept]
    public bool HasKeyPresent(string key) => StoredSettings.HasKey(key);
}
