/*
 * Paints one badge as claimed, unclaimed or current. Each public method picks its colours and
 * leaves the rest to Paint. The current day shares its header term and hidden mark with the
 * unclaimed ones, so colour alone sets it apart.
 */
namespace Wishnook.Game.Economy;

/// <summary>One day in the daily rewards window.</summary>
public sealed class DailyRewardBadge : Component
{
    public Entity markClaimed = null!;
    public LocalizedText headerLocalize = null!;
    public Image imgBack = null!, imgHeader = null!;

    /// <summary>By whether the day is claimed.</summary>
    public SerializableDictionary<bool, string> headerKey = [];

    /// <summary>
    /// Both need an entry for true and for false, as the lookups have no fallback.
    /// </summary>
    public SerializableDictionary<bool, Color> headerColor = [], backColor = [];
    public Color headerCurrentColor, backCurrentColor;

    public void SetStatusClaimed() => Paint(claimed: true, headerColor[true], backColor[true]);

    public void SetStatusUnClaimed() => Paint(claimed: false, headerColor[false], backColor[false]);

    public void SetStatusCurrent() => Paint(claimed: false, headerCurrentColor, backCurrentColor);

    void Paint(bool claimed, Color header, Color back)
    {
        imgHeader.Color = header;
        imgBack.Color = back;
        markClaimed.ActiveSelf = claimed;
        headerLocalize.Term = headerKey[claimed];
    }
}
