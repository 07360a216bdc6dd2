namespace Assets.Scripts.UI;

/// <summary>A dialog that hands out a gift. Only the bar's button, enabled while the gift is due, leads here.</summary>
public abstract class GiftDialogUI<TSelf>(string title) : DialogUI<TSelf>
    where TSelf : GiftDialogUI<TSelf>
{
    public required Image giftImage;
    public required Label body;

    public void OnCloseClick() => Close();

    protected void Offer(Reward gift, string moreText = "")
    {
        gift.Title = title;
        giftImage.Picture = GameManager.instance.FindItemSpriteSheetIcon(gift.Type);
        body.Text = string.Format(gift.Description, gift.Count) + moreText;
        Open();
    }

    protected void HandOver(Reward gift)
    {
        gift.Title = title;
        RewardUI.instance.Show(gift);
        OnCloseClick();
    }
}
