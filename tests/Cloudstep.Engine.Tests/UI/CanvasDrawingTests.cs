/*
 * Checks what a canvas puts into the draw list: glyphs, vertices and the batches with their
 * stencil states. Each test describes its children in YAML, lets CanvasBench draw them and
 * compares plain numbers. The screen is 1280 by 720 units, so an element without an offset is
 * centred on (640, 360).
 */
namespace Cloudstep.Engine.Tests.UI;

public class CanvasDrawingTests
{
    [Fact]
    public void A_heavy_label_swells_its_letters_and_keeps_its_outline_as_wide_around_them()
    {
        using var bench = new CanvasBench("Title: {Label: {text: A, size: 32, weight: 0.25, outlineWidth: 4}}");

        // The outline comes first, so that the letter lies over it. It swells by the weight plus
        // its width relative to the size: 0.25 + 4 / 32 = 0.375.
        Assert.Equal([0.375f, 0.25f], bench.Draw().Glyphs.ToArray().Select(glyph => glyph.Swell));
    }

    /// <summary>
    /// At size 20 a width of 100 holds five Chinese characters. A full stop may not begin a line,
    /// so it takes the character before it along, and an opening bracket may not end one. Spaces
    /// produce no glyph, hence "runover".
    /// </summary>
    [Theory]
    [InlineData("run over clouds", "runover|clouds")]
    [InlineData("a\nb", "a|b")]
    [InlineData("踏云而行万里", "踏云而行万|里")]
    [InlineData("踏云而行万。里", "踏云而行|万。里")]
    [InlineData("踏云而行（万）", "踏云而行|（万）")]
    public void Text_wraps_where_its_language_allows(string text, string lines)
    {
        using var bench = new CanvasBench("Text: {UIRect: {size: 100}, Label: {size: 20}}");
        bench["Text"].Get<Label>().Text = text;

        var drawn = bench.Draw().Glyphs.ToArray().GroupBy(glyph => glyph.Origin.Y, glyph => glyph.Character);
        Assert.Equal(lines, string.Join('|', drawn.Select(line => string.Concat(line))));
    }

    [Fact]
    public void Text_that_overflows_can_shrink_to_fit()
    {
        // Four characters of 30 need 120 units where 100 are free, and the height leaves no room
        // for a second line. Shrinking brings them to at most 100 / 4 = 25 each.
        using var bench = new CanvasBench("Text: {UIRect: {size: [100, 30]}, Label: {text: 踏云而行, size: 30, align: Left}}");
        var label = bench["Text"].Get<Label>();
        Assert.True(label.Overflows);

        label.ShrinkToFit = true;
        Assert.False(label.Overflows);
        Assert.Equal(590, bench.Draw().Glyphs[0].Origin.X);
        Assert.InRange(bench.Draw().Glyphs[0].Right.X, 23, 25);
    }

    /// <summary>
    /// The full area runs from 540 to 740 and from 310 to 410. A quarter of it is the first 50
    /// units for a horizontal fill and the upper right quadrant for a radial one. Keeping the
    /// aspect of the square sprite leaves 100 by 100 in the middle.
    /// </summary>
    [Theory]
    [InlineData("sprite: ui/plain, fill: Horizontal, fillAmount: 0.25", 540, 310, 590, 410)]
    [InlineData("sprite: ui/plain, fill: Radial, fillAmount: 0.25", 640, 310, 740, 360)]
    [InlineData("sprite: ui/plain, keepAspect: true", 590, 310, 690, 410)]
    public void An_image_covers_its_share(string fields, float left, float top, float right, float bottom)
    {
        using var bench = new CanvasBench($"Picture: {{UIRect: {{size: [200, 100]}}, Image: {{{fields}}}}}");
        var corners = bench.Draw().Vertices.ToArray().Select(vertex => vertex.Position).ToList();

        Assert.Equal((left, top, right, bottom),
            (corners.Min(at => at.X), corners.Min(at => at.Y), corners.Max(at => at.X), corners.Max(at => at.Y)));
    }

    [Fact]
    public void Borders_keep_their_size_and_a_fader_dims_what_is_below_it()
    {
        using var bench = new CanvasBench("""
            Group: {Fader: {color: "#ffffff80"}, children: {Frame: {UIRect: {size: 200}, Image: {sprite: ui/frame}}}}
            """);
        var vertices = bench.Draw().Vertices.ToArray();

        // The four columns of a sliced image: the borders stay 10 units wide at either side, and
        // only the middle stretches.
        Assert.Equal([540, 550, 730, 740], vertices.Select(vertex => MathF.Round(vertex.Position.X)).Distinct().Order());
        Assert.All(vertices, vertex => Assert.Equal(0x80u, vertex.Color >> 24));
    }

    /// <summary>
    /// Outer spans 540 to 740 and Inner 620 to 820, so x = 640 lies in both, 560 only in Outer and
    /// 780 only in Inner.
    /// </summary>
    [Theory]
    [InlineData(640, 360, 1)]
    [InlineData(560, 360, 0)]
    [InlineData(780, 360, 0)]
    public void Nested_masks_show_only_where_both_cover_and_leave_the_stencil_clean(float x, float y, int timesPainted)
    {
        using var bench = new CanvasBench("""
            Outer:
              UIRect: {size: 200}
              Image: {sprite: ui/plain}
              Mask: {showImage: false}
              children:
                Inner:
                  UIRect: {at: [80, 0], size: 200}
                  Image: {sprite: ui/plain}
                  Mask: {showImage: false}
                  children: {Picture: {UIRect: {size: 900}, Image: {sprite: ui/plain}}}
            """);
        var list = bench.Draw();
        // Replays the batches for the single point (x, y), with an integer as its stencil value,
        // in the order in which they would be painted.
        var stencil = 0;
        var painted = 0;
        foreach (var (_, _, _, _, state, first, count) in list.Batches)
        {
            for (var quad = first; quad < first + count; quad += 4)
            {
                // The first and third vertex of a quad are opposite corners. The first has the
                // smaller X but the larger Y, which is why the comparisons for Y are reversed
                // below.
                var low = list.Vertices[quad].Position;
                var high = list.Vertices[quad + 2].Position;
                var passes = state.Test == StencilTest.Always || ((stencil ^ state.Reference) & state.ReadMask) == 0;
                if (!passes || x < low.X || x > high.X || y > low.Y || y < high.Y)
                    continue;

                // Only the bits in the write mask change. With a stencil of 1, a reference of 3
                // and a write mask of 2, the result is 1 | 2 = 3.
                stencil = stencil & ~state.WriteMask | state.Reference & state.WriteMask;
                painted += state.HidesColor ? 0 : 1;
            }
        }

        // A stencil other than 0 at the end would mean that a mask left its mark for whatever is
        // drawn next.
        Assert.Equal((timesPainted, 0), (painted, stencil));
    }

    [Fact]
    public void A_world_canvas_is_drawn_only_in_view()
    {
        using var bench = new CanvasBench("Empty:",
            ("templates/Eye.yaml", "{tag: MainCamera, Camera: {}}"),
            ("templates/Sign.yaml", "{scale: 0.01, Canvas: {world: true}, Label: {text: 云, size: 40}}"));
        bench.Host.Spawn("Eye");
        var sign = bench.Host.Spawn("Sign", new Vec2(1, 0));
        // The character is 40 * 0.01 = 0.4 wide and centred on 1, so it begins at 0.8. At 100
        // screen units to a world unit that is 640 + 80.
        Assert.Equal(720, bench.Draw().Glyphs[0].Origin.X, 0.01);

        sign.Position = new Vec2(30, 0);
        Assert.True(bench.Draw().Glyphs.IsEmpty);
    }

    [Fact]
    public void A_running_counter_under_a_held_pointer_allocates_nothing()
    {
        using var bench = new CanvasBench("""
            Gauge: {Image: {sprite: ui/plain, fill: Radial}, Mask: {}, Slider: {}, children: {Text: {Label: {outlineWidth: 2}}}}
            """);
        var label = bench["Gauge/Text"].Get<Label>();
        bench.Host.Draws = true;
        long BytesFor(int frames)
        {
            var before = GC.GetAllocatedBytesForCurrentThread();
            for (var i = 0; i < frames; i++)
            {
                // Each value is written twice, so that the warm-up meets a change and a repeat alike.
                label.SetText(i / 2 % 2 == 0 ? "0.125s" : "0.250s");
                bench.Point(100 + i, 100, isDown: true);
            }

            return GC.GetAllocatedBytesForCurrentThread() - before;
        }

        // The warm-up shows both texts and a repeat of each, so that buffers and caches filled on
        // first use do not count in the measured run.
        BytesFor(frames: 5);
        Assert.Equal(0, BytesFor(frames: 50));
    }
}
