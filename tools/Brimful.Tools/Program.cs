using System.CommandLine;
using Brimful.Tools.Validation;

var root = new RootCommand("Headless commands for designing and checking Brimful.")
{
    ValidateCommand.Create(),
};
return root.Parse(args).Invoke();
