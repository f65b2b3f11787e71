/*
 * Turns the enabled renderers into one draw list per frame. Renderers enter through Add when
 * enabled and leave through Remove when disabled, each keeping its own list index in Slot. Paint
 * queues those in view, sorts the queue by depth and has each draw in turn.
 */
using System.Runtime.InteropServices;

namespace Cloudstep.Engine.Graphics;

/// <summary>Picks the renderers that are in view and has them draw, back to front.</summary>
public sealed class Painter
{
    private readonly List<Renderer> _renderers = [];
    private readonly List<Queued> _queue = [];
    private long _lastSerial;

    public Camera? Camera { get; internal set; }

    internal SpriteSheet[] ExpectedSheets { get; private set; } = [];

    /// <summary>Says that a copy of this template may come into view soon, in place of the one expected so far.</summary>
    public void Expect(SceneObject template) => ExpectedSheets =
    [
        .. template.FindBelow<SpriteRenderer>(includeInactive: true)
            .Select(renderer => renderer.Sprite?.Sheet).OfType<SpriteSheet>().Distinct(),
    ];

    internal long NextSerial() => ++_lastSerial;

    internal void Add(Renderer renderer)
    {
        renderer.Slot = _renderers.Count;
        _renderers.Add(renderer);
    }

    internal void Remove(Renderer renderer)
    {
        // The last renderer fills the gap, so nothing shifts: removing slot 1 of 4 moves slot 3 to
        // 1. This scrambles the list, so Paint must sort.
        var last = _renderers[^1];
        last.Slot = renderer.Slot;
        _renderers[last.Slot] = last;
        _renderers.RemoveAt(_renderers.Count - 1);
    }

    internal void Paint(DrawList list, Screen screen)
    {
        var view = Camera?.View;
        foreach (var renderer in _renderers)
        {
            if (renderer.IsOverlay || (view is { } seen && renderer.WorldBounds is { } bounds && bounds.Touches(seen)))
            {
                var own = renderer.Depth;
                _queue.Add(new Queued(renderer.Object.FindAbove<SortingGroup>()?.Depth ?? own, own, renderer));
            }
        }

        CollectionsMarshal.AsSpan(_queue).Sort();
        list.Clear();
        foreach (var (_, _, renderer) in _queue)
        {
            // Without a camera only overlays get queued, so the view has a value here.
            list.BeginRenderer(renderer.IsOverlay ? screen.Bounds : view!.Value, screen.Size, renderer.Object.ToWorld);
            renderer.Call(list, static (renderer, list) => ((Renderer)renderer).Draw(list));
        }

        _queue.Clear();
    }

    private readonly record struct Queued(Depth Group, Depth Own, Renderer Renderer) : IComparable<Queued>
    {
        /// <summary>
        /// Members share their group's depth and stay together: within one layer, orders 1 and 9 in
        /// a group of order 5 both follow an ungrouped 4.
        /// </summary>
        public int CompareTo(Queued other) => Group == other.Group ? Own.CompareTo(other.Own) : Group.CompareTo(other.Group);
    }
}
