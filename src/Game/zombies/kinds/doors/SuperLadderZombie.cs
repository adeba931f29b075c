namespace Lawnguard;

/// <summary>
/// The red-ladder carrier: the ladder it leans on a nut stays bound to it, and while it stands every hit meant for
/// the zombie goes, split evenly and a frame later, to the plants of the ladder's cell; after 8000 passed on the
/// ladder breaks. Plants that die before their share lands take nothing.
/// </summary>
[ZombieKind(ZombieType.SuperLadderZombie)]
[ZombieFacts(ZombieType.SuperLadderZombie, Carried = Zombie.SecondArmorType.RedLadder)]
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
        var plants = s_cells.TryPop(out var kept) ? kept : new List<Plant>();
        Lawnf.Get1x1Plants(ladder!.theItemColumn, ladder.theItemRow, plants);
        plants.RemoveAll(p => p.plantTag.flyingPlant || p.plantTag.potPlant);
        if (plants.Count == 0)
        {
            s_cells.Push(plants);
            return damage;
        }
        int share = damage / plants.Count;
        for (int i = plants.Count - 1; i >= 0; i--)
        {
            var landing = Share.For(plants[i], share);
            if (GameAPP.delayAction is { } queue)
            {
                queue.SetAction(landing.land, 0f);
            }
            else
            {
                // With no frame queue (a bare host) the share lands at once rather than being lost.
                landing.land();
            }
        }
        plants.Clear();
        s_cells.Push(plants);
        count += damage;
        if (count > BreakAfter)
        {
            BreakLadder();
        }
        return 0;
    }

    // The cell's plants are gathered into a kept list (one per hit in progress: a share landing at once may hit
    // another ladder).
    static readonly Stack<List<Plant>> s_cells = new();

    /// <summary>
    /// A plant's share of a hit, waiting for its frame: kept and used again, instead of a closure and a delegate
    /// for every plant at every hit.
    /// </summary>
    sealed class Share
    {
        static readonly Stack<Share> s_spare = new();

        public readonly Action land;
        Plant? _plant;
        int _amount;

        Share() => land = Land;

        public static Share For(Plant plant, int amount)
        {
            var share = s_spare.TryPop(out var kept) ? kept : new Share();
            share._plant = plant;
            share._amount = amount;
            return share;
        }

        void Land()
        {
            var plant = _plant;
            int amount = _amount;
            _plant = null;
            s_spare.Push(this);
            // A plant gone before its share lands is skipped, not hit after death.
            if (plant.Exists() && !plant!.dying && plant.thePlantHealth > 0)
            {
                plant.RealTakeDamage(amount);
            }
        }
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
