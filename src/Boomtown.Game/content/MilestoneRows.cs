namespace Assets.Scripts.Varnok;

/// <summary>The lines of a level's milestone table. A line makes one milestone for each of its unit counts.</summary>
internal static class MilestoneRows
{
    public static List<Milestone> Blocks(params Milestone[][] blocks) => [.. blocks.SelectMany(block => block)];

    /// <summary>
    /// The milestones of one business, ordered by count and numbered in that order. Equal counts keep the order
    /// of their lines. An effect goes to the block's own business unless <see cref="For"/> has named another.
    /// </summary>
    public static Milestone[] Block(int firstId, int business, params Milestone[][] lines)
    {
        Milestone[] block = [.. lines.SelectMany(line => line).OrderBy(milestone => milestone.Count)];
        for (int i = 0; i < block.Length; i++)
        {
            block[i].Id = firstId + i;
            block[i].BusinessId = business;
            if (block[i].TargetId == 0)
                block[i].TargetId = business;
        }

        return block;
    }

    public static Milestone[] Profit(double x, params int[] counts) => Line(EffectTypes.Profit, x, counts);

    public static Milestone[] Profits(params (int Count, double X)[] rows) =>
        Array.ConvertAll(rows, row => Row(EffectTypes.Profit, row.X, row.Count));

    public static Milestone[] RunTime(double x, params int[] counts) => Line(EffectTypes.Speed, x, counts);

    public static Milestone[] DoubleSpeed(params int[] counts) => RunTime(x: 0.5, counts);

    public static Milestone[] Gold(int amount, params int[] counts) => Line(EffectTypes.Gold, amount, counts);

    public static Milestone[] Luck(params int[] counts) => Line(EffectTypes.Luck, 0, counts);

    /// <summary>The counts of a range, both ends included.</summary>
    public static int[] Every(int step, int from, int to)
    {
        var counts = new int[(to - from) / step + 1];
        for (int i = 0; i < counts.Length; i++)
            counts[i] = from + i * step;
        return counts;
    }

    /// <summary>Replaces the milestones of the line that stand at the counts of the exceptions.</summary>
    public static Milestone[] But(this Milestone[] line, params Milestone[][] exceptions)
    {
        foreach (var exception in exceptions.SelectMany(rows => rows))
            line[Array.FindIndex(line, milestone => milestone.Count == exception.Count)] = exception;
        return line;
    }

    /// <summary>Gives the effects of the line to another business than the one whose units are counted.</summary>
    public static Milestone[] For(this Milestone[] line, int business)
    {
        foreach (var milestone in line)
            milestone.TargetId = business;
        return line;
    }

    private static Milestone[] Line(string effectType, double effect, int[] counts) =>
        Array.ConvertAll(counts, count => Row(effectType, effect, count));

    private static Milestone Row(string effectType, double effect, int count) =>
        new() { Description = effectType, EffectType = effectType, Effect = effect, Count = count };
}
