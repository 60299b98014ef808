using Wishnook.Playtest;
using Wishnook.Playtest.Commands;

var commands = Subclasses.CreateAll<Command>();
if (commands.Find(command => command.Name == args.FirstOrDefault()) is not { } chosen)
{
    Terminal.Problem("Commands:");
    commands.ForEach(command => Terminal.Problem($"  {command.Name} {command.Usage}"));
    return 2;
}

try
{
    return chosen.Run(new(args[1..])) ? 0 : 1;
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
