using System.Collections;

namespace Lawnguard.GameLevel;

/// <summary>
/// The base of the night-snow levels of the new adventure: once play begins, every 20 s a hypnotised legion
/// zombie marches from the left edge in the row of the enemy with the most health, at most two of them at once.
/// </summary>
public abstract class NightSnowLevelData : LevelData
{
    /// <summary>Seconds between the ally's attempts; the most allies alive at once; their spawn x.</summary>
    public const float AllyInterval = 20f, StartX = -7.5f;
    public const int MaxAllies = 2;

    /// <summary>The ally's attack, health and second-armour health.</summary>
    public const int AllyDamage = 50, AllyHealth = 300, AllyShield = 500;

    public override LevelType LevelType => LevelType.NewAdvanture;

    public override SceneType SceneType => SceneType.NightSnow;

    public override void OnAnimUIOver(Board board)
    {
        base.OnAnimUIOver(board);
        board.StartCoroutine(Allies(board));
    }

    // One run per board: it counts game time and ends with the board.
    static IEnumerator Allies(Board board)
    {
        float timer = AllyInterval;
        var legion = new List<Zombie>(MaxAllies);
        while (board.Exists())
        {
            timer -= Time.deltaTime;
            if (timer > 0)
            {
                yield return null;
                continue;
            }
            timer = AllyInterval;
            legion.RemoveAll(static z => !z.Exists());
            if (legion.Count >= MaxAllies
                || Lawnf.GetMostHealthZombie(board, static z => !z.isMindControlled) is not { } target)
            {
                yield return null;
                continue;
            }
            if (board.ZombieFactory?.SetZombieWithMindControl(target.theZombieRow, ZombieType.LegionZombie, StartX) is { } ally)
            {
                legion.Add(ally);
                ally.theAttackDamage = AllyDamage;
                ally.revived = true;
                ally.theHealth = ally.theMaxHealth = AllyHealth;
                ally.theSecondArmorHealth = ally.theSecondArmorMaxHealth = AllyShield;
                ally.UpdateHealthText();
            }
            yield return null;
        }
    }
}
