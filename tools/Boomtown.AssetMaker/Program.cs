/*
 * Regenerates the game's pictures and sounds in the asset directory given as the only argument, or
 * returns 2 before writing anything if that directory does not exist.
 */
using Boomtown.AssetMaker;
using Boomtown.AssetMaker.Buildings;
using Boomtown.AssetMaker.Portraits;
using Boomtown.AssetMaker.Sounds;

if (args is not [var assets] || !Directory.Exists(assets))
{
    Console.Error.WriteLine("Usage: dotnet run --project tools/Boomtown.AssetMaker -- assets");
    return 2;
}

// Svg.Save resolves names against this static root, so it must be set before any picture is saved.
Svg.Root = Path.Combine(assets, "sprites");

PortraitSeries.Make();
SoundSeries.Make(Path.Combine(assets, "sounds"));
CityBuildings.Make();
MiningRigs.Make();
CasinoGames.Make();
Street.Make();
MiningHall.Make();
GamingHall.Make();
LevelCards.Make();
TitlePicture.Make();

return 0;
