namespace Lawnguard;

public sealed partial class FlagRules
{
    public bool LingeringZombiesPunished => LevelType == LevelType.Survival;

    public bool EveryZombieInWaveHealth => LevelType == LevelType.Survival;

    public ProgressBar WaveProgress =>
        Tags.isLookStar || Tags.isBrick ? ProgressBar.None
        : Tags.playerShooting || Tags.isTreasure ? ProgressBar.Second
        : ProgressBar.Waves;

    public bool PlacesSceneContent => LevelType != LevelType.AbyssLevel;

    public int FrozenPlantLevel => LevelType == LevelType.NewAdvanture ? GameAPP.theBoardLevel : 0;

    public bool LimitedItemsWithheld
    {
        get
        {
            var tag = Tags;
            return tag.isIndestructible || tag.disableNormalSun || tag.isChess || tag.ultimateEndless || tag.isIZ || tag.isHappyRandom;
        }
    }

    public bool DoomsLeaveNoCrater => Tags.pvpScaryPot;

    /// <summary>The big map doubles zombie health, the middle map (not chess) makes it half as much again; small zombies have a third.</summary>
    public float ScaleZombieHealth(float factor)
    {
        var tag = Tags;
        if (tag.isBigMap)
        {
            factor *= 2f;
        }
        else if (tag.isMidMap && !tag.isChess)
        {
            factor *= 1.5f;
        }
        if (tag.smallZombie)
        {
            factor *= 0.33f;
        }
        return factor;
    }

    public bool KeepsSavedBoard => LevelType == LevelType.Survival;

    /// <summary>The puff challenges take only puff plants.</summary>
    public bool OnlyPuffs =>
        LevelType == LevelType.Challenge && GameAPP.theBoardLevel is (int)ChallengeLevel.PuffTime or (int)ChallengeLevel.PuffTime2;

    /// <summary>Some challenges and the shooting board allow no fusion.</summary>
    public bool FusionForbidden =>
        (LevelType == LevelType.Challenge && s_noMixChallenges.Contains(GameAPP.theBoardLevel)) || Tags.isShooting;

    static readonly HashSet<int> s_noMixChallenges = new()
    {
        40, 41, 72, 73, 84, 85, 88, 104, 113, 121, 130, 131, 140, 159, 170,
    };

    /// <summary>Outside the star adventure a super plant's recipe waits for its challenge.</summary>
    public Refusal? RecipeLocked(PlantType result) =>
        LevelType != LevelType.StarAdvanture && SuperRecipeLocked(result)
            ? new Refusal("通关挑战模式解锁配方", CreatePlant.MixBanSeconds)
            : null;

    /// <summary>
    /// True while the recipe of a super plant is locked: until its challenge level is completed, except while
    /// that very level is played.
    /// </summary>
    public static bool SuperRecipeLocked(PlantType kind)
    {
        if (!s_superLocks.TryGetValue(kind, out int level))
        {
            return false;
        }
        bool completed = level < GameAPP.clgLevelCompleted.Length && GameAPP.clgLevelCompleted[level];
        bool playing = LevelType == LevelType.Challenge && GameAPP.theBoardLevel == level;
        return !completed && !playing;
    }

    // Super plants whose recipe opens with the challenge level of that number.
    static readonly Dictionary<PlantType, int> s_superLocks = new()
    {
        [PlantType.SuperCherryShooter] = 7,
        [PlantType.SuperChomper] = 10,
        [PlantType.SuperHypno] = 19,
        [PlantType.SuperFume] = 22,
        [PlantType.SuperTorch] = 31,
        [PlantType.SuperKelp] = 32,
        [PlantType.SuperStar] = 54,
        [PlantType.SuperPumpkin] = 55,
        [PlantType.SuperMelon] = 74,
        [PlantType.SuperUmbrella] = 75,
        [PlantType.SuperSpruce] = 128,
    };

    public bool StrongBungeesOften => LevelType == LevelType.AbyssLevel;

    public bool HasMowers
    {
        get
        {
            var tag = Tags;
            return !tag.isEndless && !tag.isBoss && !tag.isBoss2 && !tag.isObsidianImp && !tag.disableMower && !tag.isTravel;
        }
    }

    public BossFight Boss =>
        (Tags.isBoss ? BossFight.First : BossFight.None) | (Tags.isBoss2 ? BossFight.Second : BossFight.None);
}
