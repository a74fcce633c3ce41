using System.Diagnostics;

namespace Korvana.Dev;

/// <summary>Starts this tool again in a process of its own, to time its start or to kill it.</summary>
public static class ThisTool
{
    public static Process Start(params string[] words)
    {
        var self = Environment.ProcessPath ?? throw new StartException("Cannot find this program to start it again.");
        var start = new ProcessStartInfo(self) { RedirectStandardOutput = true };
        if (Path.GetFileNameWithoutExtension(self) == "dotnet")
        {
            start.ArgumentList.Add(typeof(ThisTool).Assembly.Location);
        }

        Array.ForEach(words, start.ArgumentList.Add);
        return Process.Start(start) ?? throw new StartException("Could not start this program again.");
    }
}
