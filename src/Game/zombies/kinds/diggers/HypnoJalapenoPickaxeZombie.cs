namespace Lawnguard;

/// <summary>
/// The hypnotic jalapeno pick: it tunnels to the house end and comes up facing right; each plant it hits that is
/// no nut turns into a hypnotised zombie on the spot (nuts it only hacks), and some 13 to 23 s after it came up
/// it burns the hypnotised zombies of its row.
/// </summary>
[ZombieKind(ZombieType.HypnoJalapenoPickaxeZombie)]
public partial class HypnoJalapenoPickaxeZombie : Pickaxe_b
{
    public List<ZombieType> hypnoZombies = new()
    {
        ZombieType.CherryPaperZombie, ZombieType.IronPeaDoorZombie, ZombieType.SuperCherryShooterZombie,
        ZombieType.GatlingFootballZombie, ZombieType.TallNutFootballZombie,
    };

    public override void Awake()
    {
        base.Awake();
        digSpeed = 10f;
        targetColumn = 0;
        if (theUniqueItems.Count == 0 && transform.Find("Rig/Body/Zombie_pickaxe") is { } pick)
        {
            theUniqueItems.Add(pick.gameObject);
        }
        theUniqueItemType = UniqueItemType.Pickaxe;
    }

    bool HasPick => theUniqueItems.Count > 0 && theUniqueItems[0].Exists();

    public override void RiseUpdate()
    {
        if (theStatus != ZombieStatus.Miner_digging)
        {
            return;
        }
        if (Column <= 0)
        {
            Rise();
            MinerZombie.TurnRight(this);
            attributeCountDown = Random.Range(13.22f, 22.68f);
        }
        if (!HasPick)
        {
            Rise();
        }
    }

    public override void ZombieUpdate()
    {
        if (theAttackTarget == null || !HasPick || !theAttackTarget.TryGetComponent<Plant>(out var plant))
        {
            return;
        }
        PickHack.Step(this, ref progress, digSpeed, 50f, progressText);
        if (plant.Exists() && !plant.plantTag.nutPlant)
        {
            var at = plant.transform.position;
            int row = plant.thePlantRow;
            plant.Die(Plant.DieReason.Default);
            CancelAttack();
            Lawn.ZombieFactory?.SetZombieWithMindControl(row, hypnoZombies[Random.Range(0, hypnoZombies.Count)], at.X, true);
        }
    }

    public override void PlayEatSound2()
    {
        if (HasPick)
        {
            base.PlayEatSound2();
        }
        else
        {
            PlayEatSound();
        }
    }

    public override void AttributeEvent() => JalapenoZombie.BurnHypnotised(this);
}
