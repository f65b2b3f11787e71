/*
 * Runs one state's callbacks at a time: a change exits the old state before it enters the new, and
 * null leaves the machine idle.
 */
namespace Cloudstep;

/// <summary>Holds one state at a time.</summary>
public sealed class FSM
{
    private IState? _current;

    public IState? Current => _current;

    public void ChangeState(IState? newState)
    {
        _current?.OnExit();
        _current = newState;
        _current?.OnEnter();
    }

    public void Update() => _current?.OnUpdate();
}
