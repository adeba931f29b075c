namespace Lawnguard;

/// <summary>
/// The horse rider runs over the plants of its row as a vehicle does and waits after each plant it hits; while the
/// armed rider that called it lives it takes a third of every hit.
/// </summary>
[ZombieKind(ZombieType.HorseZombie)]
public partial class HorseZombie : Zombie
{
    // A horse gallops: the run clip carries it at more than twice a walker's pace.
    public override void Start()
    {
        base.Start();
        anim?.Play("run", -1, 0f);
    }

    /// <summary>The armed rider that called it, or null.</summary>
    public SuperHorse? superHorse;

    public override void OnTriggerStay2D(Collider2D other)
    {
        if (CrashEntity(other, false, 1f) != null && theStatus == ZombieStatus.Default)
        {
            anim?.Play("riderWait", -1, 0f);
            theStatus = ZombieStatus.Rider_waiting;
            services.PlaySound(SoundType.HorseHit, 0.5f);
        }
    }

    public override int GetDamage(int theDamage, DmgType theDamageType, bool fix, PlantType fromType) =>
        base.GetDamage(superHorse.Exists() ? theDamage / 3 : theDamage, theDamageType, fix, fromType);

    public override void DieEvent(int reason) => services.PlaySound(SoundType.HorseDie, 0.5f);

    public override void KnockBack(float x, KnockBackReason reason)
    {
    }
}
