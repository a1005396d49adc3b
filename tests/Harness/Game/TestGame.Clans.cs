namespace Morwick.Tests;

public sealed partial class TestGame
{
    /// <summary>Presses the clans button of the game scene, signed in, and waits until the clan scene has fetched its state.</summary>
    public void OpenClanScene()
    {
        Click("TopButtons/ClansButton");
        WaitForScene(Config.SCENE_CLAN_PATH);
    }

    /// <summary>Signs in as that player with crystals enough and founds a clan over the wire, as the clan's own journeys found one by
    /// clicks; the player is left in its hall. Signing in during play keeps the account's nickname, so the player takes one.</summary>
    public int FoundClan(string player, string clan)
    {
        Grant(Item.Crystals, 1000);
        SignIn(player);
        Rename(player);
        Restart();
        OpenClanScene();
        if (Request((ok, fail) => NetworkController.Instance.ClansCreate(clan, "", false, ok, fail)) != 200)
            throw new InvalidOperationException($"{clan} could not be founded.");
        ClanController.Reload();
        WaitForClanReload();
        return ClanManager.Instance.ClanMember!.id;
    }

    /// <summary>From the clan screen's card, opens the leaders' panel.</summary>
    public void OpenClanControl()
    {
        Click("UiClanPanel/ControlButton");
        Settle();
    }

    /// <summary>From the clan screen's card, buys a level of the skill in the leaders' panel, and tells the purchase's answer.</summary>
    public string UpgradeClanSkill(int skillId)
    {
        OpenClanControl();
        Click("UiClanControlPanel/UpgradeSkillsButton");
        Click($"Skill_{skillId}/UpgradeButton");
        AnswerMessage();
        return AnswerMessage();
    }

    /// <summary>Waits for the clan scene to start again after a change of structure.</summary>
    public void WaitForClanReload()
    {
        RunUntil(() => SceneController.Instance.IsLoad);
        RunUntil(() => !SceneController.Instance.IsLoad);
        WaitForScene(Config.SCENE_CLAN_PATH);
    }

    /// <summary>The member's row of the clan screen's list.</summary>
    public static UiClanMemberCell Row(string name) => All<UiClanMemberCell>().Single(cell => cell.clanMember.name == name);

    /// <summary>Presses a button of a row, and answers the question and then its result with OK.</summary>
    public string ClickRow(string name, string button)
    {
        Click((Element)Row(name).Find(button)!);
        AnswerMessage();
        return AnswerMessage();
    }

    /// <summary>Replaces the input window's text and presses its OK.</summary>
    public void Enter(string text)
    {
        RunUntil(IsOpen<InputWindow>);
        var field = Find<InputWindow>("InputWindow").Descendants<InputField>().Single();
        Click(field);
        field.Text = "";
        Type(text);
        Click("InputWindow/OkButton");
    }

    /// <summary>Sends a request of the game's client by hand, as a player who knows the wire could, and tells its status.</summary>
    public int Request(Func<Action, Action<int, string>, PendingRequest> send)
    {
        int? status = null;
        send(() => status = 200, (code, _) => status = code);
        RunUntil(() => status is not null);
        return status!.Value;
    }

    /// <summary>The same for a request with a reply, which goes to <paramref name="onReply"/>.</summary>
    public int Request<T>(Func<Action<T>, Action<int, string>, PendingRequest> send, Action<T> onReply)
    {
        int? status = null;
        send(reply =>
        {
            status = 200;
            onReply(reply);
        }, (code, _) => status = code);
        RunUntil(() => status is not null);
        return status!.Value;
    }
}
