/*
 * Shows what a dungeon run earned, one reward for each call of Show, in a chest that opens on the
 * reward's picture. Show fills the title and the stage line, then DropReward picks the text and
 * picture, hides the text and the button and starts the chest. The end of the chest's animation
 * brings both back, so the button can't be pressed before the reward has been seen.
 */
namespace Morwick;

/// <summary>Opens a chest for each reward of a run. It stays open from one to the next.</summary>
public sealed class DungeonRewardWindow : PrizeWindow
{
    private const float ChestHeight = 480;
    private const float FootHeight = 168;

    private Dialog dialog = null!;
    private Label stageText = null!;
    private UiChest uiChest = null!;
    private Label rewardText = null!;
    private Button getButton = null!;

    public void Show(int stage, Response.DropReward reward, bool animation)
    {
        Show(animation);
        dialog.Title.Text = Localization.Get(stage < DungeonManager.StageCount ? "dungeon_reward_title" : "dungeon_reward_title_full");
        stageText.Text = Localization.Format("dungeon_reward_stage", stage, DungeonManager.StageCount);
        DropReward(reward);
    }

    protected override Element Layout() => new Dialog(titleKey: "")
    {
        new Label(TextStyle.Heading, Align.Center).As(out stageText),
        new UiChest { Interactable = false, onEndOpenAnimation = () => SetRevealed(true) }.Tall(ChestHeight).As(out uiChest),
        new Column(Space.Wide, Align.End)
        {
            new Label(TextStyle.Title, Align.Center).Colored(Palette.Value).Named("RewardText").As(out rewardText),
            new ButtonRow { GetButton().As(out getButton) },
        }.Tall(FootHeight),
    }.As(out dialog);

    private void DropReward(Response.DropReward reward)
    {
        Log.Debug("reward type: " + reward.reward_type);
        // The id is looked up only in the arm that matches, so a currency reward needs no entry in
        // either collection.
        var id = reward.reward_id;
        var (resources, artifacts) = (DataCenter.Instance.InventoryManager.Resources, DataCenter.Instance.ArtifactManager.SpecialArtifacts);
        (rewardText.Text, var picture) = reward.reward_type switch
        {
            Response.DropReward.ResourceType => (resources[id].ItemName, resources[id].SmallIcon),
            Response.DropReward.SpecialArtifactType => (artifacts[id].Name, Art.Icon("SpecialArtifactIcon2_" + id)),
            _ => (Localization.Format("dungeon_reward", (long)reward.reward_value), Art.Icon(E_CurrencyType.Crystals)),
        };
        // The last reward may still be revealed, so its text and button go before the chest opens
        // again. Hiding them after Open could undo the reveal that the animation's end brings.
        SetRevealed(false);
        uiChest.Open(picture, isResize: reward.reward_type != Response.DropReward.CurrencyType);
    }

    private void SetRevealed(bool isRevealed) => rewardText.Active = getButton.Active = isRevealed;
}
