namespace Cloudstep.Engine.Physics;

/// <summary>Turns the overlaps of each step into exits, entries and stays, in that order.</summary>
internal sealed class Touches
{
    private List<Touch> _before = [];
    private List<Touch> _now = [];

    public void Add(Collider a, Collider b)
    {
        var touch = a.Serial < b.Serial ? new Touch(a, a.Serial, b, b.Serial) : new Touch(b, b.Serial, a, a.Serial);
        if (!_now.Contains(touch))
            _now.Add(touch);
    }

    public void Report()
    {
        // Exits go first: something that replaces another inside an area must end up being the one in it.
        foreach (var touch in _before)
        {
            if (touch.IsTrigger && !_now.Contains(touch))
                touch.TellBoth(static (component, other) => component.OnTriggerExit(other));
        }

        for (var i = 0; i < _now.Count; i++)
        {
            var touch = _now[i];
            if (_before.Contains(touch))
                continue;

            // What is gone before it could enter must not exit either.
            if (!touch.StillHolds)
                _now.RemoveAt(i--);
            else if (touch.IsTrigger)
                touch.TellBoth(static (component, other) => component.OnTriggerEnter(other));
            else
                touch.TellBoth(static (component, other) => component.OnContact(ContactWith(other, component.Object)));
        }

        foreach (var touch in _now)
        {
            if (touch.IsTrigger && touch.StillHolds)
                touch.TellBoth(static (component, other) => component.OnTriggerStay(other));
        }

        (_before, _now) = (_now, _before);
        _now.Clear();
    }

    private static Contact ContactWith(Collider other, SceneObject own) =>
        new(other, (other.Body?.StepVelocity ?? Vec2.Zero) - (own.FindAbove<Body>()?.StepVelocity ?? Vec2.Zero));

    private readonly record struct Touch(Collider A, long SerialA, Collider B, long SerialB)
    {
        public bool IsTrigger => A.IsTrigger || B.IsTrigger;

        /// <summary>False once an earlier call of this step has taken one of the two away.</summary>
        public bool StillHolds => A.IsRunning && B.IsRunning && A.Serial == SerialA && B.Serial == SerialB;

        public void TellBoth(Action<Component, Collider> hook)
        {
            Tell(A.Object, B, hook);
            Tell(B.Object, A, hook);
        }

        private static void Tell(SceneObject listener, Collider other, Action<Component, Collider> hook)
        {
            for (var i = 0; i < listener.Components.Length; i++)
            {
                if (listener.Components[i] is { IsRunning: true } component)
                    component.Call(other, hook);
            }
        }
    }
}
