namespace Lawnguard;

// The row-team round's zombie buffs that act on the zombie itself: on its hits and on its death.
public partial class Zombie
{
    /// <summary>The speed a zombie gains from an angered or stressed zombie buff.</summary>
    public const float EveSpeedBonus = 0.5f;

    // 正当防卫 strikes back at the row's front plant now and then; 忍无可忍 speeds up after its tenth hit.
    void EveBuffsOnHit()
    {
        if (Lawn is { } lawn && lawn.eve.eveZombieBuffs.Contains(EveZombieBuff.正当防卫) && Random.Range(0, 5) == 0)
        {
            Plant? front = null;
            foreach (var plant in Lawnf.GetPlantsByRow(lawn, theZombieRow))
            {
                if (front == null || plant.thePlantColumn > front.thePlantColumn)
                {
                    front = plant;
                }
            }
            front?.RealTakeDamage(1);
        }
        if (takeDamageTimes > 10 && eveBuffs.Remove(EveZombieBuff.忍无可忍))
        {
            theOriginSpeed += EveSpeedBonus;
        }
    }

    // 复仇心切: the zombies of its row on its side bite harder.
    void EveBuffsOnDeath()
    {
        if (!eveBuffs.Contains(EveZombieBuff.复仇心切) || Lawn is not { } lawn)
        {
            return;
        }
        foreach (var other in lawn.zombieArray)
        {
            if (other != null && other != this && other.Exists() && other.theZombieRow == theZombieRow
                && other.isMindControlled == isMindControlled && other.theStatus != ZombieStatus.Dying)
            {
                other.theAttackDamage += 10;
            }
        }
    }
}
