using System.CommandLine;
using Zorvane.Engine.Storage;
using Zorvane.Server;

namespace Zorvane.Desktop.Hosting;

public static class CommandLine
{
    /// <summary>Runs a command. What the user can put right ends it with one line and no stack trace.</summary>
    public static int Run(RootCommand command, string[] args, Func<ParseResult, int> action)
    {
        command.SetAction(action);
        var flags = command.Parse(args);
        if (flags.Errors is [var first, ..]) return Refuse($"{first.Message} Try --help.", 2);
        try
        {
            return flags.Invoke(new() { EnableDefaultExceptionHandler = false });
        }
        catch (UsageException problem)
        {
            return Refuse(problem.Message, 2);
        }
        catch (Exception problem) when (problem is ServerStartException or WindowException || Files.IsRefusal(problem))
        {
            return Refuse(problem.Message, 1);
        }
    }

    /// <summary>Tells the person at the terminal, on the error stream, so that what the game prints stays apart.</summary>
    public static void Tell(string line) => Console.Error.WriteLine(line);

    private static int Refuse(string line, int exitCode)
    {
        Tell(line.ReplaceLineEndings(" "));
        return exitCode;
    }
}
