namespace Cloudstep.Tests.Hero;

/// <summary>What the tests of the character do and look at again and again.</summary>
internal static class HeroPlay
{
    private const double HalfHeight = 0.48;

    extension(TestGame game)
    {
        /// <summary>Of the soles above the usual ground.</summary>
        public double Height => game.Hero.Position.Y - HalfHeight - TestGame.GroundY;

        public (float Health, float Extra) Hearts => (game.Hero.Health!.Current, game.Hero.ExtHealth!.Current);

        public string? Pose => game.Hero.animator.Showing;

        public IEnumerable<string> PopUps => game.Hero.Object.FindBelow<PopUpCom>().Select(popUp => popUp.txtValue.Text);

        public void WaitForLanding() =>
            game.WaitUntil(() => game.Hero.Movement.State is EMovementState.Ground or EMovementState.Platform);

        public void LiftTo(double height)
        {
            game.Hero.Position += Vec2.Up * (height - game.Height);
            game.Wait(0.02);
        }

        /// <summary>Presses jump, and tells whether the character leapt.</summary>
        public bool Jump()
        {
            game.Tap(Key.W);
            game.Frame();
            // Slower than the lowest jump of any character, though faster than where a jump has risen for 0.2 s.
            var leapt = game.Hero.Movement.velocity.Y > 5;
            game.Wait(0.2);
            return leapt;
        }

        /// <summary>A level platform that begins just behind the character.</summary>
        public PlatformCom LayPlatform(double height, double length = 40)
        {
            var platform = SceneObject.Create("Platform", game.InWhereTransform());
            platform.Layer = game.Stage.Content.Settings.Layers.IndexOf("Platform");
            platform.Position = new Vec2(game.Hero.Position.X - 1 + length / 2, TestGame.GroundY + height - 0.05);
            platform.Add(new BoxCollider { Size = new Vec2(length, 0.1) });
            return platform.Add(new PlatformCom());
        }

        /// <summary>A monster with nowhere to go.</summary>
        public MonsterView PlaceImp(double ahead) => game.Place<MonsterView>("monsters/Imp", ahead);
    }

    public static TestGame Arena(string character = "Yun")
    {
        var game = TestGame.InArena(character);
        game.Wait(0.2);
        return game;
    }
}
