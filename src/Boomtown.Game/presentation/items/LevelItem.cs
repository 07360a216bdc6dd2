using Assets.Scripts.UI;
using static Assets.Scripts.UI.Playing;

namespace Assets.Scripts.Item;

/// <summary>A card that switches to a level, for its price in gold the first time.</summary>
public sealed class LevelItem(CardParts parts) : OfferCard(parts)
{
    public Level level { get; private set; } = null!;

    public void Initialize(Level levelItem, World world, Sprite? icon)
    {
        this.world = world;
        level = levelItem;
        Node.Name = $"Level_{level.Id}";
        this.icon.Picture = icon;
        NameText.Text = level.Name;
        DescriptionText.Text = level.Description;
        ShowPrice();
        SetPurchasableState(level.Id != world.Id);
    }

    public void UnlockLevel()
    {
        if (!level.Unlocked)
        {
            if (Player.Gold < level.Cost)
            {
                MainUIController.instance.ShowGoldShortage("unlock this level");
                return;
            }

            Player.Gold -= level.Cost;
            level.Unlocked = true;

            // If the save fails there is no switch, and this card stays in view.
            ShowPrice();
        }

        if (Hub.LoadNewWorld(level.Id) is { } failure)
            MainUIController.instance.ShowSaveFailure(failure);
    }

    private void ShowPrice()
    {
        CostText.Text = level.Cost == 0 || level.Unlocked ? "" : GoldPrice(level.Cost, scaledFrom: 10000);
        buyButtonText.Text = level.Unlocked ? "Go" : "Unlock";
    }
}
