namespace Lawnguard;

/// <summary>
/// The scaredy potato: for its first twenty seconds each full-strength puff costs it 75 health; afterwards its
/// puffs are free and deal a tenth. It hides from bungee zombies too (only those at most a row away), swaps its
/// look while hiding, and bursts on death.
/// </summary>
[PlantKind(PlantType.ScaredyPotato)]
[MixRecipe(PlantType.ScaredyPotato, PlantType.ScaredyShroom, PlantType.PotatoMine, 61180)]
public partial class ScaredyPotato : ScaredyShroom
{
    /// <summary>Length of the costly phase.</summary>
    public const float CostlySeconds = 20f;

    /// <summary>Health one costly puff takes from it.</summary>
    public const int ShotCost = 75;

    public override void Start()
    {
        base.Start();
        attributeCountdown = CostlySeconds;
        thePlantAttackCountDown = 0f;
    }

    public override void GetNearZombies()
    {
        bool near = FirstNear(this, bungees: true, rows: 1) != null;
        anim?.SetBool(NearZombieHash, near);
        if (near)
        {
            ScaredEvent();
        }
    }

    public override Bullet? Shoot1()
    {
        bool costly = attributeCountdown > 0f;
        var bullet = Puff(BulletType.Bullet_puffPotato, SoundType.Puff, costly ? attackDamage : (int)(attackDamage * 0.1f));
        if (costly)
        {
            TakeDamage(ShotCost, DamageType.Default);
            FlashOnce();
        }
        return bullet;
    }

    public override void AttributeEvent()
    {
        base.AttributeEvent();
        State_scaredyPotato.ShowLook(this, hiding: false);
    }

    public override void DieEvent(DieReason reason)
    {
        base.DieEvent(reason);
        PuffBlasts.Potato(this, attackDamage);
    }
}
