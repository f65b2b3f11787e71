/*
 * The callbacks through which FSM drives a state.
 */
namespace Cloudstep;

public interface IState
{
    void OnEnter();
    void OnExit();
    void OnUpdate();
}
