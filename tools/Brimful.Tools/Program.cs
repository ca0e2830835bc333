using System.CommandLine;
using Brimful.Tools;
using Brimful.Tools.Validation;

var root = new RootCommand("Headless commands for designing and checking Brimful.")
{
    ValidateCommand.Create(),
    ShotCommand.Create(),
};
return root.Parse(args).Invoke();
