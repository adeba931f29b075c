namespace Lawnguard;

/// <summary>
/// A caltrop lying in the water: it stabs the swimmers over it through their shields and entangles them for 2 s;
/// stabbing a vehicle costs it 10 health.
/// </summary>
[PlantKind(PlantType.CaltropKelp_water)]
[MixRecipe(PlantType.CaltropKelp_water, PlantType.Tanglekelp, PlantType.Caltrop, 61650, InOrder = true)]
public partial class CaltropKelp_water : Attacker
{
    /// <summary>Reach of its stab around it.</summary>
    public const float Reach = 0.5f;

    static readonly int AttackHash = Animator.StringToHash("attack");
    static readonly List<Zombie> s_found = ScratchLists.List<Zombie>();

    public override void Update()
    {
        base.Update();
        if (Active)
        {
            PlantShootUpdate();
        }
    }

    public override void PlantShootUpdate()
    {
        UpdateAttackCountDown();
        if (thePlantAttackCountDown >= 0f)
        {
            return;
        }
        thePlantAttackCountDown = thePlantAttackInterval * Random.Range(0.95f, 1.05f);
        if (SearchZombieUpdate().Count > 0)
        {
            anim?.SetTrigger(AttackHash);
        }
    }

    /// <summary>The zombies of its row and of another team over it, but none flying, digging or carried.</summary>
    public List<Zombie> SearchZombieUpdate()
    {
        s_found.Clear();
        var at = transform.position;
        foreach (var hit in Physics2D.OverlapCircleAll(new Vector2(at.X, at.Y), Reach, zombieLayer))
        {
            if (hit.TryGetComponent<Zombie>(out var zombie) && zombie.theZombieRow == thePlantRow && zombie.team != team
                && zombie.theStatus is not (ZombieStatus.Flying or ZombieStatus.Miner_digging or ZombieStatus.Imp_fly)
                && !s_found.Contains(zombie))
            {
                s_found.Add(zombie);
            }
        }
        return s_found;
    }

    /// <summary>The stab of the attack clip.</summary>
    public void AnimAttack()
    {
        foreach (var zombie in SearchZombieUpdate().ToArray())
        {
            zombie.TakeDamage(DmgType.Shieldless, attackDamage, thePlantType);
            zombie.SetKelped(2f, false);
            if (TypeMgr.IsDriverZombie(zombie.theZombieType))
            {
                TakeDamage(10, DamageType.Default);
            }
        }
    }
}
