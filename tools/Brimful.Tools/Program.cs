/*
 * Builds the root command from the subcommands that the tool classes create, parses the arguments
 * against it and returns the invoked command's exit code to the shell, where a script can test it.
 */
using System.CommandLine;
using Brimful.Tools;
using Brimful.Tools.Bench;
using Brimful.Tools.Balancing;
using Brimful.Tools.Bots;
using Brimful.Tools.Fairness;
using Brimful.Tools.Gallery;
using Brimful.Tools.Validation;

var root = new RootCommand("Headless commands for designing and checking Brimful.")
{
    FairnessCommand.Create(),
    FairnessCommand.Workers.CreateCommand(),
    AutoplayCommand.Create(),
    MonkeyCommand.Create(),
    BenchCommand.Create(),
    MeasureCommand.Create(),
    MeasureCommand.Workers.CreateCommand(),
    SimulateCommand.Create(),
    StatsCommand.Create(),
    GalleryCommand.Create(),
    ValidateCommand.Create(),
    ShotCommand.Create(),
};
return root.Parse(args).Invoke();
