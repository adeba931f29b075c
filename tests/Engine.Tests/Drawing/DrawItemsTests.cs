using System.Runtime.CompilerServices;

namespace Lawnguard.Tests.Drawing;

/// <summary>
/// The frame's item list is emptied by resetting its count, not by zeroing it. Whatever was added, taken back and
/// emptied, it must show exactly the items a plain list would hold (an item of an earlier frame showing through is the
/// fault), and it must not keep a sprite alive past the frame after the one that last drew it.
/// </summary>
public sealed class DrawItemsTests
{
    static DrawItem Item(int n) => new() { kind = DrawKind.Quad, clip = n, brightness = 1 };

    public static TheoryData<string> Sequences => new()
    {
        // a N: add N items; t N: take back to N; c: empty.
        "a3", "a3 c", "a5 c a2", "a5 t2", "a5 t2 a4", "a5 t0 c a1", "a9000 c a10", "a10 c a9000 t3 c a7", "a4 t4 c c a2",
    };

    [Theory]
    [MemberData(nameof(Sequences))]
    public void The_items_shown_are_those_a_plain_list_would_hold(string sequence)
    {
        var items = new DrawItems(4);
        var model = new List<DrawItem>();
        int next = 0;
        foreach (var step in sequence.Split(' '))
        {
            int n = step.Length > 1 ? int.Parse(step[1..]) : 0;
            switch (step[0])
            {
                case 'a':
                    for (int i = 0; i < n; i++)
                    {
                        var item = Item(next++);
                        items.Add(item);
                        model.Add(item);
                    }
                    break;
                case 't':
                    items.Truncate(n);
                    model.RemoveRange(n, model.Count - n);
                    break;
                default:
                    items.Clear();
                    model.Clear();
                    break;
            }
            Assert.Equal(model.Count, items.Count);
            Assert.Equal(model.Select(i => i.clip), items.Select(i => i.clip));
            Assert.Equal(model.Select(i => i.clip), items.AsSpan().ToArray().Select(i => i.clip));
            Assert.Throws<ArgumentOutOfRangeException>(() => items[items.Count]);
        }
        Assert.Throws<ArgumentOutOfRangeException>(() => items.Truncate(items.Count + 1));
    }

    [Fact]
    public void A_sprite_drawn_only_in_a_longer_frame_is_let_go_after_the_next_one()
    {
        var items = new DrawItems(4);
        var held = Fill(items);
        // The next frame draws fewer items; at the one after, nothing may hold the first frame's sprite.
        items.Clear();
        items.Add(Item(0));
        items.Clear();
        GC.Collect();
        GC.WaitForPendingFinalizers();
        GC.Collect();
        Assert.False(held.TryGetTarget(out _), "the list still holds a sprite no frame draws");
    }

    [MethodImpl(MethodImplOptions.NoInlining)]
    static WeakReference<Sprite> Fill(DrawItems items)
    {
        var sprite = new Sprite("gone", new Image(4, 4));
        for (int i = 0; i < 6; i++)
        {
            items.Add(Item(i) with { sprite = sprite });
        }
        return new WeakReference<Sprite>(sprite);
    }
}
