namespace Lawnguard;

/// <summary>
/// The snow monster: it runs over the plants of its row like a vehicle and cracks by thirds, losing no arm or head.
/// The super one arrives with a leap and stays put until it lands.
/// </summary>
[ZombieKind(ZombieType.SnowMonsterZombie, ZombieType.SuperSnowMonsterZombie)]
public partial class SnowMonsterZombie : SnowWalker
{
    public override void Start()
    {
        base.Start();
        if (theZombieType != ZombieType.SuperSnowMonsterZombie)
        {
            return;
        }
        anim?.SetTrigger("snowJump");
        ChangeStatus(ZombieStatus.SnowMonster_jump);
        if (axis.Exists())
        {
            axis!.gameObject.SetActive(false);
        }
        defaultAction = LandEvent;
    }

    /// <summary>The leap is over: its ground point shows again.</summary>
    public void LandEvent()
    {
        if (axis.Exists())
        {
            axis!.gameObject.SetActive(true);
        }
        defaultAction = null;
    }

    public override void PositionUpdate()
    {
        if (theStatus != ZombieStatus.SnowMonster_jump)
        {
            base.PositionUpdate();
        }
    }

    public override void OnTriggerStay2D(Collider2D other)
    {
        if (!beforeDying)
        {
            CrashEntity(other, false, 1f);
        }
    }

    public override void BodyTakeDamage(int theDamage)
    {
        theHealth = SaturatingSubtract(theHealth, theDamage);
        ArmourLooks.WearBody(this);
    }
}

/// <summary>
/// The monster rider: it shoves the plants of its row one cell left, closing the nearest gap, and crushes what has
/// nowhere to go. Below half health it leaps down from its mount and goes on shoving on foot.
/// </summary>
[ZombieKind(ZombieType.SnowMonsterRider)]
[ZombieFacts(ZombieType.SnowMonsterRider, Tie = ArtElement.Shadow, Scale = 1.15f)]
public partial class SnowMonsterRider : Zombie
{
    [ThreadStatic]
    static List<Plant>? t_cell;

    public override void Start()
    {
        base.Start();
        ChangeStatus(ZombieStatus.Raised);
    }

    public override void OnTriggerStay2D(Collider2D other) => CrashEntity(other, false, 0.3f);

    public override void BodyTakeDamage(int theDamage)
    {
        theHealth = SaturatingSubtract(theHealth, theDamage);
        if (theHealth < theMaxHealth / 2 && theStatus == ZombieStatus.Raised)
        {
            ChangeStatus(ZombieStatus.Default);
            anim?.SetTrigger("jump");
        }
        ArmourLooks.WearBody(this);
    }

    public override void DieEvent(int reason)
    {
        base.DieEvent(reason);
        for (int i = 0; i < transform.childCount; i++)
        {
            var child = transform.GetChild(i);
            if (child.name == "LoseHead")
            {
                AnimLoseActive(child);
            }
        }
        FindAndDestoryZombieHead(gameObject);
    }

    public override void SetCold(float time, int coldLevel, bool fromFreeze)
    {
        if (SnowZombies.Reaches(coldLevel))
        {
            base.SetCold(time, coldLevel, fromFreeze);
        }
    }

    public override void SetFreeze(float time, int theFreezeLevel)
    {
    }

    static bool LeftAlone(PlantType kind) => kind is PlantType.Firecracker or PlantType.BigSunNut or PlantType.BigWallNut
        or PlantType.CherryJalapeno or PlantType.JalaStar;

    public override Plant? CrashEntity(Collider2D collision, bool inWater, float knockBack)
    {
        var touched = collision.gameObject;
        if (touched.TryGetComponent<Plant>(out var plant))
        {
            if (isMindControlled || plant.thePlantRow != theZombieRow || TypeMgr.IsCaltrop(plant.thePlantType))
            {
                return null;
            }
            bool obsidian = plant.thePlantType == PlantType.ObsidianWallNut;
            if (!obsidian && LeftAlone(plant.thePlantType))
            {
                return null;
            }
            if (obsidian)
            {
                services.PlaySound(SoundType.BalloonPop, 0.5f);
                KillByCaltrop();
            }
            if (obsidian || HoldsAgainst(plant))
            {
                BumpInto(plant, knockBack);
                return plant;
            }
            CrashPlant(plant);
            return plant;
        }
        if (touched.TryGetComponent<Zombie>(out var zombie) && zombie.theZombieRow == theZombieRow && zombie.isMindControlled != isMindControlled
            && zombie.theStatus is not (ZombieStatus.Flying or ZombieStatus.Miner_digging))
        {
            // 20 by the board's rules, not scaled by its level as a vehicle's is.
            CrashZombie(zombie, 1);
        }
        return null;
    }

    void PlayHmm() => services.PlaySound(Random.Range((int)SoundType.SquashHmm, (int)SoundType.SquashHmm2 + 1), 0.5f);

    static int Chomp => Random.Range((int)SoundType.Chomp, (int)SoundType.Chomp2 + 1);

    /// <summary>
    /// Shoves the row one cell left from the struck plant to the nearest empty cell; with no empty cell, the plant of
    /// column 0 is crushed and the rest move up to it. A pot, or a plant in column 0, is crushed.
    /// </summary>
    public void CrashPlant(Plant plant)
    {
        if (plant.plantTag.potPlant)
        {
            plant.Crashed(0, Chomp, this);
            return;
        }
        int c = plant.thePlantColumn;
        int row = theZombieRow;
        if (c <= 0)
        {
            plant.Crashed(0, Chomp, this);
            return;
        }
        int empty = -1;
        for (int e = c - 1; e >= 0; e--)
        {
            if (Lawnf.Get1x1Plants(e, row).Count == 0)
            {
                empty = e;
                break;
            }
        }
        for (int b = empty + 1; b <= c; b++)
        {
            var cell = t_cell ??= ScratchLists.List<Plant>();
            Lawnf.Get1x1Plants(b, row, cell);
            for (int i = 0; i < cell.Count; i++)
            {
                var shoved = cell[i];
                if (!shoved.Exists() || shoved.plantTag.flyingPlant)
                {
                    continue;
                }
                PlayHmm();
                if (b == 0)
                {
                    shoved.Crashed(0, Chomp, this);
                    continue;
                }
                shoved.FlashOnce();
                if (Lawn.PlantFactory?.SetPlant(b - 1, row, shoved.thePlantType, shoved, default, false, false) == null)
                {
                    shoved.Crashed(0, Chomp, this);
                }
            }
        }
    }
}
