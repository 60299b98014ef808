namespace Wishnook.Engine.Localization;

/// <summary>
/// The forms that a language gives a word by its number. A term with a number holds them all, in this order, separated by
/// <see cref="PluralForms.Separator"/>: "{0} minute|{0} minutes".
/// </summary>
public enum Plurals
{
    /// <summary>One for 1, another for the rest, 0 among them.</summary>
    OneOther,

    /// <summary>One for 1, 21, 31…; few for 2–4, 22–24…; many for the rest, 11–14 among them.</summary>
    OneFewMany,
}

public static class PluralForms
{
    public const char Separator = '|';

    public static int Count(this Plurals plurals) => plurals == Plurals.OneFewMany ? 3 : 2;

    /// <summary>Which of the forms a number takes.</summary>
    public static int FormOf(this Plurals plurals, long number)
    {
        var n = Math.Abs(number);
        if (plurals == Plurals.OneOther)
            return n == 1 ? 0 : 1;
        var (tens, units) = (n % 100 / 10, n % 10);
        return tens == 1 || units is 0 or >= 5 ? 2 : units == 1 ? 0 : 1;
    }
}
