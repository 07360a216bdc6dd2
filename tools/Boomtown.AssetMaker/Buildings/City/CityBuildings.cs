/*
 * Renders the city's businesses to one image per level. Make runs a plot's design on a fresh
 * Tower, sizes the canvas from the finished tower's height, and only then draws and saves it.
 * Building puts the same designs into a larger drawing.
 */
namespace Boomtown.AssetMaker.Buildings;

/// <summary>The ten businesses of the city, at each of their ten levels.</summary>
internal static class CityBuildings
{
    private const double Margin = 2, MaxHeight = 220;

    // Shift moves a building within its canvas, since the plots are not evenly spaced.
    private static readonly (Func<Tower, Tower> Design, double Width, double Shift)[] Plots =
    [
        (Restaurant.Design, 72, 0),
        (TvStation.Design, 76, 0),
        (CoffeeShop.Design, 76, 0),
        (Supermarket.Design, 76, 1),
        (JewelryShop.Design, 76, 0),
        (Hotel.Design, 76, -1),
        (Casino.Design, 76, -1),
        (Bank.Design, 84, 5),
        (ScienceLab.Design, 80, 0),
        (SpaceStation.Design, 84, 1),
    ];

    public static void Make()
    {
        foreach (var (i, (design, width, shift)) in Plots.Index())
        {
            for (var level = 1; level <= 10; level++)
            {
                // Position in Plots sets the name, so reordering the table renames images: the
                // eighth plot at level 10 is b810.
                var name = $"b{i + 1}{level}";
                var tower = design(new Tower(level));
                var height = Math.Ceiling(tower.Height + 2 * Margin);
                // With both margins counted, a tower may be at most 216 tall. Images saved before
                // a failure stay on disk.
                if (height > MaxHeight)
                    throw new InvalidOperationException($"{name} is {height} tall and would reach the cash label.");

                var s = new Svg(width, height, 1.2);
                s.At(width / 2 + shift, height - Margin, () => tower.Draw(s, name));
                // Glitter is placed from the top edge of the canvas, not from the ground.
                if (level == 10)
                    s.At(width / 2 + shift, 0, () => Glitter(s));
                s.Save($"Buildings1/{name}");
            }
        }
    }

    public static void Building(this Svg s, Func<Tower, Tower> design, int level, double x, double bottom, double scale) =>
        s.At(x, bottom, scale, () => design(new Tower(level)).Draw(s, $"at{x}-{bottom}"));

    private static void Glitter(Svg s)
    {
        s.Sparkle(-27, 7, 6, Paint.Lamp);
        s.Sparkle(29, 5, 4, Paint.White);
    }
}
