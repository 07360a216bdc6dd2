namespace Assets.Scripts.UI;

/// <summary>The panel that holds the level cards.</summary>
public sealed class SelectLevelUI : DialogUI<SelectLevelUI>
{
    public void Show() => Open();

    public void Hide() => Close();
}
