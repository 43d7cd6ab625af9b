/*
 * Compares the draw queue's order with a plain LINQ sort over the same items. The order is lowest
 * sort order first, then greatest depth, then lowest group, and items equal in all three stay as
 * they were added. A frame is Add for each item, Sort, reading by index and Clear, after which the
 * queue is used again.
 */
using NovaRaid.Desktop.Rendering;
using NovaRaid.Platform.Rendering;
using Xunit;

namespace NovaRaid.Desktop.Tests.Rendering;

public class DrawQueueTests
{
    /// <summary>
    /// These 10 distinct orders, 9 distinct depths and 3 groups make 270 keys, so runs of 700 and
    /// 5000 items are sure to hold ties.
    /// </summary>
    private static readonly int[] SortOrders = [int.MinValue, -300, -1, 0, 0, 0, 1, 2, 255, 256, 70000, int.MaxValue];
    /// <summary>
    /// Negative and positive zero count as the same depth, and the infinities must sort to the
    /// ends.
    /// </summary>
    private static readonly float[] Depths = [float.NegativeInfinity, -1e30f, -2.5f, -0.001f, -0f, 0f, 0f, 0f, 0.001f, 1f, 1e30f, float.PositiveInfinity];

    [Theory]
    [InlineData(1, 3)]
    [InlineData(2, 700)]
    [InlineData(3, 5000)]
    public void Draws_by_order_then_far_to_near_then_group_and_keeps_adding_order_for_ties(int seed, int count)
    {
        var random = new Random(seed);
        var queue = new DrawQueue();
        // Twice over the same queue: the second frame must not see the first one's items or keys.
        for (var frame = 0; frame < 2; frame++)
        {
            var added = new List<(Renderer Renderer, int SortOrder, float Depth, int Group)>();
            for (var i = 0; i < count; i++)
            {
                var item = (new SpriteRenderer(), SortOrders[random.Next(SortOrders.Length)], Depths[random.Next(Depths.Length)], random.Next(3));
                added.Add(item);
                queue.Add(item.Item1, item.Item2, item.Item3, item.Item4);
            }
            queue.Sort();
            // LINQ ordering is stable, so this also gives the expected order of ties.
            var expected = added.OrderBy(a => a.SortOrder).ThenByDescending(a => a.Depth == 0f ? 0f : a.Depth).ThenBy(a => a.Group).Select(a => a.Renderer);
            Assert.Equal(expected, Enumerable.Range(0, queue.Count).Select(i => queue[i]));
            queue.Clear();
        }
    }

    [Fact]
    public void Renderers_that_share_a_key_stay_in_adding_order()
    {
        var queue = new DrawQueue();
        var renderers = Enumerable.Range(0, 600).Select(_ => (Renderer)new SpriteRenderer()).ToArray();
        foreach (var r in renderers) queue.Add(r, 4, 1f, 0);
        queue.Sort();
        Assert.Equal(renderers, Enumerable.Range(0, queue.Count).Select(i => queue[i]));
    }
}
