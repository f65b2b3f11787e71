/*
 * Checks the guide that marks what lies below the character and slows time for it. The constructor
 * turns help on, sets speed and gravity to 0 and lifts the character to 3, so it hangs still while
 * the tests place things beneath. Seen then reports line, marker and time scale together.
 */
namespace Cloudstep.Tests.Hero;

public sealed class LandingAssistTests : IDisposable
{
    private readonly TestGame _game = HeroPlay.Arena();

    public LandingAssistTests()
    {
        _game.SettingModel().NeedHelp.Value = true;
        _game.Hero.AttributeSetCom!.SetFloat(EAttribute.MoveSpeed, 0);
        _game.Hero.AttributeSetCom.SetFloat(EAttribute.GravityScale, 0);
        _game.LiftTo(3);
    }

    private CheckUnitCom Assist => _game.Hero.Object.Get<CheckUnitCom>();

    private (bool Line, bool Marker, float TimeScale) Seen
    {
        get
        {
            // Reading this property moves the game on by 0.05 s, so that the guide can react; two
            // reads are two steps.
            _game.Wait(0.05);
            return (Assist.line.IsRunning, Assist.target.Active, TimerManager.TimeScale);
        }
    }

    public void Dispose() => _game.Dispose();

    [Fact]
    public void It_marks_the_monster_below_and_slows_time_once_in_each_of_its_lives()
    {
        var imp = _game.PlaceImp(ahead: 0.1);
        Assert.Equal((true, true, 0.5f), Seen);
        Assert.Equal(0, Vec2.Distance(imp.Center, Assist.target.Position), 0.01);
        Assert.Equal(imp.Center.Y, Assist.line.Position.Y + Assist.line.To.Y, 0.01);

        _game.Wait(1);
        Assert.Equal((true, true, 1), Seen);

        _game.PoolOf("monsters/Imp").Return(imp.Object);
        Assert.Equal((false, false, 1), Seen);
        Assert.Same(imp, _game.PlaceImp(ahead: 0));
        // The pool has handed back the same object, yet time slows again: coming out of the pool
        // counts as a new life.
        Assert.Equal((true, true, 0.5f), Seen);

        _game.SettingModel().NeedHelp.Value = false;
        Assert.False(Seen.Line || Seen.Marker);
    }

    [Fact]
    public void It_ignores_what_a_platform_hides()
    {
        _game.LayPlatform(height: 1.28);
        _game.PlaceImp(ahead: 0);
        Assert.Equal((false, false, 1), Seen);
    }

    [Fact]
    public void It_marks_a_pad_until_that_pad_has_thrown_the_character()
    {
        _game.Place<JumpView>("traps/JumpPad", ahead: 0);
        Assert.Equal((true, true, 0.5f), Seen);

        // Without gravity, this key is what brings the character down onto the pad.
        _game.Tap(Key.S);
        _game.WaitUntil(() => _game.Hero.Movement.velocity.Y > 0);
        Assert.Equal((false, false, 0.5f), Seen);
    }
}
