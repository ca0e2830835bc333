/*
 * Measures cases in child processes of this same program and yields the reports as they finish.
 * Measure starts up to the given number of tasks, which share one queue of cases and one
 * collection of reports; each runs Work, which feeds a child one case at a time over standard
 * input and reads one line back. The child runs the hidden command, which loops until its input
 * closes.
 */
using System.Collections.Concurrent;
using System.CommandLine;
using System.Diagnostics;
using System.Text.Json;

namespace Brimful.Tools.Fairness;

/// <summary>Shares cases out among child processes, since a process holds only one runtime. They speak in lines of JSON.</summary>
public static class FairnessWorkers
{
    private const string CommandName = "fairness-worker";

    public static Command CreateCommand()
    {
        var command = new Command(CommandName) { Hidden = true };
        command.SetAction(_ =>
        {
            while (Console.ReadLine() is { } line)
                Console.WriteLine(JsonSerializer.Serialize(FairnessTrial.Measure(JsonSerializer.Deserialize<FairnessCase>(line)!)));
        });
        return command;
    }

    /// <summary>Gives the reports as they come in.</summary>
    public static IEnumerable<FairnessReport> Measure(IReadOnlyList<FairnessCase> cases, int jobs)
    {
        var waiting = new ConcurrentQueue<FairnessCase>(cases);
        using var reports = new BlockingCollection<FairnessReport>();
        var workers = Task.WhenAll(Enumerable.Range(0, Math.Min(jobs, cases.Count))
            .Select(_ => Task.Factory.StartNew(() => Work(waiting, reports), TaskCreationOptions.LongRunning)));
        // Runs even when a worker fails, so the loop below still ends; Wait then throws the
        // worker's exception to the caller.
        workers.ContinueWith(_ => reports.CompleteAdding());

        foreach (var report in reports.GetConsumingEnumerable())
            yield return report;
        workers.Wait();
    }

    private static void Work(ConcurrentQueue<FairnessCase> waiting, BlockingCollection<FairnessReport> reports)
    {
        while (!waiting.IsEmpty)
        {
            using var child = Start();
            while (waiting.TryDequeue(out var next))
            {
                child.StandardInput.WriteLine(JsonSerializer.Serialize(next));
                if (child.StandardOutput.ReadLine() is not { } answer)
                {
                    // The child has printed its exception; a new one takes the remaining cases.
                    reports.Add(new FairnessReport(next, 0, null, null, 0, ["the game crashed"], ""));
                    break;
                }

                reports.Add(JsonSerializer.Deserialize<FairnessReport>(answer)!);
            }

            // Closing the input makes the child's ReadLine return null, which ends its loop;
            // waiting first would hang on a child that is still reading.
            child.StandardInput.Close();
            child.WaitForExit();
        }
    }

    private static Process Start()
    {
        var host = Environment.ProcessPath!;
        // Under the dotnet host the process path is the host's own, so the assembly has to be its
        // first argument; an executable of the tool's own needs only the command name.
        string[] arguments = Path.GetFileNameWithoutExtension(host) == "dotnet" ? [typeof(FairnessWorkers).Assembly.Location] : [];
        return Process.Start(new ProcessStartInfo(host, [.. arguments, CommandName])
        {
            RedirectStandardInput = true,
            RedirectStandardOutput = true,
        })!;
    }
}
