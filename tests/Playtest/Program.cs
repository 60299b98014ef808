/*
 * Picks the command named by the first argument, hands it the rest, and turns the outcome into an
 * exit code: 0 for success or help, 1 for a failed run or an unexpected exception, 2 for wrong
 * usage.
 */
using Wishnook.Playtest;
using Wishnook.Playtest.Commands;

var commands = Subclasses.CreateAll<Command>();
var help = args.Contains("--help");
if (commands.Find(command => command.Name == args.FirstOrDefault()) is not { } chosen)
{
    Terminal.Problem("Commands:");
    commands.ForEach(command => Terminal.Problem($"  {command.Name} {command.Usage}"));
    return help ? 0 : 2;
}

if (help)
{
    Terminal.Line($"Usage: {chosen.Name} {chosen.Usage}");
    if (chosen.About != "")
        Terminal.Line(chosen.About);
    return 0;
}

try
{
    return chosen.Run(new(args[1..], chosen.Usage)) ? 0 : 1;
}
catch (UsageException wrong)
{
    Terminal.Problem($"{wrong.Message} Usage: {chosen.Name} {chosen.Usage}");
    return 2;
}
catch (Exception exception)
{
    Terminal.Problem(exception);
    return 1;
}
