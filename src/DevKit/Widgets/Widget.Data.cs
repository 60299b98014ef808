/*
 * Reads a widget's data from Prefs as JSON when it is initialised; later changes are stored when
 * SaveData or Serialize is called.
 */
using Newtonsoft.Json;

namespace Tessary.DevPanel;

public class WidgetData;

/// <summary>A widget whose data outlives the run, stored under its ID.</summary>
public abstract class Widget<TData> : Widget
{
    protected TData? data;

    public override void Initialize(Section section)
    {
        // Must come first: the ID that Deserialize looks up is built from the section and index
        // set here.
        base.Initialize(section);
        Deserialize();
    }

    public virtual void SaveData() => Serialize();

    protected void Serialize() => Prefs.SetString(ID, JsonConvert.SerializeObject(data));

    protected void Deserialize()
    {
        try
        {
            data = Prefs.Has(ID) ? JsonConvert.DeserializeObject<TData>(Prefs.GetString(ID)) : default;
        }
        catch (JsonException exception)
        {
            Log.Error($"The data stored under \"{ID}\" is damaged. {exception.Message}");
        }
    }
}
