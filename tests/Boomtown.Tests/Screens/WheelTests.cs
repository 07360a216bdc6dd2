/*
 * Plays the prize wheel from the purchase that brings it up to the payment of the prize.
 * StartOneUnitShortOf sets the world so that one click on business 1 completes a level for the
 * whole town. Draws replaces the platform's random numbers where a test must know the prize, the
 * duration and the slot beforehand. Time moves only when a test skips or steps it, so moments can
 * be checked to a fraction of a second.
 */
using System.Numerics;

namespace Boomtown.Tests.Screens;

public class WheelTests : ScreenTest
{
    public static TheoryData<int> Slots => [0, 1, 2, 3, 4, 5, 6, 7];

    [Theory]
    [MemberData(nameof(Slots))]
    public void The_wheel_stops_with_the_pointer_on_the_prize_that_is_paid(int slot)
    {
        StartOneUnitShortOf(50);

        // Fifty gold in this slot and five in the others; then the duration and the slot of the spin.
        int seconds = 6 + slot % 4;
        // Two draws for each of the eight slots come first, then the duration and the slot, 18 in
        // all. The order must match the order in which the game draws.
        Platform.Random = new Draws([.. Enumerable.Range(0, 8).SelectMany(place => place == slot ? (int[])[99, 2] : [1, 0]), seconds, slot]);
        Click(RowButton(1, "BuyButton"));
        Click("Spin");
        Skip(seconds);

        var pointer = Find("Pointer").StageBounds.Center;
        var nearest = Live<Label>(Find("Wheel")).MinBy(label => Vector2.Distance(label.StageBounds.Center, pointer))!;
        Assert.Equal("x50", nearest.Text);
        Assert.Equal(pointer.X, nearest.StageBounds.Center.X, 1f);

        // The prize is paid about two seconds after the wheel stops: not yet at 1.9 s, but by 2.1
        // s.
        Skip(1.9);
        Assert.Equal(0, Player.Gold);
        Skip(0.2);
        Shows(Find("Reward"), "Spin & win", "You got 50 gold");
        Assert.Equal(50, Player.Gold);
        Hides("x50");
    }

    [Fact]
    public void The_only_way_out_is_one_spin_which_eases_out()
    {
        StartOneUnitShortOf(50);
        Click(RowButton(1, "BuyButton"));
        Click("Toast");
        Assert.Equal(8, Read(Find("Wheel")).Count);
        Assert.Equal([ButtonFor("Spin")], ButtonsInView());

        Click("Spin");
        Assert.Empty(ButtonsInView());
        Assert.DoesNotContain(Texts, text => text.StartsWith("Prize:"));

        var wheel = Find("Wheel");
        List<float> turns = [];
        while (wheel.IsLive)
        {
            float before = wheel.Rotation;
            Platform.Step(0.25);
            turns.Add(before - wheel.Rotation);
        }

        // The first of these frames still shows the short frame of the click.
        turns.RemoveAt(0);
        // Equal to its own descending sort means that no frame turned the wheel further than the
        // one before; the last turn of 0 shows that it stood still before it left the stage.
        Assert.Equal(turns.OrderDescending(), turns);
        Assert.Equal(0, turns[^1]);
    }

    [Fact]
    public void Two_lucky_milestones_in_one_purchase_give_one_spin_and_a_later_one_another()
    {
        StartOneUnitShortOf(200);
        // With 199 or 200 units everywhere, this milestone is long reached. Locking it again lets
        // the next purchase unlock it together with what level 200 brings.
        World.Milestones.Single(milestone => milestone is { EffectType: EffectTypes.Luck, Count: 50 }).Unlocked = false;
        BuyAndSpin();
        Hides("Spin");

        World.Businesses.ForEach(business => business.PurchasedCount = 400);
        BuyAndSpin();

        void BuyAndSpin()
        {
            Click(RowButton(1, "BuyButton"));
            Assert.Equal(0, Find("Wheel").Rotation);
            Click("Spin");
            Skip(9);
            Skip(2);
            Shows(Find("Reward"), "Spin & win");
            Skip(4);
        }
    }

    [Fact]
    public void A_gold_milestone_pays_at_once()
    {
        StartOneUnitShortOf(100);
        Click(RowButton(1, "BuyButton"));
        Shows("Gold", "You got 5 gold", "Everything - Level 100");
        Assert.Equal(5, Player.Gold);
    }

    /// <summary>
    /// For 50, business 1 owns 49 units and the others 50, so a single purchase lifts the lowest
    /// count to 50.
    /// </summary>
    private void StartOneUnitShortOf(int units) => Start(world: world =>
    {
        foreach (var business in world.Businesses)
            Own(world, business.Id, business.Id == 1 ? units - 1 : units);
        world.Balance = 100;
    });

    private sealed class Draws(int[] values) : Random
    {
        private readonly Queue<int> left = new(values);

        public override int Next(int minValue, int maxValue)
        {
            // Fails the test when a prepared value doesn't fit the range asked for, which reveals
            // a changed order of draws. Peek throws once the values run out.
            Assert.InRange(left.Peek(), minValue, maxValue - 1);
            return left.Dequeue();
        }
    }
}
