/*
 * Writes the given count into its labels and opens for timeToShow seconds; the caller reads the
 * count before claiming.
 */
namespace Assets.Scripts.UI;

/// <summary>Says how many investors were claimed.</summary>
public sealed class PrestigeClaimUI : TimedPopupUI<PrestigeClaimUI>
{
    public required Label titleText;
    public required Label bodyText;

    public void Show(double count, float timeToShow = DisplaySeconds)
    {
        titleText.Text = "You claimed";
        bodyText.Text = $"{Playing.Format(count)} investors";
        OpenFor(timeToShow);
    }
}
