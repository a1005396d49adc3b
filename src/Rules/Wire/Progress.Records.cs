namespace Morwick.Rules;

public sealed partial record Progress
{
    /// <summary>The account's flags and its place in the tutorial.</summary>
    public sealed record User
    {
        public int rateApp;
        public long nextRateUpTime;
        public bool privacyPolicyAccepted;
        public bool isCollectStarterPack;
        public int purchasedScrollsCount;
        public bool isPremiumPurchased;
        public bool isClanCreationPurchased;
        public bool isChangeNicknamePurchased;
        public int NicknameChangeCount;
        public bool isGorvaskPurchased;
        public bool isNewbie;
        public float newbieBonus;
        public long newbieStartBonusTime;
        public int tutorialStarterStep;
        public int tutorialQuestStep;
        public bool tutorialTipsQuest;
        public bool tutorialTipsEvent;
        public long tutorialEndTime;
    }

    /// <summary>Where the run stands.</summary>
    public sealed record Stage
    {
        public int currentStage;
        public int currentEnemyNumber;
        public int currentLocationId;
    }

    /// <summary>The hero's level and worn skins.</summary>
    public sealed record Hero
    {
        public int level;
        public int headSkinId;
        public int bodySkinId;
        public int weaponSkinId;
        public int armSkinId;
        public int legSkinId;
    }

    /// <summary>One supporter; its recovery time is in ticks, and 0 while it lives.</summary>
    public sealed record Supporter
    {
        public int level;
        public int evolveCount;
        public int gainPoint;
        public long recoverDateTime;
        public bool[] isOpenPassiveSkills = [];
    }

    /// <summary>One active skill, with the ticks at which its cooldown ends.</summary>
    public sealed record ActiveSkill
    {
        public int level;
        public long rollbackDateTime;
    }

    /// <summary>One artifact.</summary>
    public sealed record Artifact
    {
        public int level;
    }

    /// <summary>A skin in the older ownership format, which is only carried along.</summary>
    public sealed record Skin
    {
        public bool isOpen;
    }

    /// <summary>One letter of the inventory.</summary>
    public sealed record Letter
    {
        public int Count;
    }

    /// <summary>One limited reward.</summary>
    public sealed record LimitedReward
    {
        public bool isCollected;
    }

    /// <summary>The one-time free items that have been used.</summary>
    public sealed record FreeItem
    {
        public bool changeNickname;
    }

    /// <summary>The lifetime counters.</summary>
    public sealed record Statistics
    {
        public double collectedGold;
        public long collectedCrystals;
        public long collectedFragments;
        public long collectedTimeTravelPotions;
        public long usedTimeTravelPotions;
        public long timeTravelFromGifts;
        public long timeTravelFromReward;
        public long timeTravelFromDrop;
        public float maxDps;
        public int highestStage;
        public int highest_Stage;
        public double highestSupportersDamage;
        public int timeTravelCount;
        public long tapAllTimes;
        public int killedEnemy;
        public int killedBoss;
        public int killedChest;
        public int levelUpSupporters;
        public int criticalHit;
        public int weakPointHit;
        public int usedSkills;
        public int recoveredSupporters;
        public int ownedArtifacts;
        public int selledArtifacts;
        public int collectedRobotBonus;
        public int dungeonCount;
        public int highestSupportersCount;
    }
}
