namespace Lawnguard;

/// <summary>
/// The riderless horse of the boss's stampede: it tramples every plant of its row it meets for 1000 (a plant
/// inside a pumpkin is left to the pumpkin), kills charmed zombies in its way, and is never pushed, charmed,
/// frozen, buttered or recoloured; it fades away when it dies.
/// </summary>
[ZombieKind(ZombieType.SummonedHorse)]
[ZombieFacts(ZombieType.SummonedHorse, Body = ArtElement.Hypno, PassesMowers = true, HarmlessAtHouse = true)]
public partial class SummonedHorse : Zombie
{
    // A horse gallops: the run clip carries it at more than twice a walker's pace.
    public override void Start()
    {
        base.Start();
        anim?.Play("run", -1, 0f);
    }

    public override void OnTriggerEnter2D(Collider2D other)
    {
        if (other.TryGetComponent<Plant>(out var plant))
        {
            if (plant.thePlantRow == theZombieRow && !plant.plantTag.flyingPlant
                && (plant.plantTag.pumpkinPlant || plant.Pumpkin == null))
            {
                plant.TakeDamage(1000);
                plant.FlashOnce();
            }
            return;
        }
        if (other.TryGetComponent<Zombie>(out var z) && z.theZombieRow == theZombieRow && z.isMindControlled
            && z.theStatus != ZombieStatus.Flying)
        {
            z.Die(0);
        }
    }

    public override void UpdateColor(ZombieColor zombieColor)
    {
    }

    public override void KnockBack(float x, KnockBackReason reason)
    {
    }

    public override void SetMindControl(int controlLevel)
    {
    }

    public override void SetFreeze(float time, int theFreezeLevel)
    {
    }

    public override void Buttered(float time, bool sprite)
    {
    }

    public override int GetDamage(int theDamage, DmgType theDamageType, bool fix, PlantType fromType) =>
        HorseBoss.CapMax(base.GetDamage(theDamage, theDamageType, fix, fromType), theDamageType);

    public override void Charred(int damage, PlantType reportType, bool fix, DmgType damageType) =>
        TakeDamage(damageType == DmgType.MaxDamage ? DmgType.MaxDamage : DmgType.Explode, damage, reportType, fix);

    public override void DestoryZombie() => HorseFade.Start(this);
}
