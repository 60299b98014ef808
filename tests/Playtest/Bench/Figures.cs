namespace Wishnook.Playtest.Bench;

/// <summary>
/// Prints each figure as a "name value" line. What the machine does not change fails bench when over its budget; a time only says
/// that it missed its goal, since a busy or slower machine stretches it.
/// </summary>
static class Figures
{
    static readonly List<string> overBudget = [];

    /// <summary>The figures that went over their budget, each on a FAILED line already printed.</summary>
    public static IReadOnlyList<string> OverBudget => overBudget;

    /// <summary>A figure that the machine does not change: over its budget, bench fails. A goal beyond the budget only prints.</summary>
    public static void Report(string name, double value, double budget = double.PositiveInfinity, double goal = double.PositiveInfinity)
    {
        Print(name, value);
        if (value > budget)
        {
            overBudget.Add(name);
            Terminal.Line(FormattableString.Invariant($"FAILED  {name} {value:0.##} is over its budget of {budget}"));
        }
        else if (value > goal)
        {
            Terminal.Line(FormattableString.Invariant($"  over its goal of {goal}, not yet reached"));
        }
    }

    /// <summary>A time, in the unit its name gives. A missed goal is printed, and fails nothing.</summary>
    public static void Time(string name, double value, double goal = double.PositiveInfinity)
    {
        Print(name, value);
        if (value > goal)
            Terminal.Line(FormattableString.Invariant($"  over its goal of {goal}, which a busy machine may miss"));
    }

    /// <summary>A line that explains the figures around it.</summary>
    public static void Note(string text) => Terminal.Line($"  {text}");

    public static double Percentile(this IReadOnlyCollection<double> samples, int percent) =>
        samples.Order().ElementAt((samples.Count - 1) * percent / 100);

    static void Print(string name, double value) => Terminal.Line(FormattableString.Invariant($"{name} {value:0.##}"));
}
