namespace Assets.Scripts.Model;

/// <summary>The values of <see cref="Purchasable.CurrencyId"/>.</summary>
public static class Currency
{
    public const int Cash = 0;
    public const int Investors = 1;
    public const int Gold = 3;
}
