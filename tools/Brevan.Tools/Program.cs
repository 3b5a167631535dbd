using System.Text;
using Brevan.Desktop;
using Brevan.Tools;

// As the program does, so that what the tool measures of the game is what the program would use.
NativeHeaps.Limit();
Console.OutputEncoding = new UTF8Encoding(encoderShouldEmitUTF8Identifier: false);

var commands = Discover.All<ICommand>().OrderBy(command => command.Name).ToList();
if (commands.Find(command => command.Name == args.FirstOrDefault()) is not { } chosen)
{
    Console.Error.WriteLine("Commands:");
    foreach (var command in commands)
        Console.Error.WriteLine($"  {command.Name} {command.Usage}");
    return 2;
}

try
{
    return chosen.Run(new Arguments(args[1..])) ? 0 : 1;
}
catch (Exception error) when (error is UsageException or StartException)
{
    Console.Error.WriteLine(error.Message);
    return 2;
}
