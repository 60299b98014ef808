using Wishnook.Playtest;
using Wishnook.Playtest.Commands;

var commands = Subclasses.CreateAll<Command>();
if (commands.Find(command => command.Name == args.FirstOrDefault()) is not { } chosen)
{
    Console.Error.WriteLine("Commands:");
    commands.ForEach(command => Console.Error.WriteLine($"  {command.Name} {command.Usage}"));
    return 2;
}

try
{
    return chosen.Run(new(args[1..])) ? 0 : 1;
}
catch (UsageException wrong)
{
    Console.Error.WriteLine($"{wrong.Message} Usage: {chosen.Name} {chosen.Usage}");
    return 2;
}
catch (Exception exception)
{
    Console.Error.WriteLine(exception);
    return 1;
}
