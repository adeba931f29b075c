namespace Lawnguard;

/// <summary>
/// The small snow monster: a third of the hits miss it, and it bursts on the first plant of its row it touches,
/// dealing the plant its own health. Cold reaches it only above level 0 and it is never frozen.
/// </summary>
[ZombieKind(ZombieType.MiniSnowMonster)]
public partial class MiniSnowMonster : Zombie
{
    public override void TakeDamage(DmgType theDamageType, int theDamage, PlantType reportType = PlantType.Nothing, bool fix = false)
    {
        if (Random.Range(0, 3) != 0)
        {
            base.TakeDamage(theDamageType, theDamage, reportType, fix);
        }
    }

    public override void BodyTakeDamage(int theDamage) => theHealth = SaturatingSubtract(theHealth, theDamage);

    public override void OnTriggerStay2D(Collider2D other)
    {
        if (theStatus == ZombieStatus.Dying || isMindControlled || !other.TryGetComponent<Plant>(out var plant) || !Bursts(plant))
        {
            return;
        }
        if (PassesThrough(other))
        {
            return;
        }
        services.PlaySound(SoundType.LimbsPop, 0.5f, 1f);
        plant.FlashOnce();
        plant.TakeDamage(theHealth, Plant.DamageType.Default);
        Die(0);
    }

    bool Bursts(Plant plant) => plant.thePlantRow == theZombieRow && !plant.plantTag.flyingPlant && !plant.plantTag.caltropPlant
        && !plant.GetType().Name.StartsWith("Bamboo", StringComparison.Ordinal);

    /// <summary>Whether it slips past the plant instead of bursting; the snow monster never does.</summary>
    protected virtual bool PassesThrough(Collider2D plant) => false;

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

    /// <summary>The zombie's own cold, for the kinds that take it as usual.</summary>
    protected void ColdAsUsual(float time, int coldLevel, bool fromFreeze) => base.SetCold(time, coldLevel, fromFreeze);

    /// <summary>The zombie's own freeze, for the kinds that take it as usual.</summary>
    protected void FreezeAsUsual(float time, int theFreezeLevel) => base.SetFreeze(time, theFreezeLevel);
}

/// <summary>The small sand monster: like the snow one, but it may slip through up to three plants first; cold acts as usual.</summary>
[ZombieKind(ZombieType.MiniSandMonster)]
public partial class MiniSandMonster : MiniSnowMonster
{
    /// <summary>Plants it may still pass through.</summary>
    public int restIgnore = 3;

    protected override bool PassesThrough(Collider2D plant)
    {
        if (restIgnore > 0 && Random.Range(0, 3) != 0)
        {
            if (col != null)
            {
                Physics2D.IgnoreCollision(col, plant);
            }
            restIgnore--;
            return true;
        }
        return false;
    }

    public override void SetCold(float time, int coldLevel, bool fromFreeze) => ColdAsUsual(time, coldLevel, fromFreeze);

    public override void SetFreeze(float time, int theFreezeLevel) => FreezeAsUsual(time, theFreezeLevel);
}
