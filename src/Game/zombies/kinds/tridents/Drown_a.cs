namespace Lawnguard;

/// <summary>
/// The first tier of the trident zombies: it throws once, after a whole 6 to 8 s, at the leftmost plant more than
/// six units ahead, and bites while it still holds its trident.
/// </summary>
[ZombieKind(ZombieType.Drown_a)]
public partial class Drown_a : Zombie
{
    public override void Awake()
    {
        base.Awake();
        theStatus = ZombieStatus.Drown_withDrown;
        attributeCountDown = Random.Range(6, 9);
    }

    public override void AttributeEvent()
    {
        if (!isMindControlled && !isPreview)
        {
            ChangeStatus(ZombieStatus.Default);
            anim?.SetTrigger("throw");
        }
    }

    /// <summary>Animation event of the throw clip.</summary>
    public virtual void AnimThrow()
    {
        if (isMindControlled || beforeDying)
        {
            return;
        }
        Tridents.EmptyHand(this);
        var trident = GetDrownWeapon();
        var target = Targets(firstOnly: true).FirstOrDefault();
        if (trident != null && target != null)
        {
            Aim(trident, target);
        }
    }

    /// <summary>
    /// The plants it may aim at, leftmost column first: the first plant of each cell that lies more than six units
    /// ahead and may be aimed at; with <paramref name="firstOnly"/> only the first of them all.
    /// </summary>
    protected List<Plant> Targets(bool firstOnly)
    {
        var found = new List<Plant>();
        var lawn = Lawn;
        int columns = lawn != null ? lawn.columnNum : 10;
        float x = FootPoint.X;
        for (int c = 0; c < columns; c++)
        {
            foreach (var plant in Lawnf.Get1x1Plants(c, theZombieRow))
            {
                if (plant.transform.position.X + 6f < x && CheckPlant(plant))
                {
                    found.Add(plant);
                    if (firstOnly)
                    {
                        return found;
                    }
                    break;
                }
            }
        }
        return found;
    }

    protected void Aim(DrownProjectile trident, Plant target)
    {
        var from = ZombieShots.Muzzle(this);
        trident.SetTarget(new Vector2(from.X, from.Y), target);
    }

    public DrownProjectile? GetDrownWeapon() => Tridents.At(this);

    public static bool CheckPlant(Plant plant) => DrownZombie.CheckPlant(plant);

    public override void FirstArmorBroken()
    {
        if (theFirstArmor.Exists())
        {
            Lawnf.ChangeSprite(theFirstArmorHealth, theFirstArmorMaxHealth, theFirstArmor!);
        }
    }

    public override void ChangeArmSpirte(GameObject arm) => Tridents.ChildArm(arm);
}

/// <summary>The second tier: a random plant, one per column, for 100 more; its broken armour stays where it is.</summary>
[ZombieKind(ZombieType.Drown_b)]
public partial class Drown_b : Drown_a
{
    public override void AnimThrow()
    {
        if (isMindControlled || beforeDying)
        {
            return;
        }
        Tridents.EmptyHand(this);
        var trident = GetDrownWeapon();
        if (trident == null)
        {
            return;
        }
        trident.damage += 100;
        var targets = Targets(firstOnly: false);
        if (targets.Count > 0)
        {
            Aim(trident, targets[Random.Range(0, targets.Count)]);
        }
    }

    public override int FirstArmorTakeDamage(int theDamage) => KeptArmour.Takes(this, theDamage);
}

/// <summary>The third tier: a trident of 300 more for every column that holds a plant it may aim at.</summary>
[ZombieKind(ZombieType.Drown_c)]
public partial class Drown_c : Drown_b
{
    public override void AnimThrow()
    {
        if (isMindControlled || beforeDying)
        {
            return;
        }
        Tridents.EmptyHand(this);
        var targets = Targets(firstOnly: false);
        if (targets.Count == 0)
        {
            GetDrownWeapon();
            return;
        }
        foreach (var target in targets)
        {
            var trident = GetDrownWeapon();
            if (trident == null)
            {
                return;
            }
            trident.damage += 300;
            Aim(trident, target);
        }
    }
}
