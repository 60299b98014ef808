/*
 * Holds the panel's settings as editable fields, which the rest of the code reads through
 * properties. The sorting order and the two panel colours are copied once at launch, so changing
 * them later has no effect on an open panel. The touch and key settings are read on each update
 * after launch.
 */
namespace Tessary.DevPanel;

public sealed class DevMenuSettings : ScriptableSingleton<DevMenuSettings>
{
    public int sortingOrder = 31000;
    public Color backgroundColor = Color.Hex(0x736d75);
    public Color topPanelColor = Color.Hex(0x5c555f);
    public Color textColor = Color.White;
    public Color accentColor = new(0, 1, 0);
    public Color outlineColor = Color.Black;
    public bool useTouches = true;
    public int minTouchesCount = 4;
    /// <summary>
    /// Even when this is on, the keys are ignored while a text field is being edited.
    /// </summary>
    public bool useLegacyInputKeys;

    /// <summary>Held together, they open the panel. An empty list is always held.</summary>
    public List<Key> pressedLegacyInputKeys = [Key.Q, Key.E];

    /// <summary>
    /// When on, pages are built only once a scene with an ISceneContext is found.
    /// </summary>
    public bool useSceneInjection;

    public int SortingOrder => sortingOrder;
    public Color BackgroundColor => backgroundColor;
    public Color TopPanelColor => topPanelColor;
    public Color TextColor => textColor;
    public Color AccentColor => accentColor;
    public Color OutlineColor => outlineColor;
    public bool UseTouches => useTouches;
    public int MinTouchesCount => minTouchesCount;
    public bool UseLegacyInputKeys => useLegacyInputKeys;
    public List<Key> PressedLegacyInputKeys => pressedLegacyInputKeys;
    public bool UseSceneInjection => useSceneInjection;
}
