namespace Lawnguard;

// Tests of the mode a level runs in, made at the point of effect by the rules of plants, zombies and the board.
public static partial class Lawnf
{
    // The survival levels that are Travel runs.
    static readonly HashSet<SurvivalLevel> s_travelLevels = new()
    {
        SurvivalLevel.ClassicTravel, SurvivalLevel.Travel2, SurvivalLevel.Travel_hell, SurvivalLevel.TravelRound,
        SurvivalLevel.QuickTravel, SurvivalLevel.RandomTravel, SurvivalLevel.EndlessTravel, SurvivalLevel.TravelRogue,
        SurvivalLevel.Travel_curse, SurvivalLevel.Travel_hell2, SurvivalLevel.Travel_curse2,
        SurvivalLevel.Travel_invest, SurvivalLevel.Travel_invest2, SurvivalLevel.CustomTravel,
    };

    /// <summary>True for the survival levels that are Travel runs.</summary>
    public static bool IsTravelLevel(LevelType theLevelType, int theLevelNumber) =>
        theLevelType == LevelType.Survival && s_travelLevels.Contains((SurvivalLevel)theLevelNumber);

    /// <summary>
    /// True when a saved board of the level carries Travel buff data: the Travel runs and the two endless random
    /// levels.
    /// </summary>
    public static bool WithTravelBuff(LevelType theLevelType, int theLevelNumber) =>
        IsTravelLevel(theLevelType, theLevelNumber)
        || theLevelType == LevelType.Survival && (SurvivalLevel)theLevelNumber is SurvivalLevel.EndlessSuperRandom
            or SurvivalLevel.UltimateEndless;

    /// <summary>True while the rogue Travel run is played.</summary>
    public static bool RogueLevel() =>
        GameAPP.theBoardType == LevelType.Survival && GameAPP.theBoardLevel == (int)SurvivalLevel.TravelRogue;

    /// <summary>True when there is a board and its row-team game has started with its balance option on.</summary>
    public static bool EveBalaced(Board? board)
    {
        return board != null && board.RowTeam.Balanced;
    }
}
