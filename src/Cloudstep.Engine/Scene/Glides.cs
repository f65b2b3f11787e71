using System.Runtime.InteropServices;

namespace Cloudstep.Engine.Scene;

/// <summary>
/// Shows whatever moved in the last physics step between its last two places. In slow motion there are several frames to
/// a step; without this the world would stutter. Physics steps always see the true places.
/// </summary>
internal sealed class Glides(Clock clock)
{
    /// <summary>A longer move in one step is a teleport, and is not shown on its way.</summary>
    private const double LongestGlide = 1;

    private readonly List<Glide> _glides = [];
    private bool _movesGlide;

    public void BeginMoves()
    {
        foreach (var glide in _glides)
        {
            if (glide.Object.IsGliding)
                glide.Object.PlaceUnnoticed(glide.To);
            glide.Object.IsGliding = false;
        }

        _glides.Clear();
        _movesGlide = true;
    }

    /// <summary>Called before an object's position changes.</summary>
    public void NoteMove(SceneObject moved)
    {
        // What appears in this very step has no earlier place to glide from.
        var glides = _movesGlide && moved.IsActiveInScene && moved.ActivatedInStep != clock.Steps;
        if (glides && !moved.IsGliding)
            _glides.Add(new Glide(moved, moved.LocalPosition));
        moved.IsGliding = glides;
    }

    public void EndMoves()
    {
        _movesGlide = false;
        foreach (ref var glide in CollectionsMarshal.AsSpan(_glides))
        {
            glide.To = glide.Object.LocalPosition;
            glide.Object.IsGliding &= Vec2.Distance(glide.From, glide.To) <= LongestGlide;
        }
    }

    public void Show(double share)
    {
        foreach (var glide in _glides)
        {
            if (glide.Object.IsGliding)
                glide.Object.PlaceUnnoticed(Vec2.Lerp(glide.From, glide.To, share));
        }
    }

    private record struct Glide(SceneObject Object, Vec2 From, Vec2 To = default);
}
