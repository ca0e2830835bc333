using System.Collections.Concurrent;
using System.CommandLine;
using System.Diagnostics;
using System.Text.Json;

namespace Brimful.Tools;

/// <summary>Shares cases out among child processes, since a process holds only one runtime. They speak in lines of JSON.</summary>
/// <param name="crashed">The report for a case that took its process down.</param>
public sealed class Workers<TCase, TReport>(string commandName, Func<TCase, TReport> play, Func<TCase, TReport> crashed)
{
    private readonly JsonSerializerOptions _json = new() { IncludeFields = true };

    public Command CreateCommand()
    {
        var command = new Command(commandName) { Hidden = true };
        command.SetAction(_ =>
        {
            while (Console.ReadLine() is { } line)
                Console.WriteLine(JsonSerializer.Serialize(play(JsonSerializer.Deserialize<TCase>(line, _json)!), _json));
        });
        return command;
    }

    /// <summary>Gives the reports as they come in.</summary>
    public IEnumerable<TReport> Run(IReadOnlyList<TCase> cases, int jobs)
    {
        var waiting = new ConcurrentQueue<TCase>(cases);
        using var reports = new BlockingCollection<TReport>();
        var workers = Task.WhenAll(Enumerable.Range(0, Math.Min(jobs, cases.Count))
            .Select(_ => Task.Factory.StartNew(() => Work(waiting, reports), TaskCreationOptions.LongRunning)));
        workers.ContinueWith(_ => reports.CompleteAdding());

        foreach (var report in reports.GetConsumingEnumerable())
            yield return report;
        workers.Wait();
    }

    private void Work(ConcurrentQueue<TCase> waiting, BlockingCollection<TReport> reports)
    {
        while (!waiting.IsEmpty)
        {
            using var child = Start();
            while (waiting.TryDequeue(out var next))
            {
                child.StandardInput.WriteLine(JsonSerializer.Serialize(next, _json));
                if (child.StandardOutput.ReadLine() is not { } answer)
                {
                    // The child has printed its exception; a new one takes the remaining cases.
                    reports.Add(crashed(next));
                    break;
                }

                reports.Add(JsonSerializer.Deserialize<TReport>(answer, _json)!);
            }

            child.StandardInput.Close();
            child.WaitForExit();
        }
    }

    private Process Start()
    {
        var host = Environment.ProcessPath!;
        string[] arguments = Path.GetFileNameWithoutExtension(host) == "dotnet" ? [GetType().Assembly.Location] : [];
        return Process.Start(new ProcessStartInfo(host, [.. arguments, commandName])
        {
            RedirectStandardInput = true,
            RedirectStandardOutput = true,
        })!;
    }
}
