namespace Wishnook.Playtest.Bench;

static class Figures
{
    public static void Report(string name, double value, double budget = double.PositiveInfinity)
    {
        Terminal.Line(FormattableString.Invariant($"{name} {value:0.##}"));
        if (value > budget)
            Terminal.Problem(FormattableString.Invariant($"  over its budget of {budget}"));
    }

    public static double Percentile(this IReadOnlyCollection<double> samples, int percent) =>
        samples.Order().ElementAt((samples.Count - 1) * percent / 100);
}
