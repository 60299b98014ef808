namespace Jorn.Runner;

/// <summary>Restores the graphics quality when it is enabled, and saves it when it is disabled.</summary>
// After the save manager.
[RunOrder(1)]
public sealed class QualityManager : AbstractSingleton<QualityManager>
{
    const int DefaultLevel = 2;

    public static int QualityLevel
    {
        get => (int)Quality.Level;
        set => Quality.Level = (QualityLevel)value;
    }

    protected override void OnEnable() =>
        QualityLevel = SaveManager.Instance is { IsQualityLevelSaved: true } saved ? saved.QualityLevel : DefaultLevel;

    protected override void OnDisable() => SaveManager.Instance?.QualityLevel = QualityLevel;
}
