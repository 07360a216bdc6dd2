/*
 * Drives the game through purchases that pay gold, to check that the notices about them cover no
 * text or button of what lies beneath. OneUnitFromGold puts the first business one unit short of a
 * gold milestone with the cash for just that unit, the tests press its buy button, and
 * AssertClearOf compares the rectangles on the stage. The helper changes the loaded world, so it
 * must come after Start.
 */
namespace Boomtown.Tests.Screens;

public class NoticeTests : ScreenTest
{
    private const string Milestone = "Restaurant - Level 25";

    [Fact]
    public void Notices_over_a_panel_leave_its_title_tabs_and_buttons_free()
    {
        Start(world: world => Manage(world, profit: 1000, seconds: 1000), player: player => player.Gold = 25);
        OneUnitFromGold();
        Click(RowButton(1, "BuyButton"));
        Shows(Find("Reward"), "Gold", "You got 5 gold");
        Shows(ButtonFor("Toast"), Milestone, "5 Gold");
        AssertClearOf(Find("Main"));

        // Over a panel there is room for one: the later comes first, and the toast waits.
        Click("Upgrades");
        AssertClearOf(Find("Upgrades Panel"));
        Hides(Milestone);
        // Gold: 30 is the 25 from the start plus the 5 of the milestone, already paid while its
        // toast still waits.
        foreach (var (tab, page) in ((string, string)[])[("Investors", "Investors: 0.000"), ("Gold", "Gold: 30"), ("Cash", "Unlock all")])
        {
            Click(tab);
            Shows(page);
        }

        Skip(3.6);
        Shows(Milestone);
        Click("Close", "Shop", "Premium");
        Click(CardButton("Product_6"));
        Shows(Find("Reward"), "You purchased", "24 hours time jump");
        AssertClearOf(Find("Shop"));
        Click("Gold");
        Shows("Daily gift");
    }

    [Fact]
    public void A_gold_milestone_that_completes_the_level_shows_both_notices_above_the_level_completed_panel()
    {
        Start();
        var last = OneUnitFromGold();
        // Must follow OneUnitFromGold, which looks for a locked milestone. Now the purchase
        // reaches the only one left, and so completes the level too.
        World.Milestones.ForEach(milestone => milestone.Unlocked = milestone != last);
        Click(RowButton(1, "BuyButton"));

        Shows("Level completed", "You got 5 gold", Milestone);
        AssertClearOf(Find("Level completed"));
        Click("Later");
        Hides("Level completed");
    }

    [Theory]
    [InlineData(1)]
    [InlineData(2)]
    [InlineData(3)]
    public void In_the_tutorial_notices_stand_above_the_businesses_and_the_advice_waits_unread_for_room(int level)
    {
        Start(level, player: player => player.TutorialStep = 1);
        OneUnitFromGold();
        Click(RowButton(1, "BuyButton"));
        Shows("You got 5 gold");
        AssertClearOf(Find("Main"));
        Hides("<b>Well done!</b>\nKeep clicking, business is not running by it self.");

        // A press while the advice waits turns none of its pages.
        Click(RowButton(1, "BuyButton"));
        Skip(6);
        Shows("<b>Well done!</b>\nKeep clicking, business is not running by it self.");
    }

    /// <summary>Makes the next milestone of the first business one that pays gold, and gives the cash for the unit that reaches it.</summary>
    private Milestone OneUnitFromGold()
    {
        var next = World.Milestones.First(milestone => milestone is { BusinessId: 1, Unlocked: false });
        (next.EffectType, next.Effect) = (EffectTypes.Gold, 5);
        // For a milestone at 25 units the business gets 24, and the next purchase reaches it. The
        // cost is read afterwards, so that a price that depends on the count fits this unit.
        BusinessOf(1).PurchasedCount = next.Count - 1;
        World.Balance = BusinessOf(1).Cost;
        Platform.Step();
        return next;
    }

    /// <summary>The notices in view lie clear of every text and button of what is beneath.</summary>
    private void AssertClearOf(Widget beneath)
    {
        var notices = Find("Notices").Children.OfType<Widget>().Where(IsInView).ToList();
        // With no notice in view, the loop below would pass without having compared anything.
        Assert.NotEmpty(notices);
        // Takes buttons and non-empty labels whose centre lies within their nearest scroll view,
        // or within the stage if they have none. Rows scrolled out of sight thus do not count as
        // covered.
        var parts = Live<Widget>(beneath).Where(part =>
            part is Button or Label { Text: not "" }
            && (part.Closest<ScrollView>() ?? Stage.Root).StageBounds.Contains(part.StageBounds.Center));
        foreach (var part in parts)
        {
            var notice = notices.FirstOrDefault(notice => notice.StageBounds.Overlaps(part.StageBounds));
            Assert.True(notice is null, $"{notice?.Name} covers {part.Name} {(part as Label)?.Text}");
        }
    }
}
