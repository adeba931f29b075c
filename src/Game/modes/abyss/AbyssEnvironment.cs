namespace Lawnguard;

/// <summary>The environments that make the first thirty Abyss levels harder.</summary>
public enum EnvironmentType
{
    更多僵尸 = 0,
    出怪加速 = 1,
    僵尸加速 = 2,
    强力减伤 = 3,
    僵尸加血 = 4,
    僵尸加攻 = 5,
    僵尸陨星 = 6,
    植物重伤 = 7,
    僵尸回血 = 8,
    僵尸分裂 = 9,
}

/// <summary>
/// What each environment does to a board being set up, by the run's difficulty (1 to 3; any other value takes the
/// last column of each table).
/// </summary>
public static class AbyssEnvironment
{
    // The value of a table row for difficulty d: d = 1, 2, 3, any other.
    static float By(int d, float one, float two, float three, float other) => d switch
    {
        1 => one,
        2 => two,
        3 => three,
        _ => other,
    };

    /// <summary>Applies one environment to the board.</summary>
    public static void Apply(Board board, EnvironmentType environment, int d)
    {
        var manager = AbyssManager.Instance;
        switch (environment)
        {
            case EnvironmentType.更多僵尸:
                board.config.zombieCountMultiplier = By(d, 2f, 5f, 7.5f, 15f);
                break;
            case EnvironmentType.出怪加速:
                board.boardWaves.timeUntilNextWave = By(d, 9f, 6f, 3f, 1f);
                board.config.waveInterval = By(d, 20f, 10f, 5f, 2f);
                break;
            case EnvironmentType.僵尸加速:
                board.config.zombieSpeedMultiplier = By(d, 1.5f, 3f, 5f, 7f);
                break;
            case EnvironmentType.强力减伤:
                board.combat.zombieDefenseMultiplier *= By(d, 0.6f, 0.3f, 0.1f, 0.05f);
                break;
            case EnvironmentType.僵尸加血:
                board.config.zombieHealthMultiplier *= By(d, 1.5f, 3f, 5f, 10f);
                break;
            case EnvironmentType.僵尸加攻:
                board.config.zombieDamageMultiplier = By(d, 5f, 10f, 20f, 30f);
                break;
            case EnvironmentType.僵尸陨星:
                manager.AddTimer(By(d, 60f, 40f, 20f, 5f), SetZombieStar, false);
                break;
            case EnvironmentType.植物重伤:
                if (d is >= 1 and <= 4)
                {
                    manager.AddTimer(By(d, 10f, 7f, 3f, 3f), Injury, false);
                }
                break;
            case EnvironmentType.僵尸回血:
                manager.AddTimer(By(d, 30f, 15f, 7.5f, 3f), ZombieRecover, false);
                break;
            case EnvironmentType.僵尸分裂:
                board.boardTag.zombieSplit = true;
                break;
        }
    }

    /// <summary>A big star of the zombies falls on the lawn.</summary>
    public static void SetZombieStar(Board board) => BigStar.Drop(board, true);

    /// <summary>Every plant but the pots loses a tenth of its maximum health.</summary>
    public static void Injury(Board board)
    {
        var plants = board.boardEntity.plantArray;
        for (int i = plants.Count - 1; i >= 0; i--)
        {
            if (i < plants.Count && plants[i] is { } plant && plant.Exists() && !plant.plantTag.potPlant)
            {
                plant.TakeDamage((int)(plant.thePlantMaxHealth * 0.1f));
                plant.FlashOnce();
            }
        }
    }

    /// <summary>Every zombie not hypnotised heals whole, then loses a hundredth of everything.</summary>
    public static void ZombieRecover(Board board)
    {
        foreach (var zombie in board.zombieArray)
        {
            if (zombie == null || !zombie.Exists() || zombie.isMindControlled)
            {
                continue;
            }
            if (zombie.theHealth > 0)
            {
                zombie.theHealth = zombie.theMaxHealth;
            }
            if (zombie.theFirstArmorHealth > 0)
            {
                zombie.theFirstArmorHealth = zombie.theFirstArmorMaxHealth;
            }
            if (zombie.theSecondArmorHealth > 0)
            {
                zombie.theSecondArmorHealth = zombie.theSecondArmorMaxHealth;
            }
            zombie.theHealth = (int)(zombie.theHealth * 0.99f);
            zombie.theMaxHealth = (int)(zombie.theMaxHealth * 0.99f);
            zombie.theFirstArmorHealth = (int)(zombie.theFirstArmorHealth * 0.99f);
            zombie.theFirstArmorMaxHealth = (int)(zombie.theFirstArmorMaxHealth * 0.99f);
            zombie.theSecondArmorHealth = (int)(zombie.theSecondArmorHealth * 0.99f);
            zombie.theSecondArmorMaxHealth = (int)(zombie.theSecondArmorMaxHealth * 0.99f);
            zombie.UpdateHealthText();
        }
    }
}
