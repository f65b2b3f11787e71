namespace Cloudstep.Engine.Scene;

/// <summary>
/// The components that get one repeating hook, in running order. Those that join during a pass wait for the next.
/// </summary>
internal sealed class HookList(Hook hook)
{
    private readonly List<Component> _members = [];
    private readonly List<Component> _joining = [];

    public void Join(Component component)
    {
        if ((component.Traits.Hooks & ~component.Listed & hook) == 0)
            return;

        component.Listed |= hook;
        _joining.Add(component);
    }

    public void Run()
    {
        AdmitJoining();

        var kept = 0;
        for (var i = 0; i < _members.Count; i++)
        {
            var component = _members[i];

            // One that was asleep or doomed when its turn to start came may be back already.
            component.StartIfDue();
            if (component.IsRunning)
                component.Call(hook, Invoke);

            if (component.IsAwake)
                _members[kept++] = component;
            else
                component.Listed &= ~hook;
        }

        _members.RemoveRange(kept, _members.Count - kept);
    }

    private void AdmitJoining()
    {
        foreach (var component in _joining)
        {
            var place = _members.Count;
            while (place > 0 && _members[place - 1].Traits.Order > component.Traits.Order)
                place--;
            _members.Insert(place, component);
        }

        _joining.Clear();
    }

    private static void Invoke(Component component, Hook hook)
    {
        if (hook == Hook.Frame)
            component.OnFrame();
        else if (hook == Hook.PhysicsStep)
            component.OnPhysicsStep();
        else if (hook == Hook.Input)
            component.OnInput();
        else
            component.OnLateFrame();
    }
}
