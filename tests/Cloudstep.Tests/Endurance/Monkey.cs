/*
 * Drives a game by one random step per call of Frame: it may change mood, works up to three keys,
 * may click, may move or heal the hero, and then advances the game by one frame. The choices come
 * from one seeded source and are drawn in code order, so an added or dropped draw changes the play
 * of every seed from there on.
 */
namespace Cloudstep.Tests.Endurance;

/// <summary>Plays at random. Its mood changes every few seconds, from hands off to hammering on everything at once.</summary>
internal sealed class Monkey(TestGame game, int seed)
{
    /// <summary>
    /// A chance per frame: 0.005 is one change in about 200 frames, or 3.3 s at 1/60 s a frame.
    /// </summary>
    private const double MoodChange = 0.005;
    private const double OddFrame = 0.05;
    private const double AimedClick = 0.8;
    private const double WindowClicks = 0.1;
    private const double Stroll = 0.02;
    private const double Mishap = 0.001;
    private const double PitDepth = -20;

    private static readonly Key[] Keys = [.. Enum.GetValues<Key>().Where(key => key != Key.None)];
    private static readonly double[] KeyRates = [0, 0.05, 0.3, 0.3, 1];
    /// <summary>
    /// Repeated entries are weights: three of the six are zero, so half of the moods do not click
    /// by themselves.
    /// </summary>
    private static readonly double[] ClickRates = [0, 0, 0, 0.01, 0.1, 1];
    private static readonly double[] FrameLengths = [1 / 240.0, 1 / 120.0, 1 / 60.0, 1 / 30.0, 1 / 30.0, 0.1];
    private static readonly double[] OddFrameLengths = [0, 1e-7, 0.01, 0.0999, 10];

    /// <summary>
    /// RandomInputTests gives the game the plain seed; the complement gives these dice a different
    /// one.
    /// </summary>
    private readonly RandomSource _dice = new(~seed);

    /// <summary>Seldom clicks and is kept alive, and so gets far into the worlds.</summary>
    private readonly bool _isPatient = seed % 4 >= 2;

    private (double Keys, double Clicks, double FrameLength) _mood = (0.3, 0, 1 / 60.0);

    private InputState Input => game.Stage.Input;

    private bool IsAtAWindow => game.Stage.Clock.Scale == 0 || game.Hero.IsDeath;

    public void Frame()
    {
        if (Chance(MoodChange))
            _mood = (AnyOf(KeyRates), AnyOf(ClickRates), AnyOf(FrameLengths));

        // The first failed roll ends the loop: at a rate of 0.3 a first key comes in 30% of
        // frames, a second in 9% and a third in 2.7%, while a rate of 1 gives three.
        for (var finger = 0; finger < 3 && Chance(_mood.Keys); finger++)
        {
            var key = AnyOf(Keys);
            Work(isDown => Input.ReportKey(key, isDown));
        }

        // At a window the chance is at least 0.1, or a mood without clicks could leave the game
        // waiting. Elsewhere a patient monkey divides by 500, so that even a rate of 1 becomes
        // 0.002.
        if (Chance(IsAtAWindow ? Math.Max(_mood.Clicks, WindowClicks) : _isPatient ? _mood.Clicks / 500 : _mood.Clicks))
            Click();
        if (!IsAtAWindow)
            Meddle(game.Hero);

        game.Frame(Chance(OddFrame) ? AnyOf(OddFrameLengths) : _mood.FrameLength * _dice.Between(0.5, 1.5));
    }

    private void Click()
    {
        var controls = UIManager.Instance.Root.Object.FindBelow<IPointerHandler>();
        var size = game.Stage.Screen.Size;
        // A click that is not aimed may land up to a tenth of the screen beyond any edge.
        Input.PointerPosition = Chance(AimedClick) && controls.Count > 0
            ? TestGame.PlaceOf((Component)AnyOf(controls))
            : new Vec2(size.X * _dice.Between(-0.1, 1.1), size.Y * _dice.Between(-0.1, 1.1));
        Work(Input.ReportPointer);
    }

    /// <summary>Brings about what play can lead to, but random keys would take hours to.</summary>
    private void Meddle(CharacterView hero)
    {
        if (game.Home() is { } home)
        {
            if (Chance(Stroll))
                hero.Position = AnyOf(home.Object.FindBelow<NpcView>()).Position + Vec2.Up / 2;
            if (Chance(Mishap))
                UIManager.Instance.Open<UIConfirm>();
        }
        else if (Chance(hero.Health!.Current > 1 ? Mishap : 4 * Mishap))
        {
            hero.Position = hero.Position with { Y = PitDepth };
            PerhapsOpenAWindow();
        }
        else if (Chance(Stroll) && game.World()!.Object.FindBelow<PortalView>().Find(IsJustAhead) is { } portal)
        {
            hero.Position = portal.Position;
            PerhapsOpenAWindow();
        }
        else if (_isPatient && game.InWhere() != ELocation.Guide && hero.Health.Current < 2)
        {
            hero.ResumeHeal(1, isExt: false);
        }

        bool IsJustAhead(PortalView portal) => portal.Position.X - hero.Position.X is > 0 and < 3;
    }

    /// <summary>In the very frame of a fall, or in the middle of a teleport.</summary>
    private void PerhapsOpenAWindow()
    {
        if (Chance(0.5))
            return;

        Input.PointerPosition = TestGame.PlaceOf(Chance(0.7) ? game.Main.btnSetting : game.Main.btnHelp);
        // An earlier click may have left the pointer down, so it is let go first and the press
        // counts as a new one.
        Input.ReportPointer(isDown: false);
        Input.ReportPointer(isDown: true);
    }

    /// <summary>Presses, releases, or does both within the frame.</summary>
    private void Work(Action<bool> report)
    {
        // Gives a full tap in 49% of cases, a press that stays down in 21% and a mere release in
        // 30%. What stays down is held over the following frames until a later release.
        report(Chance(0.7));
        if (Chance(0.7))
            report(false);
    }

    private bool Chance(double probability) => _dice.Value() < probability;

    private T AnyOf<T>(IReadOnlyList<T> choices) => choices[_dice.Integer(0, choices.Count)];
}
