namespace Module.General.Analytics.Performance;

/// <summary>A titled fact.</summary>
public sealed class InfoEntry
{
    /// <summary>The value of a fact that this platform cannot give.</summary>
    public const string Unavailable = "Unavailable";

    readonly Func<object?> valueGetter;

    InfoEntry(string title, Func<object?> getter, bool isPrivate) => (Title, valueGetter, IsPrivate) = (title, getter, isPrivate);

    public string Title { get; set; }

    /// <summary>A report leaves it out unless asked not to.</summary>
    public bool IsPrivate { get; }

    public object? Value
    {
        get
        {
            try
            {
                return valueGetter();
            }
            catch (Exception exception)
            {
                return $"Error ({exception.GetType().Name})";
            }
        }
    }

    /// <summary>Worked out at each read.</summary>
    public static InfoEntry Create(string name, Func<object?> getter, bool isPrivate = false) => new(name, getter, isPrivate);

    public static InfoEntry Create(string name, object? value, bool isPrivate = false) => new(name, () => value, isPrivate);
}
