/*
 * Plays the game in a ScratchHost at a given screen size and language and asks a ClearArea, frame
 * by frame, what the player cannot see. The host comes first, then the screen size and an
 * Autoplayer, then at least one frame, and only then is the area measured and asked. Faults come
 * back as text: Hidden tells of a name or bubble, Of of the character herself, and Unreadable is
 * read once at the end. Leap and SlowWalk each run on unedited content and again with one setting
 * taken out of the bubble's template, so a check that sees nothing fails too.
 */
using Cloudstep.Tools.Playing;

namespace Cloudstep.Tools.Tests;

public class SightTests
{
    [Theory]
    [InlineData(ELanguage.Zh, 1280, 720)]
    [InlineData(ELanguage.En, 1920, 1080)]
    public void Her_bubble_comes_down_below_the_counters_where_she_leaps_high_and_the_check_sees_it_when_it_does_not(
        ELanguage language, int width, int height)
    {
        Assert.Null(Leap(EditedContent.Read(), language, width, height));

        var bubble = File.ReadAllLines(Path.Join(GameContent.FindFolder(), "templates/UI/SpeechBubble.yaml"));
        // Works line by line and only where the name starts the line, so the component has to
        // stand unindented and on a single line of the template; lines indented below it would
        // stay behind.
        var unkept = EditedContent.Read(("templates/UI/SpeechBubble",
            string.Join('\n', bubble.Where(line => !line.StartsWith(nameof(InSightCom), StringComparison.Ordinal)))));
        // Leap returns the first thing it finds hidden, so this also proves that nothing else was
        // reported before the bubble.
        Assert.StartsWith("Adept/Bubble is under the counters", Leap(unkept, language, width, height), StringComparison.Ordinal);
    }

    /// <summary>
    /// Tours the home's stretches from right to left. Within a stretch she visits the offers from
    /// left to right, then goes to its portal and presses Space to travel on.
    /// </summary>
    [Theory]
    [InlineData(ELanguage.Zh, 1280, 720, false)]
    [InlineData(ELanguage.En, 1280, 720, true)]
    [InlineData(ELanguage.En, 1920, 1080, false)]
    [InlineData(ELanguage.Zh, 1920, 1080, true)]
    public void At_home_every_name_and_bubble_shows_whole_and_reads_at_each_offer_and_in_the_chatter(
        ELanguage language, int width, int height, bool allBought)
    {
        using var host = new ScratchHost(EditedContent.Read()) { FrameRate = 30 };
        host.Stage.Screen.Size = new Vec2(width, height);
        var player = new Autoplayer(host, seed: 1);
        var system = GameApp.Instance.Get<WorldSystem>();
        system.SettingModel().Language.Value = language;
        if (allBought)
        {
            var records = host.Stage.Content.LoadRecords();
            var bought = system.PlayerModel();
            // The sets are filled in the model directly, without paying, and before ReturnHome, so
            // that the home is entered with everything already owned.
            records.OfType<WorldConfig>().ToList().ForEach(world => bought.UnlockWorldSet.Add(world.id));
            records.OfType<CharacterConfig>().ToList().ForEach(adept => bought.UnlockCharacterSet.Add(adept.id));
            records.OfType<FlyingSwordConfig>().ToList().ForEach(sword => bought.UnlockFlyingSwordSet.Add(sword.id));
            system.ReturnHome();
        }

        // Size, language and purchases get one frame to take effect before the area is measured
        // and the offers are listed. The list is taken once and serves the whole tour.
        host.Frame();
        var area = new ClearArea(host.Stage);
        area.Measure();
        var faults = new List<string>();
        var offers = host.Stage.Scene.FindAll<NpcView>().OrderBy(offer => offer.Position.X).ToList();
        foreach (var stretch in host.Stage.Scene.FindAll<CameraBoxCom>().OrderByDescending(box => box.Position.X))
        {
            var here = offers.FindAll(offer => stretch.Collider!.Bounds.Contains(offer.Position));
            foreach (var offer in here)
            {
                WalkTo(offer);
                // Long enough for the whole of its words to be typed, and for the master and the cat to chatter.
                Look(offer.Object.Name is "Master" or "Cat" ? 25 : 3);
            }

            // Single makes the test fail if a stretch has no portal or more than one. The portal
            // comes last because Space there takes her away from the offers still to be visited.
            WalkTo(here.Single(crane => crane is WorldNpcView { npc: EWorldNpc.Portal }));
            host.Tap(Key.Space);
            Look(1);
        }

        // Added after the tour, once every text has had its chance to be shown. Distinct shortens
        // the report, since the same fault recurs in frame after frame.
        faults.AddRange(area.Unreadable());
        Assert.Empty(faults.Distinct());

        void WalkTo(NpcView offer)
        {
            var character = player.Character;
            var key = offer.Position.X > character.Position.X ? Key.D : Key.A;
            host.Stage.Input.ReportKey(key, isDown: true);
            // NaN differs from every number, so the first pass always runs unless she is already
            // within 0.1 of the offer. After that, a frame that leaves her x unchanged ends the
            // walk, which keeps an obstacle from hanging the test.
            for (var before = double.NaN; Math.Abs(offer.Position.X - character.Position.X) > 0.1 && character.Position.X != before;)
            {
                before = character.Position.X;
                Look(0);
            }

            host.Stage.Input.ReportKey(key, isDown: false);
        }

        void Look(double seconds)
        {
            // The bound is inclusive, so Look(0) still plays one frame, which WalkTo relies on to
            // move her. At 30 frames a second Look(3) plays 91 and Look(25) plays 751.
            for (var frame = 0; frame <= seconds * host.FrameRate; frame++)
            {
                host.Frame();
                if (area.Hidden(player.Character) is { } hidden)
                    faults.Add($"{hidden}, by {player.Character.Position.X:0.0}");
            }
        }
    }

    [Theory]
    [InlineData(ELanguage.Zh, 1280, 720)]
    [InlineData(ELanguage.En, 1280, 720)]
    [InlineData(ELanguage.Zh, 1920, 1080)]
    [InlineData(ELanguage.En, 1920, 1080)]
    public void A_slow_walk_through_the_home_cuts_no_bubble_whose_speaker_is_on_the_screen_and_the_check_sees_paper_that_stays(
        ELanguage language, int width, int height)
    {
        // An empty set means that no frame of the walk had a fault.
        Assert.Empty(SlowWalk(EditedContent.Read(), language, width, height));

        var bubble = File.ReadAllText(Path.Join(GameContent.FindFolder(), "templates/UI/SpeechBubble.yaml"));
        const string Sideways = ", sideways: true";
        // Replace changes nothing when the text is missing, so a reworded template is caught here
        // rather than as a puzzling failure of the second walk.
        Assert.Contains(Sideways, bubble, StringComparison.Ordinal);
        var unkept = EditedContent.Read(("templates/UI/SpeechBubble", bubble.Replace(Sideways, "", StringComparison.Ordinal)));
        var cut = SlowWalk(unkept, language, width, height);
        Assert.Contains("Master/Bubble is past the screen's side", cut);
        Assert.Contains("Cat/Bubble is past the screen's side", cut);
    }

    [Theory]
    [InlineData("Yun", false, false, ELanguage.Zh, 1280, 720)]
    [InlineData("Shi", true, false, ELanguage.En, 1920, 1080)]
    [InlineData("Yan", false, true, ELanguage.En, 1280, 720)]
    [InlineData("Yan", true, false, ELanguage.Zh, 1920, 1080)]
    [InlineData("Mo", false, true, ELanguage.Zh, 1920, 1080)]
    public void The_guide_keeps_her_and_all_she_meets_and_reads_in_sight_by_keys_or_by_quick_clicks_on_its_fingers(
        string adept, bool byClicks, bool everyKeyAtOnce, ELanguage language, int width, int height)
    {
        using var host = new ScratchHost(EditedContent.Read()) { FrameRate = 60 };
        host.Stage.Screen.Size = new Vec2(width, height);
        var player = new Autoplayer(host, seed: 1);
        var system = GameApp.Instance.Get<WorldSystem>();
        system.SettingModel().Language.Value = language;
        system.HomeRespawnCharacter(host.Stage.Content.Load<CharacterConfig>($"characters/{adept}")!);
        system.IntoWorld(host.Stage.Content.Load<WorldConfig>("worlds/Guide")!);
        host.Frame();
        var area = new ClearArea(host.Stage);
        area.Measure();

        var (faults, fingers) = (new List<string>(), 0);
        // Gives up after 120 × 60 = 7200 passes, and stops sooner once she leaves the guide. Press
        // plays a frame of its own, which neither this count nor the checks below see.
        for (var frame = 0; frame < 120 * host.FrameRate && system.PlayerModel().InWhere.Value == ELocation.Guide; frame++)
        {
            host.Frame();
            if (system.Player is not { } character)
                continue;
            if (area.Of(character) is { Any: true } breach)
                faults.Add($"{breach}");
            if (area.Hidden(character) is { } hidden)
                faults.Add(hidden);
            // Matches only while the guide window exists and its finger is showing. The checks
            // come first, so they judge the frame in which the finger appeared, before the press
            // can change it.
            if (UIManager.Instance.Get<UIGuide>() is { FingerGroup.Active: true } guide)
            {
                fingers++;
                Press(guide);
            }
        }

        Assert.Equal(ELocation.Home, system.PlayerModel().InWhere.Value);
        // A finger that outlasts its press is counted again on the next pass, so exactly 7 shows
        // both that no finger was missed and that each one gave way to a single press.
        Assert.Equal(7, fingers);
        faults.AddRange(area.Unreadable());
        Assert.Empty(faults.Distinct());

        // At once, as a quick player does: a click on the finger, or its key, with every other key in the same frame.
        void Press(UIGuide guide)
        {
            if (byClicks)
            {
                // The rectangle's centre is in the button's own coordinates and has to go through
                // ToWorld before it can serve as the pointer's position.
                host.Stage.Input.PointerPosition = guide.BtnFinger.Object.ToWorld.Apply(UIRect.Of(guide.BtnFinger.Object).Center);
                host.Stage.Input.ReportPointer(isDown: true);
                host.Frame();
                host.Stage.Input.ReportPointer(isDown: false);
                return;
            }

            // The finger's key may already be among the fixed five, hence Distinct below: with
            // Space as that key, six entries give five reports.
            Key[] keys = everyKeyAtOnce ? [Key.W, Key.S, Key.J, Key.K, Key.Space, guide.PCFingerKey] : [guide.PCFingerKey];
            foreach (var key in keys.Distinct())
                host.Stage.Input.ReportKey(key, isDown: true);
            // All the keys are down for just this frame. Their release is reported afterwards and
            // reaches the game with the next frame.
            host.Frame();
            foreach (var key in keys.Distinct())
                host.Stage.Input.ReportKey(key, isDown: false);
        }
    }

    /// <summary>
    /// Walks from one end of each stretch of the home to the other a step at a time, lingering at every step for as long as
    /// the slowest chatterer takes to speak again; what the check sees, once each.
    /// </summary>
    private static HashSet<string> SlowWalk(ContentFolder content, ELanguage language, int width, int height)
    {
        using var host = new ScratchHost(content) { FrameRate = 30 };
        host.Stage.Screen.Size = new Vec2(width, height);
        var player = new Autoplayer(host, seed: 1);
        GameApp.Instance.Get<WorldSystem>().SettingModel().Language.Value = language;
        host.Frame();
        var area = new ClearArea(host.Stage);
        area.Measure();

        const int StepFrames = 4;
        // The longest pause among the speakers, turned into frames: 4 seconds would give 120. Max
        // throws if nobody speaks unasked, so the walk cannot pass without chatter to look at.
        var linger = (int)(host.Stage.Scene.FindAll<WorldNpcView>().Where(npc => npc.isSpaceShowDialog).Max(npc => npc.dialogSpaceTime)
            * host.FrameRate);
        var seen = new HashSet<string>();
        // A quick run to the left end, so that the slow walk right covers the whole stretch. The
        // rightmost portal then takes her to the other stretch, which she walks slowly leftwards
        // from where she arrives.
        Walk(Key.A, StepFrames, 0);
        Walk(Key.D, StepFrames, linger);
        var crane = host.Stage.Scene.FindAll<WorldNpcView>().Where(npc => npc.npc == EWorldNpc.Portal).MaxBy(npc => npc.Position.X)!;
        Walk(Key.A, StepFrames, 0, until: () => player.Character.Position.X <= crane.Position.X);
        host.Tap(Key.Space);
        // Counts frames, unlike the Look of the tour above, which counts seconds: this is a single
        // frame.
        Look(1);
        Walk(Key.A, StepFrames, linger);
        return seen;

        // Until she stands still against the end of the stretch.
        void Walk(Key key, int frames, int lingering, Func<bool>? until = null)
        {
            // Compares whole steps, not frames: the key is down for the given frames, then up for
            // 1 + lingering. The until condition is asked only between steps, so she may pass the
            // mark by part of one.
            for (var before = double.NaN; player.Character.Position.X != before && until?.Invoke() != true;)
            {
                before = player.Character.Position.X;
                host.Stage.Input.ReportKey(key, isDown: true);
                Look(frames);
                host.Stage.Input.ReportKey(key, isDown: false);
                Look(1 + lingering);
            }
        }

        void Look(int frames)
        {
            for (var frame = 0; frame < frames; frame++)
            {
                host.Frame();
                if (area.Hidden(player.Character) is { } hidden)
                    seen.Add(hidden);
            }
        }
    }

    /// <summary>Holds her as high as the clear area lets her rise while she says something long; what the check sees.</summary>
    private static string? Leap(ContentFolder content, ELanguage language, int width, int height)
    {
        using var host = new ScratchHost(content) { FrameRate = 60 };
        host.Stage.Screen.Size = new Vec2(width, height);
        var player = new Autoplayer(host, seed: 1);
        player.Enter(host.Stage.Content.Load<WorldConfig>("worlds/Ridge")!);
        player.Frame();
        var area = new ClearArea(host.Stage);
        area.Measure();

        var character = player.Character;
        character.dialogCom.Say(() => language == ELanguage.En
            ? "High peaks and a long road: the clouds lie deep and the mist hangs heavy, but a steady heart walks on."
            : "山高路远，云深雾重，剑心不动，一步一步向前走。");
        for (var frame = 0; frame < 2 * host.FrameRate; frame++)
        {
            // Her height above her position is measured anew on each pass, because her pose may
            // change it. With Top 5, Spare 0.2 and a head of 1.5, she is put at 3.0 and her
            // highest point at 4.5, which is 0.3 below the limit.
            var head = ClearArea.HighestPoint(character) - character.Position.Y;
            character.Position = character.Position with { Y = area.Top - ClearArea.Spare - head - 0.3 };
            host.Frame();
            // Thrown rather than returned, because a returned text would pass for a finding about
            // the bubble, while this means that the pose itself is invalid.
            if (area.Of(character).Any)
                throw new InvalidOperationException($"She is out of sight herself: {area.Of(character)}.");
            if (area.Hidden(character) is { } hidden)
                return hidden;
        }

        return null;
    }
}
