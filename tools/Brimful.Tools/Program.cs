using System.CommandLine;
using Brimful.Tools;
using Brimful.Tools.Bench;
using Brimful.Tools.Bots;
using Brimful.Tools.Fairness;
using Brimful.Tools.Gallery;
using Brimful.Tools.Validation;

var root = new RootCommand("Headless commands for designing and checking Brimful.")
{
    FairnessCommand.Create(),
    FairnessWorkers.CreateCommand(),
    AutoplayCommand.Create(),
    MonkeyCommand.Create(),
    BenchCommand.Create(),
    GalleryCommand.Create(),
    ValidateCommand.Create(),
    ShotCommand.Create(),
};
return root.Parse(args).Invoke();
