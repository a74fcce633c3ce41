/*
 * Hands the command line to the verb named by its first word and turns the outcome into an exit
 * code. Each verb gets the remaining words as Arguments and returns its own code; failures of the
 * expected kinds arrive as exceptions and become 1.
 */
namespace Korvana.Dev;

/// <summary>Plays the game without a person. Every verb exits 0 only when all held.</summary>
internal static class Program
{
    private const string Usage = """
        usage: Korvana.Dev VERB
          play SCRIPT [--data DIR] [--seed N] [--now 2030-06-14T20:30:00] [--offline]
          shots DIR [--only TEXT]
          monkey [--seed N | --seeds N] [--steps N]
          check
          campaign [--seed N]
          bench [--report] [--battles N]
          crash [--times N] [--seed N]
        """;

    private static int Main(string[] args)
    {
        try
        {
            var arguments = new Arguments(args.Skip(1));
            // With no words at all this is null, which falls to the last case and prints the usage
            // as an error.
            return args.FirstOrDefault() switch
            {
                "play" => Script.Play(arguments),
                "shots" => Shots.Write(arguments),
                "monkey" => Monkey.Play(arguments),
                "check" => ContentCheck.Run(arguments),
                "campaign" => Campaign.Play(arguments),
                "bench" => Bench.Run(arguments),
                "crash" => Crash.Run(arguments),
                _ => throw new StartException(Usage),
            };
        }
        catch (Exception error) when (error is StartException or DriverException or ContentException or IOException)
        {
            // Only the message is shown for these kinds; any other exception goes uncaught and
            // keeps its stack trace.
            Console.Error.WriteLine(error.Message);
            return 1;
        }
    }
}
