/*
 * Describes thirty city portraits, three for each of ten trades, as chains of calls. Woman or Man
 * from Figures starts a chain with colours and a jaw, and the calls after it add hair, face,
 * headwear and clothes. The trade shows in the outfit and usually in the object held, such as
 * Groceries or Coffee, so an entry's position and its props belong together. Moving an entry gives
 * a manager the look of another trade.
 */
using static Boomtown.AssetMaker.Portraits.Figures;
using static Boomtown.AssetMaker.Portraits.Jaw;
using static Boomtown.AssetMaker.Portraits.Palette;

namespace Boomtown.AssetMaker.Portraits;

/// <summary>The managers of level 1, in the order of their ids.</summary>
internal static class CityCast
{
    /// <summary>
    /// Each read builds the whole array anew. The first twenty people mirror each other by trade,
    /// so two numbers that add up to 21 match: 3 and 18 both serve coffee, and 18 is at index 17.
    /// Women and men alternate throughout. Numbers 13 and 16 have no hairstyle because of the
    /// headscarf and turban, and 22 has no eyes behind his sunglasses. Call order decides what
    /// overlaps: 26 puts Neckerchief before Jacket, so the lapels may cover it, while 27 puts it
    /// after and wears it on top.
    /// </summary>
    public static Portrait[] People =>
    [
        // 1-10: restaurant, TV, coffee, supermarket, jewelry, hotel, casino, bank, lab, space.
        Woman(Coral, Tan, Cocoa, Round, -4).Perm().HappyEyes().CalmBrows().SmallNose().Laugh()
            .Toque().ChefWhites().Neckerchief(Red).Spoon(),
        Man(Sky, Fair, Chestnut, Square, 3).Quiff().Wink().WryBrows().SharpNose().Grin()
            .Shirt(White).Tie(Gold).Jacket(Blue).Microphone(),
        Woman(Mint, Pale, Ginger, Heart, 5).Braids().WideEyes(Green).HighBrows().SmallNose().Smile().Freckles()
            .Stripes(Cream, Red).Apron(Brown).Coffee(),
        Man(Butter, Deep, Black, Plump, -3).Crop().WideEyes().CalmBrows().BroadNose().Laugh()
            .Cap(Green).Shirt(White).Apron(Green).Groceries(),
        Woman(Lilac, Olive, Black, Heart, -3).Bob().AlmondEyes().CalmBrows().SmallNose().Lipstick(Red)
            .Earrings(Ice).Gown(Teal).Pearls().Gem(Aqua),
        Man(Aqua, Fair, Snow, Plump).Balding().DotEyes().BushyBrows().Chuckle().Walrus().BigNose()
            .PeakedCap(Wine).Uniform(Wine).Key(),
        Woman(Lime, Bronze, Black, Oval, 4).Ponytail().CoolEyes(Purple).WryBrows().SmallNose().SideGrin()
            .Hoops().Shirt(White).Waistcoat(Red).BowTie(Black).Cards(),
        Man(Iris, Pale, Grey, Slim, -2).Balding().DotEyes().WryBrows().SharpNose().Smile().Handlebar().Wrinkles()
            .Monocle().Shirt(White).Tie(Gold).Jacket(Charcoal).Banknotes(),
        Woman(Rose, Deep, Black, Oval, -4).Afro().WideEyes().HighBrows().BroadNose().Grin()
            .RaisedGoggles(Gold).Sweater(Teal).Jacket(White).Flask(Lime),
        Man(Night, Olive, Black, Round).SideParting().AlmondEyes().CalmBrows().SmallNose().Grin()
            .SpaceHelmet().SpaceSuit(White),

        // 11-20: the same trades backwards.
        Woman(Night, Bronze, Cocoa, Heart, 5).Puffs().WideEyes().KeenBrows().SmallNose().SideGrin()
            .Headset(White).SpaceSuit(Orange),
        Man(Lime, Fair, Snow, Slim, 5).WildHair().WideEyes(Blue).BushyBrows().SharpNose().Laugh().Wrinkles()
            .Shirt(Sky).Jacket(White).BowTie(Purple).Flask(Pink),
        Woman(Butter, Tan, Black, Oval, -3).AlmondEyes().CalmBrows().SharpNose().Lipstick(Wine)
            .Headscarf(Teal).Sweater(White).Jacket(Navy).Coin(Gold),
        Man(Coral, Olive, Black, Slim, -4).Slicked().CoolEyes().WryBrows().SharpNose().SideGrin().PencilMoustache()
            .Shirt(White).Jacket(Purple, Black).BowTie(Black).Chip(Blue),
        Woman(Sky, Fair, Chestnut, Round, -5).Bob().Wink().HighBrows().SmallNose().Laugh()
            .Pillbox(Red).Uniform(Red).Bell(),
        Man(Rose, Bronze, Snow, Oval, 3).LongBeard().DotEyes().BushyBrows().BroadNose().Smile()
            .Turban(Navy).Loupe().Shirt(Cream).Waistcoat(Wine).Gem(Red),
        Woman(Lilac, Pale, Snow, Plump, 3).Perm().HappyEyes().HighBrows().SmallNose().Lipstick(Pink).Wrinkles()
            .CatGlasses(Red).Shirt(Butter).Apron(Green).Groceries(),
        Man(Aqua, Fair, Auburn, Oval, -4).Crop().LongBeard().DotEyes().SmallNose().Smile()
            .Beanie(Gold).SquareGlasses().Shirt(Navy).Apron(Brown).Coffee(),
        Woman(Iris, Fair, Blond, Heart, 4).Waves().WideEyes(Blue).HighBrows().SmallNose().Laugh()
            .Sweater(White).Jacket(Pink).Microphone(),
        Man(Mint, Tan, Black, Plump, 4).Crop().HappyEyes().CalmBrows().Chuckle().Handlebar().BigNose()
            .Toque().ChefWhites().Neckerchief(Blue).Cloche(),

        // 21-30: TV, casino, bank, supermarket, lab, jewelry, hotel, coffee, space, restaurant.
        Woman(Butter, Olive, Purple, Oval, -5).Pixie().AlmondEyes().KeenBrows().SmallNose().Smirk()
            .Headset(Red).RollNeck(Charcoal).Clapperboard(),
        Man(Lilac, Deep, Black, Square, 3).Bald().ShortBeard().CalmBrows().BroadNose().Grin()
            .Sunglasses(Orange).Shirt(Charcoal).Jacket(White).Medallion().Die(),
        Woman(Mint, Deep, Grey, Oval).Bun().AlmondEyes().WryBrows().BroadNose().Lipstick(Red).Wrinkles()
            .RoundGlasses(Gold).Sweater(Cream).Jacket(Purple).Pearls().Banknotes(),
        Man(Sky, Pale, Ginger, Slim, -5).SideParting().WideEyes(Green).HighBrows().SmallNose().Grin().Freckles()
            .PaperHat(Green).Stripes(White, Lime).Apron(Green).Groceries(),
        Woman(Coral, Olive, Black, Round, 4).Straight().DotEyes().HighBrows().SmallNose().Chuckle()
            .RoundGlasses().RollNeck(Gold).Jacket(White).Flask(Aqua),
        Man(Iris, Tan, Cocoa, Oval, -3).SideParting().ShortBeard().CoolEyes().WryBrows().SharpNose().SideGrin()
            .Shirt(White).Neckerchief(Pink).Jacket(Teal).Gem(Green),
        Woman(Lime, Tan, Cocoa, Slim, 3).Beehive().HappyEyes().HighBrows().SharpNose().Grin()
            .Flower(White).Earrings(Gold).Shirt(White).Jacket(Navy).Neckerchief(Orange).NameTag().Key(),
        Man(Peach, Bronze, Cocoa, Oval, 5).Locs().Stubble().AlmondEyes().CalmBrows().BroadNose().SideGrin()
            .Sweater(Cream).Apron(Teal).Coffee(),
        Woman(Night, Pale, Auburn, Oval).Pixie().WideEyes(Green, 1).HighBrows().SmallNose().Laugh().Freckles()
            .SpaceHelmet().SpaceSuit(Orange),
        Man(Rose, Olive, Grey, Square, -3).Balding().Stubble().HappyEyes().BushyBrows().BroadNose().Grin().Wrinkles()
            .ChefWhites().Neckerchief(Green).Spoon(),
    ];
}
