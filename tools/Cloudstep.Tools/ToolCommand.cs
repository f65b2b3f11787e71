/*
 * Gives each derived command the --content option and an action that reads the chosen content
 * folder, or the one found by default, before handing it to Run.
 */
using System.CommandLine;

namespace Cloudstep.Tools;

/// <summary>A command that works on a content folder.</summary>
internal abstract class ToolCommand : System.CommandLine.Command
{
    private readonly Option<string> _content = new("--content")
    {
        Description = "The content folder, if not the game's own.",
        HelpName = "DIR",
    };

    protected ToolCommand(string name, string description)
        : base(name, description)
    {
        Add(_content);
        // Run is called only on invocation, after the derived constructor has finished.
        SetAction(given => Run(given, GameContent.Read(given.GetValue(_content) ?? GameContent.FindFolder())));
    }

    /// <summary>Returns the exit code.</summary>
    protected abstract int Run(ParseResult given, ContentFolder folder);
}
