namespace Morwick;

/// <summary>
/// A member's timed attack on the clan's boss. The first enemy is the boss the clan has reached, with what the clan left of it; each
/// kill brings the next level's boss at full strength. The score, not the kills, is what the server books.
/// </summary>
public sealed class ClanDungeonController(Battlefield battlefield, UiAttackHud hud) : TimedAttackController(battlefield, hud)
{
    /// <summary>An attack was reported to the server.</summary>
    public static Signal onClanDungeonComplete => field ??= new();

    protected override float AttackDuration =>
        GameConfig.Instance.clanDungeonAttackTime + Data.ClanSkillManager.DungeonAttackTimeModifier + Data.SkinManager.DungeonAttackTimeModifier;

    protected override string AbortMessageKey => "msg_clan_dungeon_abort";

    private static ClanDungeonManager Dungeons => Data.ClanDungeonManager;

    /// <summary>The compressed hit, raised by the skins' dungeon bonus before its floor of 1.</summary>
    public override float CalculateAttack(double number) =>
        SiegeDamage.CalculateSiegeDamage(number, 1 + Data.SkinManager.DungeonDamageModifier);

    public override void GenerateEnemy() => GenerateEnemy(isNeedDamage: false);

    protected override void Start()
    {
        Battlefield.Objects.onRecoverSupporter += RecoverSupporter;
        StartFight(E_GameModeType.ClanDungeon);
        QuestController.Instance.SubscribeQuestClanDungeon();
        GenerateEnemy(isNeedDamage: true);
        PrepareAttack();
    }

    // Criticals always fly their numbers; plain hits only when the player wants them.
    protected override bool IsDamageShown(E_AttackType attackType) =>
        attackType == E_AttackType.Critical || (attackType == E_AttackType.Normal && GameSettings.FlyingTextPopUp);

    protected override void OnEnemyHide()
    {
        if (!IsEnded)
            GenerateEnemy(isNeedDamage: false);
    }

    /// <summary>The end of the attack's time.</summary>
    public void OnEndDungeonTimer() => EndAttack(isInterrupted: false);

    /// <summary>Sends the score; a code other than the two that close the dungeon for this member sends it again.</summary>
    public void QueryClanDungeonAttack(double value, bool isInterrupted) =>
        ServerCall.Of<Response.DropReward>((success, fail) => NetworkController.Instance.ClanDungeonAttack(value, isInterrupted, success, fail))
            .Busy()
            .WithoutAnimation()
            .OnErrorOk(StatusCode.ClanDungeonClosed, LeaveToGame)
            .OnErrorOk(StatusCode.ClanDungeonNoAttack, LeaveToGame)
            .RetryOnErrorOk()
            .Then(OnReported)
            .Send();

    protected override void OnTimerComplete() => OnEndDungeonTimer();

    protected override void Report(double totalDamage, bool isInterrupted) => QueryClanDungeonAttack(totalDamage, isInterrupted);

    private static void LeaveToGame() => SceneController.Instance.LoadSceneWhenFree(Config.SCENE_GAME_PATH);

    /// <param name="isNeedDamage">The clan's wounds stay on its current boss; every later boss comes whole.</param>
    private void GenerateEnemy(bool isNeedDamage)
    {
        var info = Dungeons.GetClandDungeonInfo((float)TotalDamage);
        var enemy = Data.GenerateEnemy(Data.StageManager.CurrentStage);
        enemy.Set(info.bossMaxHp, isNeedDamage ? info.bossCurrentHp : info.bossMaxHp, 0);
        ShowEnemy(enemy);
        Hud.AttackText.Text = Localization.Format("clan_dungeon_stage", Dungeons.CurrentLevel);
    }

    /// <summary>A supporter back from its wounds fights on, free, when the player could have paid for it.</summary>
    private void RecoverSupporter(int id, double discount)
    {
        var supporter = Data.SupporterManager.SupporterData[id];
        if (Data.Crystals < GameConfig.Instance.GetRecoverPrice(supporter.DeadTime, discount))
            return;
        Battlefield.Objects.Supporters.ElementAtOrDefault(id)?.Recover();
        Data.UpdateSupporterRelatedData();
        Statistics.RecoveredSupporters++;
    }

    private void OnReported(Response.DropReward reward)
    {
        onClanDungeonComplete.Invoke();
        var window = WindowManager.Get<ClanDungeonRewardWindow>();
        var title = Localization.Get("clan_dungeon_skin_reward_window");
        var resources = Data.InventoryManager.Resources;
        if (reward.reward_type == Response.DropReward.ResourceType && reward.reward_id >= 0 && reward.reward_id < resources.Count)
        {
            var resource = resources[reward.reward_id];
            window.onClickGetButton = () =>
            {
                window.Hide(true);
                resource.Count++;
                ShowEndMessage();
            };
            window.Show(resource, title, true);
        }
        else if (reward.reward_type == Response.DropReward.CurrencyType && reward.reward_value > 0
            && Enum.IsDefined((E_CurrencyType)reward.reward_id))
        {
            window.onClickGetButton = () =>
            {
                window.Hide(true);
                ShowEndMessage();
            };
            window.Show((E_CurrencyType)reward.reward_id, (int)reward.reward_value, title, true);
        }
        else
        {
            ShowEndMessage();
        }
    }

    private void ShowEndMessage() => Messages.Show(
        Localization.Format("msg_clan_dungeon_end_attack", TotalDamage.ToDecimalDisplay(), Dungeons.CurrentLevel),
        () => SceneController.Instance.LoadSceneWhenFree(Config.SCENE_DUNGEON_MENU_PATH));
}
