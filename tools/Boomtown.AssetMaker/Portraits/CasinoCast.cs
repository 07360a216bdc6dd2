/*
 * Describes twenty casino portraits as chains of calls, one for each manager. Woman or Man from
 * Figures starts a chain with colours and a jaw, then calls add hair, face, headwear, clothes and
 * mostly something to hold. The helpers in Accessories, Beards and Clothes draw in call order, so
 * a chain reads from the skin outwards. The list's order ties a portrait to its manager, so
 * inserting or swapping entries gives people the wrong face.
 */
using static Boomtown.AssetMaker.Portraits.Figures;
using static Boomtown.AssetMaker.Portraits.Jaw;
using static Boomtown.AssetMaker.Portraits.Palette;

namespace Boomtown.AssetMaker.Portraits;

/// <summary>The managers of level 3, in the order of their ids: casino staff and high rollers.</summary>
internal static class CasinoCast
{
    /// <summary>
    /// The property builds a new array of new portraits on every read, so keep the result if it is
    /// needed twice. Women and men alternate. Some calls are left out on purpose: the fourth and
    /// thirteenth people have no eyes because sunglasses cover them, and the eleventh has no
    /// hairstyle under her head wrap. In clothing the order shows: the fourth wears Shirt, Tie,
    /// Jacket, NameTag, so the jacket overlaps the tie and the tag lies on the jacket. BigNose
    /// follows the moustache wherever both occur.
    /// </summary>
    public static Portrait[] People =>
    [
        Woman(Mint, Olive, Black, Oval, -3).Bun().AlmondEyes().CalmBrows().SmallNose().Grin()
            .Earrings(Red).Shirt(White).Waistcoat(Black).BowTie(Red).Cards(),
        Man(Coral, Fair, Blond, Plump, 4).Crop().Wink().Chuckle().Walrus().BigNose()
            .CowboyHat(Cream).Shirt(Sky).Jacket(Brown).Neckerchief(Red).Chip(Green),
        Woman(Night, Tan, Cocoa, Heart, 3).CentreParting().CoolEyes(Aqua).HighBrows().SmallNose().Laugh()
            .Plumes(Pink, Gold).Earrings(Ice).Gown(Gold).Fur(Pink),
        Man(Sky, Fair, Chestnut, Square).Crop().Stubble().KeenBrows().BroadNose().Smirk()
            .Sunglasses().Shirt(White).Tie(Black).Jacket(Black).NameTag(),
        Woman(Lime, Pale, Auburn, Heart, -5).Waves().CoolEyes(Green).WryBrows().SmallNose().Lipstick(Red).BeautySpot()
            .Gown(Purple).Medallion().Die(),
        Man(Butter, Fair, Grey, Slim, -3).Balding().DotEyes().SharpNose().Smile().Walrus().Wrinkles()
            .Eyeshade().Shirt(White).Waistcoat(Wine).BowTie(Green).Cards(),
        Woman(Rose, Fair, Lilac, Plump, 4).Beehive().DotEyes().HighBrows().SmallNose().Laugh().Wrinkles()
            .CatGlasses(Teal).Sweater(Teal).Pearls().Coin(Gold),
        Man(Aqua, Deep, Black, Oval, -5).Crop().AlmondEyes().BroadNose().SideGrin().Goatee()
            .Fedora(Cream, Wine).Shirt(White).Tie(Wine).Jacket(Navy).Chip(Orange),
        Woman(Peach, Olive, Teal, Round, 5).Puffs().Wink().HighBrows().SmallNose().Grin()
            .Shirt(White).Waistcoat(Navy).BowTie(Pink).Cocktail(),
        Man(Lilac, Tan, Black, Square, -5).Quiff().Whiskers().HappyEyes().HighBrows().SharpNose().Laugh()
            .Shirt(Wine).Jacket(Gold, Black).Microphone(),
        Woman(Butter, Deep, Black, Round, -3).AlmondEyes().CalmBrows().BroadNose().Laugh()
            .HeadWrap(Blue, Gold).Hoops().Gown(Green).Medallion().Chip(Purple),
        Man(Mint, Pale, Ginger, Round, 3).Balding().Whiskers().DotEyes().Chuckle().Handlebar().BigNose()
            .Bowler(Charcoal).Shirt(White).Waistcoat(Green).BowTie(Black).Cocktail(),
        Woman(Coral, Fair, Cocoa, Slim, 4).Straight().SharpNose().Lipstick(Red).BeautySpot()
            .SunHat(White, Black).Sunglasses().Gown(Black).Pearls().Banknotes(),
        Man(Iris, Olive, Black, Oval, 4).Crop().Wink().SmallNose().Smirk()
            .Cap(Red).Hoodie(Teal).Cards(),
        Woman(Sky, Bronze, Auburn, Oval, 3).Afro().WideEyes(Cocoa, 1).WryBrows().BroadNose().SideGrin()
            .Flower(White).Shirt(White).Waistcoat(Green).BowTie(Gold).Chip(Red),
        Man(Rose, Pale, Black, Heart, -4).Crop().CoolEyes().HighBrows().Grin().PencilMoustache().SharpNose()
            .TopHat(Charcoal, Red).Shirt(White).Jacket(Black, Red).BowTie(White).Cards(),
        Woman(Aqua, Pale, Grey, Oval).Perm().CoolEyes(Lilac).HighBrows().SharpNose().Lipstick(Wine).Wrinkles()
            .Tiara().Earrings(Red).Gown(Wine).Fur(White).Gem(Pink),
        Man(Peach, Tan, Snow, Square, 3).Crop().ShortBeard().DotEyes().BroadNose().Grin()
            .PeakedCap(White).Stripes(White, Blue).Jacket(Navy).Banknotes(),
        Woman(Lilac, Fair, Blond, Oval, -4).Straight().WideEyes(Teal).CalmBrows().SmallNose().Smile()
            .Beret(Wine).RollNeck(Black).Jacket(Red).NameTag().Key(),
        Man(Lime, Olive, Red, Slim, 5).Mohawk().DotEyes().HighBrows().SharpNose().Laugh()
            .Earrings(Steel).Sweater(White).Jacket(Charcoal).Medallion().Chip(Black),
    ];
}
