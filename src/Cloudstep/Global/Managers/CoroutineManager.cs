namespace Cloudstep;

/// <summary>Runs routines that must outlive whoever started them.</summary>
public sealed class CoroutineManager : SceneSingleton<CoroutineManager>
{
    public Routine CreatorCoroutine(IEnumerator<Pause> routine) => StartRoutine(routine);

    public void DestroyCoroutine(Routine? handle) => handle?.Stop();
}
