/*
 * Poses a named subject on a scratch stage, photographs it through a hidden window and reports the
 * errors met on the way. Run offers the name to each subject in turn until one accepts it and has
 * set up scene and camera. Outlines, if asked for, are added to that finished pose.
 */
using System.CommandLine;
using System.CommandLine.Parsing;
using Cloudstep.Desktop;

namespace Cloudstep.Tools.Shots;

internal sealed class ShotCommand : ToolCommand
{
    private const int LongestSide = 8192;

    /// <summary>The first that knows a name takes it.</summary>
    private static readonly ISubject[] Subjects =
    [
        new WindowSubject(),
        new HomeSubject(),
        new RestlessSubject(),
        new RunSubject(),
        new PartSubject(),
        new TemplateSubject(),
    ];

    /// <summary>
    /// Built from the subjects' own descriptions, so a new entry in the list also shows up in the
    /// help.
    /// </summary>
    private readonly Argument<string> _name = new("NAME")
    {
        Description = $"What to picture: {string.Join("; ", Subjects.Select(subject => subject.Description))}.",
    };

    private readonly Argument<string> _file = new("FILE.png") { Description = "Where the picture goes." };
    private readonly Option<bool> _colliders = new("--colliders") { Description = "Outline solids green, triggers magenta." };
    private readonly Option<bool> _english = new("--english") { Description = "Show the texts in English." };

    private readonly Option<Vec2> _size = new("--size")
    {
        Description = "The picture's size in pixels, if not 1280x720.",
        HelpName = "WxH",
        CustomParser = ParseSize,
    };

    public ShotCommand()
        : base("shot", "Pictures a piece of the game as its window would draw it.")
    {
        Add(_name);
        Add(_file);
        Add(_size);
        Add(_colliders);
        Add(_english);
    }

    protected override int Run(ParseResult given, ContentFolder folder)
    {
        var name = given.GetRequiredValue(_name);
        using var host = new ScratchHost(folder) { CollectsErrors = true };
        var stage = host.Stage;
        // Set before posing, because subjects frame their camera by it. Studio.FrameStrip takes
        // the usual size to mean that none was asked for, even if it was typed out.
        stage.Screen.Size = given.GetResult(_size) is null ? GameWindow.UsualSize : given.GetValue(_size);
        if (given.GetValue(_english))
            GameApp.Instance.Get<SettingModel>().Language.Value = ELanguage.En;

        // Any stops at the first subject that returns true, so the later ones don't touch the
        // stage.
        if (!Subjects.Any(subject => subject.TryPose(host, name)))
            throw new FatalException($"There is nothing named '{name}' to picture.");
        if (given.GetValue(_colliders))
            ColliderOutlines.Add(stage);

        // The size is read again here, since a subject that pictures a strip has changed it to the
        // strip's shape.
        using (var window = new GameWindow(stage.Screen.Size, hidden: true))
            window.Photograph(stage, given.GetRequiredValue(_file));

        // A picture of faulty content is still worth having, so errors come after it.
        stage.Dispose();
        // An error that recurs with the same words is printed once. Any error makes the exit code
        // 1, though the picture is written.
        var errors = host.TakeErrors().Distinct().ToList();
        errors.ForEach(Console.Error.WriteLine);
        return errors.Count == 0 ? 0 : 1;
    }

    private static Vec2 ParseSize(ArgumentResult given)
    {
        // Exactly two pieces must come out: "1920" gives one and "1x2x3" three, and both are
        // refused.
        var sides = given.Tokens[0].Value.Split('x');
        if (sides is [var across, var down] && IsSide(across, out var width) && IsSide(down, out var height))
            return new Vec2(width, height);

        given.AddError($"A size is written like 1920x1080, with sides up to {LongestSide}.");
        return default;

        // Takes 1 to 8192; zero, negative and unparsable sides fail.
        static bool IsSide(string text, out int side) => int.TryParse(text, out side) && side is > 0 and <= LongestSide;
    }
}
