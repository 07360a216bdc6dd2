/*
 * Builds the two tables from which GetPostFix takes the word or letters behind a shortened amount.
 * Both are keyed by multiples of three, from 0 to 306, and that last key has to match
 * LargestScale, above which no lookup is made. An entry's place in the list alone fixes its key,
 * so inserting or removing a word shifts the meaning of all that follow. The letter table takes
 * its length from the word table, which therefore has to be initialized first, in textual order.
 */
namespace Assets.Scripts.Varnok;

public static partial class NumberUtility
{
    /// <summary>The scale words, by the number of digits that the mantissa leaves out.</summary>
    public static readonly IReadOnlyDictionary<int, string> illions = ByDigits([
        "hundred", "thousand", "million", "billion", "trillion", "quadrillion",
        "quintillion", "sextillion", "septillion", "octillion", "nonillion",
        "decillion", "undecillion", "duodecillion", "tredecillion", "quattuordecillion",
        "quindecillion", "sexdecillion", "septendecillion", "octodecillion", "novemdecillion",
        "vigintillion", "unvigintillion", "duovigintillion", "tresvigintillion", "quattuorvigintillion",
        "quinvigintillion", "sexvigintillion", "septenvigintillion", "octovigintillion", "novemvigintillion",
        "trigintillion", "untrigintillion", "duotrigintillion", "tretrigintillion", "quattuortrigintillion",
        "quintrigintillion", "sextrigintillion", "septentrigintillion", "octotrigintillion", "novemtrigintillion",
        "quadragintillion", "unquadragintillion", "duoquadragintillion", "trequadragintillion", "quattuorquadragintillion",
        "quinquadragintillion", "sexquadragintillion", "septquadragintillion", "octoquadragintillion", "novemquadragintillion",
        "quinquagintillion", "unquinquagintillion", "duoquinquagintillion", "trequinquagintillion", "quattuorquinquagintillion",
        "quinquinquagintillion", "sexquinquagintillion", "septquinquagintillion", "octoquinquagintillion", "novemquinquagintillion",
        "sexagintillion", "unsexagintillion", "duosexagintillion", "tresexagintillion", "quattuorsexagintillion",
        "quinsexagintillion", "sexsexagintillion", "septsexagintillion", "octosexagintillion", "novemsexagintillion",
        "septuagintillion", "unseptuagintillion", "duoseptuagintillion", "treseptuagintillion", "quattuorseptuagintillion",
        "quinseptuagintillion", "sexseptuagintillion", "septseptuagintillion", "octoseptuagintillion", "novemseptuagintillion",
        "octogintillion", "unoctogintillion", "duooctogintillion", "treoctogintillion", "quattuoroctogintillion",
        "quinoctogintillion", "sexoctogintillion", "septoctogintillion", "octooctogintillion", "novemoctogintillion",
        "nonagintillion", "unnonagintillion", "duononagintillion", "trenonagintillion", "quattuornonagintillion",
        "quinnonagintillion", "sexnonagintillion", "septnonagintillion", "octononagintillion", "novemnonagintillion",
        "centillion", "uncentillion",
    ]);

    /// <summary>The letter codes, likewise: "A" to "Z", then "AA" and so on, as a spreadsheet names its columns.</summary>
    public static readonly IReadOnlyDictionary<int, string> chars = ByDigits(Enumerable.Range(0, illions.Count).Select(ColumnName));

    /// <summary>
    /// The third name, "million", has index 2 and so gets key 6: of the seven digits of 1234567,
    /// GetPostFix keeps one before the point and looks up the other six.
    /// </summary>
    private static Dictionary<int, string> ByDigits(IEnumerable<string> names) =>
        names.Index().ToDictionary(name => 3 * name.Index, name => name.Item);

    /// <summary>
    /// Letters have no zero digit, hence the minus 1 before recursing: index 26 gives 26 / 26 - 1 =
    /// 0, so "A" goes before "A". The last index, 102, gives 2 and remainder 24, which is "CY". The
    /// cast matters, since 'A' plus an int is a number and would be appended as digits.
    /// </summary>
    private static string ColumnName(int index) => (index < 26 ? "" : ColumnName(index / 26 - 1)) + (char)('A' + index % 26);
}
