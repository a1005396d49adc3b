using DropReward = Morwick.Rules.Response.DropReward;

namespace Morwick;

/// <summary>
/// An attack on the besieged building, on the timed attack: the player's own stage at the place of the building's stars, without
/// building bonuses. Its score goes to the server, which answers with a drop; then the game scene comes back.
/// </summary>
public sealed class SiegeController(Battlefield battlefield, UiAttackHud hud) : TimedAttackController(battlefield, hud)
{
    /// <summary>A report for an allied clan succeeded.</summary>
    public static Signal onAllianceHelp => field ??= new();

    /// <summary>The score of each report that succeeded.</summary>
    public static Signal<double> onSiegeDamageDeal => field ??= new();

    /// <summary>Any report succeeded.</summary>
    public static Signal onSiegeAttackComplete => field ??= new();

    public static SiegeController? Existing { get; private set; }

    protected override float AttackDuration => GameConfig.Instance.siegeAttakTime + Data.ClanSkillManager.SiegeAttackTime;

    protected override string AbortMessageKey => "msg_siege_abort";

    private static Siege? Siege => SiegeManager.Siege;

    private static NetworkController Network => NetworkController.Instance;

    public override void GenerateEnemy() => ShowEnemy(Data.GenerateEnemy(Data.StageManager.CurrentStage));

    protected override void Awake()
    {
        base.Awake();
        Existing = this;
    }

    protected override void Start()
    {
        StartFight(E_GameModeType.Siege);
        Battlefield.Objects.onRecoverSupporter += RecoverSupporter;
        QuestController.Instance.SubscribeQuestSiege();
        var (limit, remains) = (GameConfig.Instance.siegeAttakLimit, Siege?.RemainsAttack ?? 0);
        attackText.Text = Localization.Format("siege_attack", limit - remains, limit);
        GenerateEnemy();
        PrepareAttack();
    }

    protected override void OnEnemyHide() => GenerateEnemy();

    /// <summary>Ends the attack and reports it; the siege's report doesn't tell a given-up attack from a full one.</summary>
    public void EndAttak() => EndAttack(isInterrupted: false);

    /// <summary>A number or word that rises over the field from <paramref name="position"/>.</summary>
    public void ShowDigitFly(string text, Vector2 position, Color color, bool isScatter) =>
        Battlefield.Texts.ShowDigit(text, position, color, isScatter);

    protected override void OnTimerComplete() => EndAttak();

    /// <summary>The clock shows the whole seconds that were left when the attack ended, the part of a second dropped.</summary>
    protected override void OnTimerStopped(float remainedTime) =>
        timerText.Text = Localization.Format("siege_timer", (int)MathF.Max(0, remainedTime));

    /// <summary>A supporter whose time down runs out in the attack fights again; it costs nothing and asks the server nothing.</summary>
    private void RecoverSupporter(int id, double discount)
    {
        var supporter = Data.SupporterManager.SupporterData[id];
        if (supporter.IsAlive || Data.Crystals < GameConfig.Instance.GetRecoverPrice(supporter.DeadTime, discount))
            return;
        supporter.Revive();
        Battlefield.Objects.Supporters.ElementAtOrDefault(id)?.Recover();
        Data.UpdateSupporterRelatedData();
        Statistics.RecoveredSupporters++;
    }

    protected override void OnDestroy()
    {
        if (Existing == this)
            Existing = null;
        base.OnDestroy();
    }

    protected override void Report(double totalDamage, bool isInterrupted)
    {
        if (Siege is not { } siege)
        {
            Leave();
            return;
        }

        if (siege.isAllianceAttack && siege.AllianceClanIndex < siege.AllianceSiege.Count)
            QueryAllianceAttack(siege, siege.AllianceSiege[siege.AllianceClanIndex], totalDamage);
        else
            QuerySetBuildingAttack(siege, totalDamage);
    }

    private static void Leave() => SceneController.Instance.LoadScene(Config.SCENE_GAME_PATH);

    private void QuerySetBuildingAttack(Siege siege, double value) =>
        Reported((success, fail) => Network.ClansMembersSiegeAttack(siege.Id, value, success, fail), value, () =>
        {
            var used = GameConfig.Instance.siegeAttakLimit - siege.RemainsAttack;
            return Localization.Format("msg_siege_end_attack_rework", used, value.ToDecimalDisplay(),
                (siege.TotalClanDamage + value).ToDecimalDisplay());
        }, isHelp: false);

    private void QueryAllianceAttack(Siege siege, Response.AllianceSiege helped, double value) =>
        Reported((success, fail) => Network.AllianceAttack(siege.Id, helped.clan_id, value, success, fail), value,
            () => Localization.Format("msg_siege_end_attack_alliance_rework", RichText.Escape(helped.clan_name), value.ToDecimalDisplay()),
            isHelp: true);

    // 470 offers the resend or the way out; 425 and 469 refuse for good; anything else is sent again after OK, with the same score.
    private void Reported(Func<Action<DropReward>, Action<int, string>, PendingRequest> send, double value, Func<string> endText, bool isHelp)
    {
        ServerCall.Of(send).Busy()
            .On(StatusCode.SiegeRetry, _ => Messages.Ask(Messages.ErrorText(StatusCode.SiegeRetry),
                () => Reported(send, value, endText, isHelp), Leave))
            .OnErrorOk(StatusCode.SiegeRefused, Leave)
            .OnErrorOk(StatusCode.SiegeCooldown, Leave)
            .RetryOnErrorOk()
            .Then(reward =>
            {
                if (isHelp)
                    onAllianceHelp.Invoke();
                onSiegeAttackComplete.Invoke();
                onSiegeDamageDeal.Invoke(value);
                ShowReward(reward, endText());
            })
            .Send();
    }

    /// <summary>
    /// The drop in the attack reward window. A resource is counted when it is taken, a currency when the end message is read; a drop
    /// that the game doesn't know, or one that it cannot credit here, shows no window, and the end message follows at once.
    /// </summary>
    private static void ShowReward(DropReward reward, string endText)
    {
        var window = WindowManager.Get<ClanDungeonRewardWindow>();
        var title = Localization.Get("clan_dungeon_skin_reward_window");
        var resources = Data.InventoryManager.Resources;
        if (reward.reward_type == DropReward.ResourceType && reward.reward_id >= 0 && reward.reward_id < resources.Count)
        {
            var resource = resources[reward.reward_id];
            window.onClickGetButton = () =>
            {
                window.Hide(true);
                resource.Count += 1;
                Messages.Show(endText, Leave);
            };
            window.Show(resource, title, true);
        }
        else if (reward.reward_type == DropReward.CurrencyType && (long)reward.reward_value > 0 && IsCredited(reward.reward_id))
        {
            var (currency, value) = ((E_CurrencyType)reward.reward_id, (long)reward.reward_value);
            window.onClickGetButton = () =>
            {
                window.Hide(true);
                Messages.Show(endText, () =>
                {
                    Credit(currency, value);
                    Leave();
                });
            };
            window.Show(currency, (int)Math.Min(value, int.MaxValue), title, true);
        }
        else
        {
            Messages.Show(endText, Leave);
        }
    }

    private static bool IsCredited(int currency) =>
        currency is (int)E_CurrencyType.Crystals or (int)E_CurrencyType.Fragments or (int)E_CurrencyType.TimeTravelPotion;

    // The server has booked it in the currency it names; the balances it sends at the next start agree.
    private static void Credit(E_CurrencyType currency, long value)
    {
        switch (currency)
        {
            case E_CurrencyType.Crystals:
                Data.ChangeCrystals(value, addToStatistics: true);
                break;
            case E_CurrencyType.Fragments:
                Data.ChangeFragments(value, addToStatistics: true);
                break;
            case E_CurrencyType.TimeTravelPotion:
                Purse.ChangeTimeTravelPotion((int)Math.Min(value, int.MaxValue));
                break;
        }
    }
}
