/*
 * Turns a text script into calls on a Driver, one line at a time. Play builds the driver from the
 * command line and hands it the script; Run splits the text, and RunLine cuts each line into a
 * verb and its words and picks the call. The first line that fails ends the run, and its number
 * and text go into the exception.
 */
namespace Korvana.Dev;

/// <summary>The lines that the play verb runs. Blank lines and those that start with # are skipped.</summary>
public static class Script
{
    public static int Play(Arguments arguments)
    {
        var defaults = new DriverOptions();
        var options = new DriverOptions
        {
            DataFolder = arguments.Option("--data"),
            Seed = arguments.Option<int>("--seed") ?? defaults.Seed,
            Now = arguments.Option<DateTime>("--now") ?? defaults.Now,
            Offline = arguments.Flag("--offline"),
        };
        var file = arguments.Next("SCRIPT");
        arguments.End();
        using var driver = new Driver(options);
        // The name - reads standard input to its end before the first line runs.
        driver.Run(file == "-" ? Console.In.ReadToEnd() : File.ReadAllText(file), Console.Out);
        return 0;
    }

    public static void Run(this Driver driver, string script, TextWriter output)
    {
        // TrimEntries also takes off the \r of Windows line ends. Empty lines stay in the
        // sequence, so index + 1 is the line number an editor shows.
        foreach (var (index, line) in script.Split('\n', StringSplitOptions.TrimEntries).Index())
        {
            try
            {
                if (line.Length > 0 && line[0] != '#')
                {
                    RunLine(driver, line, output);
                }
            }
            catch (Exception error) when (error is DriverException or FormatException)
            {
                throw new DriverException($"line {index + 1}, {line}: {error.Message}", error);
            }
        }
    }

    private static void RunLine(Driver driver, string line, TextWriter output)
    {
        // All three cuts are made for every line, and each verb uses those it needs. "choose Red
        // Gate 2" gives the rest "Red Gate 2", beforeLast "Red Gate" and last "2", so a name may
        // hold blanks there, while the first word of "type" and "hold" may not.
        var (verb, rest) = Cut(line, line.IndexOf(' '));
        var (first, afterFirst) = Cut(rest, rest.IndexOf(' '));
        var (beforeLast, last) = Cut(rest, rest.LastIndexOf(' '));
        switch (verb)
        {
            case "press": driver.Press(rest); break;
            case "choose": driver.Choose(beforeLast, int.Parse(last)); break;
            case "type": driver.Type(first, afterFirst); break;
            case "key": driver.Key(KeyNamed(rest)); break;
            case "hold": driver.Hold(KeyNamed(first), double.Parse(afterFirst)); break;
            case "wait": driver.Wait(double.Parse(rest)); break;
            case "later": driver.Time.Skip(TimeSpan.FromHours(double.Parse(rest))); break;
            case "open": driver.Open(rest); break;
            case "fight": driver.Fight(); break;
            case "expect": driver.Expect(rest); break;
            case "look": output.WriteLine(driver.Sight); break;
            case "shot": driver.Shot(rest); break;
            default: throw new DriverException($"There is no script line '{verb}'.");
        }
    }

    /// <summary>
    /// Without a blank the whole text comes before and nothing after, so a verb alone has an empty
    /// rest. "choose Gate" then leaves last empty, and the FormatException of int.Parse is reported
    /// by Run.
    /// </summary>
    private static (string Before, string After) Cut(string text, int blank) => blank < 0 ? (text, "") : (text[..blank], text[(blank + 1)..].Trim());

    /// <summary>
    /// A single digit must be matched first, because Enum.TryParse would read "7" as the enum's
    /// underlying value 7 and not as the key D7.
    /// </summary>
    private static Key KeyNamed(string name) => name switch
    {
        [>= '0' and <= '9'] => Key.D0 + (name[0] - '0'),
        _ when name.Equals("Enter", StringComparison.OrdinalIgnoreCase) => Key.Return,
        _ => Enum.TryParse<Key>(name, ignoreCase: true, out var key) ? key : throw new DriverException($"There is no key '{name}'."),
    };
}
