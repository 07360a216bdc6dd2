/*
 * Clicks the tap picture and follows the floating texts: the amount is fixed when a text appears,
 * and reaches the cash only later, even if the text was taken over by another tap.
 */
using System.Numerics;

namespace Boomtown.Tests.Screens;

public class TapTests : ScreenTest
{
    [Fact]
    public void A_tap_floats_up_from_the_pointer_and_pays_what_it_showed_when_it_has_faded()
    {
        // The video doubles the 3 to 6 at the moment of the tap. VideoMultiplier is back at 1
        // before the text has faded, yet 6 is paid.
        Start(world: world => (world.TapProfit, world.VideoStarted) = (3, Device.Now.AddSeconds(3).ToOADate()));
        var point = ButtonFor("Tap").StageBounds.Center + new Vector2(-120, 80);
        Platform.Click(point);
        var text = Assert.Single(Live<Label>(ButtonFor("Tap")));
        var from = text.StageBounds.Center;
        Assert.Equal("$ 6.00", text.Text);
        Assert.InRange(Vector2.Distance(point, from), 0, 40);

        Skip(0.9);
        Assert.Equal(from.Y - 63, text.StageBounds.Center.Y, 1f);
        Assert.InRange(text.Color.A, 0.1, 0.5);
        Assert.Equal((0, 1), (World.Balance, World.VideoMultiplier));

        Skip(0.1);
        Assert.False(text.IsLive);
        Assert.Equal((6, 6, 2), (World.Balance, World.TotalBalance, World.TotalTaps));
    }

    [Fact]
    public void Taps_beyond_the_pool_take_over_a_text_and_every_one_is_paid_its_own_amount()
    {
        Start();
        var picture = ButtonFor("Tap");
        for (int tap = 1; tap <= 25; tap++)
        {
            World.TapProfit = tap;
            Click(picture);
        }

        Assert.Equal(20, Live<Label>(picture).Count());
        Skip(1);
        Skip(1);
        Assert.Empty(Live<Label>(picture));
        // The sum of 1 to 25 is 325, so the five taps beyond the 20 texts cost no payment. The
        // count of taps starts at 1, hence 26.
        Assert.Equal((325, 26), (World.Balance, World.TotalTaps));
    }
}
