namespace Cloudstep.Engine.Tests.Content;

public class ContentFaultTests
{
    [Theory]
    [InlineData("scale: 1\nscale: 2", "2: bad YAML: 'scale' is given twice")]
    [InlineData("scale: 1\nrotation: a: b", "2: bad YAML: While scanning a plain scalar value, found invalid mapping.")]
    [InlineData("scale: *big", "1: bad YAML: there is no anchor 'big'")]
    [InlineData("- one", "1: bad YAML: a file holds names and their values")]
    [InlineData("# Only a comment is left.", "1: bad YAML: the file is empty; one that means to hold nothing says {}")]
    [InlineData("Body:\nSystem.IO.File:\n  a: 1", "2: there is no component 'System.IO.File'")]
    [InlineData("Camera:\n  size: 1\n  zoom: 2", "3: Camera has no field 'zoom'")]
    [InlineData("Camera: 3", "1: expected names and their values")]
    [InlineData("Camera:\n  size: big", "2: expected a number, not 'big'")]
    [InlineData("Camera: {size: 1e99}", "1: expected a number, not '1e99'")]
    [InlineData("Camera: {size: [1]}", "1: expected a single value")]
    [InlineData("Camera: {size: }", "1: a value is missing")]
    [InlineData("active: yes", "1: expected true or false, not 'yes'")]
    [InlineData("position: [1, 2, 3]", "1: expected [x, y]")]
    [InlineData("SpriteRenderer: {order: 1.5}", "1: expected a whole number, not '1.5'")]
    [InlineData("SpriteRenderer: {color: red}", "1: expected a colour such as \"#rrggbb\" or \"#rrggbbaa\", not 'red'")]
    [InlineData("SpriteRenderer: {sortingLayer: Sky}", "1: there is no sorting layer 'Sky' in settings.yaml")]
    [InlineData("{layer: Sky, BoxCollider: }", "1: there is no layer 'Sky' in settings.yaml")]
    [InlineData("tag: Sky", "1: there is no tag 'Sky' in settings.yaml")]
    [InlineData("LineRenderer: {sprite: art/none, to: 1}", "1: there is no Sprite 'art/none'")]
    [InlineData("FeedbackPlayer:\n  steps:\n    - Wait: 1\n    - Dance", "4: there is no FeedbackStep 'Dance'")]
    [InlineData("FeedbackPlayer: {steps: [Hide: ./None]}", "1: there is no object at './None'")]
    [InlineData("FeedbackPlayer: {steps: [Hide: ../..]}", "1: there is no object at '../..'")]
    [InlineData("FeedbackPlayer: {steps: [Hide: None]}", "1: there is no template 'None'")]
    [InlineData("FeedbackPlayer: {playOnEnable: true, steps: [Fade: {target: .}]}", "1: '.' has no ITinted")]
    [InlineData("base: None", "1: there is no template 'None'")]
    [InlineData("base: Bad", "1: 'Bad' inherits from or contains itself")]
    [InlineData("children:\n  Inner: {base: Bad}", "2: 'Bad' inherits from or contains itself")]
    [InlineData("base: ../settings", "1: '../settings' leaves the content folder")]
    [InlineData("AudioSource: {clip: /etc/beep}", "1: '/etc/beep' leaves the content folder")]
    [InlineData("Body:\nParticleEmitter:\n  rate: 99", "2: ParticleEmitter needs 'sprite'")]
    [InlineData("BehaviourTree: {root: }", "1: BehaviourTree needs 'root'")]
    [InlineData("Price:", "1: Price needs 'coins'")]
    [InlineData("Price:\n  coins: 1\n  paid: 1", "3: Price.paid is run-time state, which only the code writes")]
    public void A_fault_is_told_with_its_line_and_the_template_can_still_be_copied(string text, string fault)
    {
        using var box = new Sandbox([.. Media.Files, ("templates/Bad.yaml", text)]) { CollectsErrors = true, Draws = true };

        box.Stage.Content.LoadEverything();
        var told = box.TakeErrors();
        box.Spawn("Eye");
        box.Spawn("Bad").DestroyAfter(0.03);
        box.Wait(0.05);
        box.TakeErrors();
        Assert.Equal($"templates/Bad.yaml:{fault}", Assert.Single(told));
    }

    [Fact]
    public void The_stage_logs_the_faults_found_on_its_own_thread_and_leaves_another_threads_to_the_host()
    {
        using var box = new Sandbox(("templates/Ahead.yaml", "Camara: {}"), ("templates/Asked.yaml", "Camara: {}"))
        {
            CollectsErrors = true,
        };

        var ahead = new Thread(() => box.Stage.Content.Load<SceneObject>("Ahead"));
        ahead.Start();
        ahead.Join();
        box.Stage.Content.Load<SceneObject>("Asked");

        Assert.Equal("templates/Asked.yaml:1: there is no component 'Camara'", Assert.Single(box.TakeErrors()));
        Assert.Equal(2, box.Stage.Content.Faults.Count());
    }

    [Fact]
    public void All_faults_are_found_at_once_and_each_only_where_it_is_written()
    {
        using var box = new Sandbox(
            ("templates/_Base.yaml", "Body:\nCamera: {zoom: 1}"),
            ("templates/A.yaml", "base: _Base\nrotation: far"),
            ("templates/B.yaml", "base: _Base"),
            ("templates/Egg.yaml", "base: Hen"),
            ("templates/Hen.yaml", "base: Egg"),
            ("records/Odd.yaml", "Oddity: {}"),
            ("animations/still.yaml", "fps: 1"));

        box.Stage.Content.LoadEverything();
        box.TakeErrors();
        Assert.Equal(
            [
                "animations/still.yaml:1: an animation needs 'clips'",
                "records/Odd.yaml:1: there is no kind of record 'Oddity'",
                "templates/A.yaml:2: expected a number, not 'far'",
                "templates/Egg.yaml:1: 'Hen' inherits from or contains itself",
                "templates/Hen.yaml:1: 'Egg' inherits from or contains itself",
                "templates/_Base.yaml:2: Camera has no field 'zoom'",
            ],
            box.Stage.Content.Faults.Select(fault => fault.ToString()));
    }

    [Fact]
    public void A_file_that_cannot_be_read_is_one_fault_among_the_others()
    {
        var folder = Directory.CreateTempSubdirectory("cloudstep-");
        try
        {
            var templates = folder.CreateSubdirectory("templates").FullName;
            File.WriteAllText(Path.Join(templates, "Odd.yaml"), "a: [1");
            using var held = new FileStream(Path.Join(templates, "Held.yaml"), FileMode.Create, FileAccess.Write, FileShare.None);

            Assert.Collection(
                new ContentFolder(folder.FullName).Faults.Select(fault => fault.ToString()).Order(),
                fault => Assert.StartsWith("templates/Held.yaml:1: cannot be read: ", fault, StringComparison.Ordinal),
                fault => Assert.StartsWith("templates/Odd.yaml:2: bad YAML: ", fault, StringComparison.Ordinal));
        }
        finally
        {
            folder.Delete(recursive: true);
        }
    }

    [Theory]
    [InlineData(400, 200, "[0, 0, 400, 200]", null)]
    [InlineData(300_000, 200, "[0, 0, 400, 200]", "png:1: cannot be read: It is 300000 pixels wide; a sheet may be 1 to 16384.")]
    [InlineData(400, int.MinValue, "[0, 0, 400, 200]", "png:1: cannot be read: It is 2147483648 pixels tall")]
    [InlineData(300, 200, "[0, 0, 300, 200]", "yaml:1: the picture is 300 by 200 pixels, not 400 by 200")]
    [InlineData(400, 200, "[390, 0, 20, 200]", "yaml:3: 'wide' [390, 0, 20, 200] is not all on its sheet of 400 by 200")]
    [InlineData(400, 200, "[0, -1, 10, 10]", "yaml:3: 'wide' [0, -1, 10, 10] is not all on its sheet of 400 by 200")]
    [InlineData(400, 200, "[0, 0, 0, 10]", "yaml:3: 'wide' [0, 0, 0, 10] is not all on its sheet of 400 by 200")]
    public void A_sheet_is_held_against_the_size_that_its_file_says(int width, int height, string rect, string? fault)
    {
        using var box = new Sandbox(
            ("sprites/art.png", Media.Png(width, height)),
            ("sprites/art.yaml", $"size: [400, 200]\nsprites:\n  wide: {{rect: {rect}}}"))
        {
            CollectsErrors = true,
        };

        box.Stage.Content.LoadSheets();

        var told = box.TakeErrors();
        if (fault is null)
            Assert.Empty(told);
        else
            Assert.StartsWith($"sprites/art.{fault}", Assert.Single(told), StringComparison.Ordinal);
    }

    [Fact]
    public void What_is_not_a_plain_png_picture_is_no_sheet()
    {
        var indexed = Media.Png(4, 4).ToCharArray();
        indexed[25] = (char)3;
        foreach (var (file, fault) in new[] { ("", "It is not a PNG picture."), (new string(indexed), "It is not a plain") })
        {
            using var box = new Sandbox(("sprites/art.png", file), ("sprites/art.yaml", "size: [4, 4]\nsprites: {}"))
            {
                CollectsErrors = true,
            };

            Assert.Empty(box.Stage.Content.LoadSheets());
            Assert.StartsWith($"sprites/art.png:1: cannot be read: {fault}", Assert.Single(box.TakeErrors()));
        }
    }

    public sealed class Price : Script
    {
        public required int coins;
        public int paid;
    }
}
