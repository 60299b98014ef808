using System.Globalization;

namespace Wishnook.Game.Framework;

/// <summary>Dates in the save: whole seconds with no time zone, in a form that no locale changes.</summary>
public static class StoredDate
{
    /// <summary>Null when the key is absent or its text is no date.</summary>
    public static DateTime? Read(string key) =>
        DateTime.TryParse(Prefs.GetString(key), CultureInfo.InvariantCulture, out var date) ? date : null;

    public static void Write(string key, DateTime date) => Prefs.SetString(key, date.ToString(CultureInfo.InvariantCulture));
}
