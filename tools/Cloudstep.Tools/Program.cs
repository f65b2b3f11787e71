/*
 * Builds the root command from its subcommands, runs the one that the arguments name, and returns
 * its exit code.
 */
using System.CommandLine;
using Cloudstep.Tools;
using Cloudstep.Tools.Bench;
using Cloudstep.Tools.Checks;
using Cloudstep.Tools.Playing;
using Cloudstep.Tools.Shots;

var tool = new RootCommand("What Cloudstep's developers and level authors run.")
{
    new CheckCommand(),
    new ClearSavesCommand(),
    new FieldsCommand(),
    new RoutesCommand(),
    new AutoplayCommand(),
    new ReachCommand(),
    new BenchCommand(),
    new ShotCommand(),
};

try
{
    // With the library's own handler on, exceptions would stop there, and the catch below would
    // not see a FatalException.
    return tool.Parse(args).Invoke(new InvocationConfiguration { EnableDefaultExceptionHandler = false });
}
catch (FatalException exception)
{
    ErrorOutput.WriteLine(exception.Message);
    return 1;
}
