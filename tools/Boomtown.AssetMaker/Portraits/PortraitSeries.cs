namespace Boomtown.AssetMaker.Portraits;

internal static class PortraitSeries
{
    public static void Make()
    {
        Save("Manager1", CityCast.People);
        Save("Manager2", CryptoCast.People);
        Save("Manager3", CasinoCast.People);
    }

    // To suit the managers' names, odd ids are women and even ids men.
    private static void Save(string sheet, Portrait[] people)
    {
        foreach (var (index, person) in people.Index())
            person.Save($"{sheet}/Manager_{index + 1}");
    }
}
