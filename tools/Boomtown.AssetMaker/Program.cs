using Boomtown.AssetMaker;

if (args is not [var assets] || !Directory.Exists(assets))
{
    Console.Error.WriteLine("Usage: dotnet run --project tools/Boomtown.AssetMaker -- assets");
    return 2;
}

Svg.Root = Path.Combine(assets, "sprites");

return 0;
