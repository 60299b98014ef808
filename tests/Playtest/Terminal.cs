namespace Wishnook.Playtest;

/// <summary>What Playtest tells: its findings on the standard output, and its troubles on the standard error.</summary>
static class Terminal
{
#pragma warning disable RS0030 // Console: a command-line tool's report is the console, and a started game answers its watcher there
    public static void Line(string text = "") => Console.WriteLine(text);

    public static void Problem(object trouble) => Console.Error.WriteLine(trouble);
#pragma warning restore RS0030
}
