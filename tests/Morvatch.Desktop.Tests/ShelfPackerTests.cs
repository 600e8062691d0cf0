/*
 * Fills a 512 by 512 page with areas of random sizes, returns a random one whenever a request is
 * refused, and checks that areas in use stay apart and that the whole page can be taken once they
 * are all back.
 */
using Microsoft.Xna.Framework;
using Morvatch.Desktop.Rendering;

namespace Morvatch.Desktop.Tests;

public sealed class ShelfPackerTests
{
    [Fact]
    public void Areas_never_overlap_and_the_whole_page_comes_back()
    {
        var page = new Rectangle(0, 0, 512, 512);
        var packer = new ShelfPacker(page.Width, page.Height);
        // The fixed seed makes a failure repeatable.
        var random = new Random(1);
        List<Rectangle> taken = [];
        for (int i = 0; i < 5000; i++)
        {
            if (packer.Take(random.Next(1, 150), random.Next(1, 90)) is { } area)
            {
                Assert.True(page.Contains(area));
                Assert.DoesNotContain(taken, area.Intersects);
                taken.Add(area);
            }
            else
            {
                // A refusal while nothing is taken fails the test here, because the index 0 is
                // then out of range.
                int leaving = random.Next(taken.Count);
                packer.Return(taken[leaving]);
                taken.RemoveAt(leaving);
            }
        }

        taken.ForEach(packer.Return);
        Assert.Equal(page, packer.Take(page.Width, page.Height));
    }
}
