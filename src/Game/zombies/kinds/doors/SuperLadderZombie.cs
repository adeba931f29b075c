namespace Lawnguard;

/// <summary>
/// The red-ladder carrier: the ladder it leans on a nut stays bound to it, and while it stands every hit meant for
/// the zombie goes, split evenly and a frame later, to the plants of the ladder's cell; after 8000 passed on the
/// ladder breaks. Plants that die before their share lands take nothing.
/// </summary>
[ZombieKind(ZombieType.SuperLadderZombie)]
public class SuperLadderZombie : LadderZombie
{
    /// <summary>Damage passed on after which the red ladder breaks.</summary>
    public const int BreakAfter = 8000;

    /// <summary>The ladder it placed, or nothing.</summary>
    public GridLadder? ladder;

    /// <summary>Damage passed on to the plants so far.</summary>
    public int count;

    public override void AnimSetLadder()
    {
        var target = ladderTarget;
        base.AnimSetLadder();
        if (target.Exists() && ladder == null)
        {
            var placed = LawnLadders.At(Lawn, target!.thePlantColumn, target.thePlantRow);
            if (placed != null && theSecondArmor == null)
            {
                ladder = placed;
                placed.red = true;
                placed.transform.Find(GridLadder.RedChild)?.gameObject.SetActive(true);
                UpdateHealthText();
            }
        }
    }

    public override int GetDamage(int theDamage, DmgType theDamageType, bool fix, PlantType fromType)
    {
        int damage = base.GetDamage(theDamage, theDamageType, fix, fromType);
        if (!ladder.Exists())
        {
            ladder = null;
            return damage;
        }
        var plants = Lawnf.Get1x1Plants(ladder!.theItemColumn, ladder.theItemRow);
        plants.RemoveAll(p => p.plantTag.flyingPlant || p.plantTag.potPlant);
        if (plants.Count == 0)
        {
            return damage;
        }
        int share = damage / plants.Count;
        for (int i = plants.Count - 1; i >= 0; i--)
        {
            var plant = plants[i];
            void Land()
            {
                // A plant gone before its share lands is skipped, not hit after death.
                if (plant.Exists() && !plant.dying && plant.thePlantHealth > 0)
                {
                    plant.RealTakeDamage(share);
                }
            }
            if (GameAPP.delayAction is { } queue)
            {
                queue.SetAction(Land, 0f);
            }
            else
            {
                // With no frame queue (a bare host) the share lands at once rather than being lost.
                Land();
            }
        }
        count += damage;
        if (count > BreakAfter)
        {
            BreakLadder();
        }
        return 0;
    }

    public override void DieEvent(int reason)
    {
        base.DieEvent(reason);
        BreakLadder();
    }

    void BreakLadder()
    {
        if (ladder.Exists())
        {
            ladder!.Die();
        }
        ladder = null;
    }
}
