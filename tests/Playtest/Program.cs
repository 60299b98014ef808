using Wishnook.Playtest;
using Wishnook.Playtest.Commands;

var commands = Subclasses.CreateAll<Command>();
var help = args.Contains("--help");
if (commands.Find(command => command.Name == args.FirstOrDefault()) is not { } chosen)
{
    Console.Error.WriteLine("Commands:");
    commands.ForEach(command => Console.Error.WriteLine($"  {command.Name} {command.Usage}"));
    return help ? 0 : 2;
}

if (help)
{
    Console.WriteLine($"Usage: {chosen.Name} {chosen.Usage}");
    return 0;
}

try
{
    return chosen.Run(new(args[1..], chosen.Usage)) ? 0 : 1;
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
