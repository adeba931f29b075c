namespace Lawnguard;

public sealed partial class FlagRules
{
    public bool CounterShowsPoints
    {
        get
        {
            var tags = Tags;
            return tags.isTravel || tags.isFruitNinjia || tags.isFlagGame || tags.isBrick;
        }
    }

    public PausePages ExtraPausePages =>
        (Tags.isRogue ? PausePages.RogueRun : Tags.isTreasure ? PausePages.Treasure : PausePages.None)
        | (LevelType == LevelType.AbyssLevel ? PausePages.AbyssBuffs : PausePages.None);

    /// <summary>Skin levels are played on the hardest difficulty.</summary>
    public int? LockedDifficulty => LevelType == LevelType.SkinLevel ? 5 : null;

    public bool DifficultyKept => LevelType == LevelType.AbyssLevel;

    public bool GloveKeepsToPlants
    {
        get
        {
            var tags = Tags;
            return tags.isTowerDefence || tags.isShooting || tags.isSingle || tags.pvpRandom;
        }
    }

    /// <summary>The last challenge of the graves lets the hammer plant bombs.</summary>
    public bool HammerSwitchesKinds =>
        LevelType == LevelType.Challenge && GameAPP.theBoardLevel == (int)ChallengeLevel.HammerZombie2;

    public bool VasesEdited => Tags.customEdit && Tags.isScaryPot;

    /// <summary>Bosses and the fast games bring their own music; the belt its battle music, or keeps the boss's.</summary>
    public ILevelMenus.LevelTune Tune
    {
        get
        {
            var tag = Tags;
            return tag.isBoss2 ? new(true, null, false)
                : tag.snowBoss ? new(true, MusicType.Snow_boss, false)
                : tag.HorseBoss ? new(true, MusicType.Boss, false)
                : tag.fastZombie || tag.isSnake || tag.isLoonGame || tag.isBrick ? new(true, MusicType.Loon, false)
                : tag.isConvey ? new(true, tag.isBoss ? null : MusicType.UltimateBattle, true)
                : tag.shooting_loon ? new(true, MusicType.Loon, false)
                : default;
        }
    }

    public void SetTopMenusInteractable(bool on)
    {
        if (GameAPP.UIManager is { } menus)
        {
            foreach (var menu in menus.Peak())
            {
                menu.Interactable = on;
            }
        }
    }

    /// <summary>The level's own flag stops the summons, so the wave clock and every later wave hear it.</summary>
    public void StopZombieSummons()
    {
        if (Board != null)
        {
            Board.boardTag.disableSummonZombie = true;
        }
    }

    public bool WonLevelsLeaveForTheTitle => Tags.isTreasure || Tags.isGardenBattle;

    // The lawn puzzles are tried again and again, so a lost one leaves for its challenge page as a won one does.
    public bool LossQuitsToLevelPage => LevelType == LevelType.Challenge
        && (ChallengeLevel)GameAPP.theBoardLevel is ChallengeLevel.Bejeweled or ChallengeLevel.Bejeweled2 or ChallengeLevel.PVPScaryPot
            or ChallengeLevel.Snake or ChallengeLevel.Chess or ChallengeLevel.Game2048 or ChallengeLevel.DrawCards
            or ChallengeLevel.FlagGame or ChallengeLevel.Minesweeper;

    public ILevelMenus.LevelPage OwnPage => LevelType switch
    {
        LevelType.CustomLevel => ILevelMenus.LevelPage.Custom,
        LevelType.StarAdvanture => ILevelMenus.LevelPage.StarAdventure,
        LevelType.AbyssLevel => ILevelMenus.LevelPage.Abyss,
        LevelType.IZ => ILevelMenus.LevelPage.ZombiePlacing,
        LevelType.Survival => ILevelMenus.LevelPage.Survival,
        _ => ILevelMenus.LevelPage.None,
    };
}
