namespace Lawnguard;

/// <summary>
/// The sea cactus: puffs along its row; a zombie of the air kinds in the row is chosen first and gets a spike
/// rising at thirty degrees, a puff behind it. Two minutes after it is set it grows, once.
/// </summary>
[PlantKind(PlantType.SeaCactus)]
[MixRecipe(PlantType.SeaCactus, PlantType.SeaShroom, PlantType.Cactus, 30010, InOrder = true)]
public partial class SeaCactus : Cactus
{
    /// <summary>Seconds from its first frame to its growth.</summary>
    public const float GrowSeconds = 120f;

    static readonly int GrowTrigger = Animator.StringToHash("grow");

    public int growLevel;

    public override void Start()
    {
        base.Start();
        attributeCountdown = GrowSeconds;
    }

    public override void AttributeEvent() => Grow();

    /// <summary>Grows once.</summary>
    public void Grow()
    {
        if (growLevel != 0)
        {
            return;
        }
        growLevel++;
        anim?.SetTrigger(GrowTrigger);
        services.PlaySound(SoundType.PlantGrow, 0.5f, 1f);
    }

    protected override bool Prefers(Zombie zombie) => TypeMgr.IsAirZombie(zombie.theZombieType);

    protected override void Aim(bool rising) => anim?.SetTrigger(rising ? Shoot2Trigger : ShootTrigger);

    public override Bullet? Shoot1()
    {
        var puff = CreateShot(ShootPosition, BulletType.Bullet_puff, BulletMoveWay.MoveRight, attackDamage);
        services.PlaySound(SoundType.Puff, 0.5f, 1f);
        return puff;
    }

    /// <summary>The rising spike from 0.2 above the second point, then a puff as an ordinary shot.</summary>
    public override Bullet? Shoot2()
    {
        var from = (transform.FindDeep("Shoot2") ?? transform.FindDeep("Shoot"))?.position ?? ShootPosition;
        var spike = CreateShot(from + new Vector3(0f, 0.2f, 0f), BulletType.Bullet_cactus, BulletMoveWay.Fly, attackDamage);
        spike?.transform.Rotate(30f);
        PlayThrowSound();
        OnShoot();
        Shoot1();
        return spike;
    }
}
