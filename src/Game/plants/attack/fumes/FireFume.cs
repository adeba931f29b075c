namespace Lawnguard;

/// <summary>
/// The fire fume: its shot lights a burn that hurts and sets alight every zombie within seven units ahead on each
/// physics step, until its burning clip ends and returns it to rest.
/// </summary>
[PlantKind(PlantType.FireFume)]
[MixRecipe(PlantType.FireFume, PlantType.FumeShroom, PlantType.Jalapeno, 61320)]
public partial class FireFume : FumeShroom
{
    /// <summary>The fixed reach of the burn.</summary>
    public const float BurnRange = 7f;

    static readonly int BurnTrigger = Animator.StringToHash("burn");

    public override Bullet? Shoot1()
    {
        theStatus = PlantStatus.Fume_shooting;
        anim?.SetTrigger(BurnTrigger);
        ShowFume(101, ShootChildPosition);
        services.PlaySound(Random.Range(0, 2) == 0 ? SoundType.Ignite : SoundType.Ignite2, 0.5f, 1f);
        return null;
    }

    public override void FixedUpdate()
    {
        base.FixedUpdate();
        if (services.Status == GameStatus.InGame && theStatus == PlantStatus.Fume_shooting)
        {
            AttackZombie();
        }
    }

    /// <summary>The burn: every zombie of the row within seven units ahead, walked from the last to the first.</summary>
    public override void AttackZombie()
    {
        var lawn = Lawn;
        if (lawn == null)
        {
            return;
        }
        float x = FootPoint.X;
        var zombies = lawn.zombieArray;
        for (int i = zombies.Count - 1; i >= 0; i--)
        {
            var zombie = zombies[i];
            if (InReach(zombie, x, BurnRange) && SearchUniqueZombie(zombie) && zombie.theZombieRow == thePlantRow)
            {
                zombie.TakeDamage(DmgType.NormalAll, attackDamage, thePlantType, false);
                zombie.SetJalaed();
            }
        }
    }
}
