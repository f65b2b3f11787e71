/*
 * Steps played tweens once a frame and drops those that have ended or lost their owner.
 */
namespace Cloudstep.Engine.Tweening;

internal sealed class TweenRunner
{
    private readonly List<Tween> _tweens = [];

    public void Add(Tween tween) => _tweens.Add(tween);

    public void Advance(Stage stage)
    {
        // The count is taken beforehand, so a tween played from a callback first advances next
        // frame.
        for (int i = 0, count = _tweens.Count; i < count; i++)
        {
            try
            {
                _tweens[i].Advance(stage.Clock);
            }
            catch (Exception exception) when (stage.Log.Absorb(exception, _tweens[i].Owner))
            {
            }
        }

        _tweens.RemoveAll(static tween => !tween.IsPlaying);
    }
}
