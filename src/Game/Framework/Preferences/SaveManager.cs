/*
 * Gives typed access to a few saved values. Each property reads and writes Prefs directly and
 * caches nothing, so a manager made later finds what an earlier one stored. Audio settings travel
 * as one object through PlayerPrefsUtils, under a single key. OnCreate publishes the manager
 * through Instance.
 */
using Wishnook.Game.Framework.Preferences;

namespace Jorn.Runner;

/// <summary>A few values under fixed keys. The newest manager is the instance.</summary>
[System.Diagnostics.CodeAnalysis.SuppressMessage("Performance", "CA1822",
    Justification = "Reached through Instance, which is null while no manager is in the scene; callers fall back to defaults then.")]
public sealed class SaveManager : Component
{
    const string k_LevelProgress = "LevelProgress";
    const string k_Currency = "Currency";
    const string k_Xp = "Xp";
    const string k_AudioSettings = "AudioSettings";
    const string k_QualityLevel = "QualityLevel";

    static readonly PerRun<SaveManager?> instance = new();

    public static SaveManager? Instance => instance.Value.IfAlive();

    public int LevelProgress { get => Prefs.GetInt(k_LevelProgress); set => Prefs.SetInt(k_LevelProgress, value); }
    public int Currency { get => Prefs.GetInt(k_Currency); set => Prefs.SetInt(k_Currency, value); }
    public float XP { get => Prefs.GetFloat(k_Xp); set => Prefs.SetFloat(k_Xp, value); }
    public int QualityLevel { get => Prefs.GetInt(k_QualityLevel); set => Prefs.SetInt(k_QualityLevel, value); }
    /// <summary>
    /// QualityLevel gives a number whether or not one was stored, so ask here first to tell a saved
    /// choice from a missing one.
    /// </summary>
    public bool IsQualityLevelSaved => Prefs.Has(k_QualityLevel);

    public AudioSettings LoadAudioSettings() => PlayerPrefsUtils.Read<AudioSettings>(k_AudioSettings);

    public void SaveAudioSettings(AudioSettings audioSettings) => PlayerPrefsUtils.Write(k_AudioSettings, audioSettings);

    protected override void OnCreate() => instance.Value = this;
}
