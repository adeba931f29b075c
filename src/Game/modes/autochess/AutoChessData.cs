namespace Lawnguard;

/// <summary>The stages of an auto-chess run.</summary>
public enum AutoChessProgress
{
    Level1_1 = 0,
    Level1_2 = 1,
    Level1_3 = 2,
    Level1_4 = 3,
    Level1_5 = 4,
    Level1_6 = 5,
    Level1_7 = 6,
    Level1_8 = 7,
    Level2_1 = 8,
    Level2_2 = 9,
    Level2_3 = 10,
    Level2_4 = 11,
    Level2_5 = 12,
    Level2_6 = 13,
    Level2_7 = 14,
    Level3_1 = 15,
    Level3_2 = 16,
    Level3_3 = 17,
    Level3_4 = 18,
    Level3_5 = 19,
    Level3_6 = 20,
    Level3_7 = 21,
}

/// <summary>One auto-chess card: its plant and the plants merged into it.</summary>
public class AutoChessCardData
{
    public PlantType thePlantType;
    public List<PlantType> containedPlantTypes = new();
}

/// <summary>
/// The auto-chess run record kept inside the star-adventure record: the store's offers, the run's sun and its
/// experience, which gives the store level. The two card lists and the stage are saved as they stand; nothing
/// fills them until battles exist.
/// </summary>
public class AutoChessData
{
    public List<PlantType> cards_store = new();
    public List<AutoChessCardData> cards_ready = new();
    public List<AutoChessCardData> cards_watingBattle = new();
    public AutoChessProgress currentProgress;
    public int sun;
    public int experience;

    /// <summary>The experience needed to leave each level, levels 0 to 10.</summary>
    public static readonly int[] ExperienceCurve = { 0, 0, 0, 4, 6, 20, 40, 52, 72, 84, 0 };

    /// <summary>The highest store level.</summary>
    public const int MaxLevel = 10;

    public const string MaxLevelText = "已满级";

    /// <summary>Where the run stands on the experience curve.</summary>
    public struct ExpProgressInfo
    {
        public int currentExpInLevel;
        public int expToNextLevel;
        public int currentLevel;
        public bool isMaxLevel;
        public string progressText;
    }

    /// <summary>The experience at which each level begins: the running sums of the curve.</summary>
    static int LevelStart(int level)
    {
        int sum = 0;
        for (int i = 0; i < level; i++)
        {
            sum += ExperienceCurve[i];
        }
        return sum;
    }

    /// <summary>The store level, the experience within it and what the next level needs.</summary>
    public ExpProgressInfo GetExpProgress()
    {
        int maxStart = LevelStart(MaxLevel);
        if (experience >= maxStart)
        {
            return new ExpProgressInfo
            {
                currentLevel = MaxLevel,
                isMaxLevel = true,
                currentExpInLevel = maxStart,
                expToNextLevel = 0,
                progressText = MaxLevelText,
            };
        }
        int level = 0;
        for (int j = 1; j <= MaxLevel; j++)
        {
            if (LevelStart(j) > experience)
            {
                level = j - 1;
                break;
            }
        }
        int inLevel = experience - LevelStart(level);
        int toNext = ExperienceCurve[level];
        return new ExpProgressInfo
        {
            currentLevel = level,
            currentExpInLevel = inLevel,
            expToNextLevel = toNext,
            progressText = string.Format(System.Globalization.CultureInfo.InvariantCulture, "Lv{0}\n{1}/{2}", level, inLevel, toNext),
        };
    }

    /// <summary>Five new offers at the current store level.</summary>
    public void RefreshStoreCards() =>
        cards_store = AutoChessManager.GetRandomPlants(GetExpProgress().currentLevel, AutoChessManager.StoreCount);
}
