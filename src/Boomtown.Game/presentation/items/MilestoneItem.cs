namespace Assets.Scripts.Item;

/// <summary>The summary of one business's milestones, or one milestone in the gallery.</summary>
public sealed class MilestoneItem : Component
{
    public required Image icon;
    public required Label NameText;
    public required Label DescriptionText;

    /// <summary>The progress, which the main screen writes. Only a summary has it.</summary>
    public Label? Count;

    public Milestone milestone { get; private set; } = null!;

    /// <param name="subUnlock">True in the gallery, where an item is named by its count.</param>
    public void Initialize(Milestone milestone, World world, bool subUnlock, Sprite? icon)
    {
        this.milestone = milestone;
        Node.Name = $"Milestone_{milestone.Id}";
        if (icon is not null)
            this.icon.Picture = icon;
        NameText.Text = subUnlock ? milestone.Count.ToString() : world.GetBusinessNameById(milestone.BusinessId);
        DescriptionText.Text = world.DescribeEffect(milestone, milestone.TargetId);
    }
}
