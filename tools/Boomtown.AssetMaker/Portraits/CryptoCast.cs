/*
 * Builds the nine portraits of one sheet, each as a chain that starts from a bare head and adds
 * features, clothes and a prop. PortraitSeries reads the array and numbers the files by position,
 * so moving an entry gives its picture to another id. Women and men alternate, starting with a
 * woman, to match the rule that odd ids are women.
 */
using static Boomtown.AssetMaker.Portraits.Figures;
using static Boomtown.AssetMaker.Portraits.Jaw;
using static Boomtown.AssetMaker.Portraits.Palette;

namespace Boomtown.AssetMaker.Portraits;

/// <summary>The managers of level 2, in the order of their ids: miners, engineers and bankers.</summary>
internal static class CryptoCast
{
    /// <summary>
    /// Each read builds fresh portraits, as features append marks to the object. Order in a chain
    /// counts within a layer: Headlamp follows HardHat because both draw on Layer.Hat and the lamp
    /// must cover the dome.
    /// </summary>
    public static Portrait[] People =>
    [
        Woman(Aqua, Tan, Chestnut, Round, -4).Braids().DotEyes().KeenBrows().SmallNose().Grin()
            .HardHat(Gold).Headlamp().Shirt(Navy).SafetyVest(Orange).Pickaxe(),
        Man(Lime, Pale, Chestnut, Slim, 5).Spikes().Stubble().CoolEyes().WryBrows().SharpNose().SideGrin()
            .Hoodie(Purple).Coin(Gold),
        Woman(Night, Olive, Pink, Heart, -4).Bob().SmallNose().SideGrin()
            .DataVisor().RollNeck(Charcoal).Jacket(Steel).Microchip(),
        Man(Butter, Deep, Black, Square).FlatTop().AlmondEyes().HighBrows().BroadNose().Grin()
            .SquareGlasses(White).Shirt(White).Tie(Teal).Jacket(Navy).Coin(Steel),
        Woman(Coral, Fair, Blond, Oval, 5).Ponytail().Wink().CalmBrows().SmallNose().Laugh().Freckles()
            .RaisedGoggles(Brown).Sweater(White).Apron(Blue).Spanner(),
        Man(Iris, Fair, Grey, Plump, 3).Balding().LongBeard().HappyEyes().BushyBrows().Chuckle().BigNose()
            .HardHat(Red).Headlamp().Shirt(Green).Apron(Brown).Pickaxe(),
        Woman(Mint, Bronze, Black, Slim, -3).Locs().CoolEyes(Gold).KeenBrows().BroadNose().Lipstick(Wine)
            .RollNeck(Cream).Jacket(Red).Coin(Purple),
        Man(Sky, Tan, Black, Round, -4).Curls().WideEyes().HighBrows().BroadNose().Laugh()
            .Headphones(Orange).Shirt(Cream).SafetyVest(Green).Microchip(),
        Woman(Lilac, Pale, Snow, Heart, 3).Pixie().DotEyes().WryBrows().SharpNose().Lipstick(Red).Wrinkles()
            .SquareGlasses(Navy).Earrings(Gold).Shirt(White).Jacket(Charcoal).Medallion().Coin(Teal),
    ];
}
