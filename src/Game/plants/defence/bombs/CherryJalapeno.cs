namespace Lawnguard;

/// <summary>
/// A cherry with a pepper's fire: a second after planting it leaves its cell and flies right along its row,
/// blasting and pushing back every zombie it touches until it passes the edge of sight.
/// </summary>
// The firecracker is the flying cherry pepper under another card (it shares its template), and flies as it does.
[PlantFacts(PlantType.Firecracker, TakesEnemyBlastsAlone = true, Template = "Plants/CherryBomb/CherryJalapeno/CherryJalapeno1", PointerMissesInFlight = true)]
[PlantKind(PlantType.CherryJalapeno, PlantType.Firecracker)]
[PlantFacts(PlantType.CherryJalapeno, TakesEnemyBlastsAlone = true, PointerMissesInFlight = true)]
[MixRecipe(PlantType.CherryJalapeno, PlantType.CherryBomb, PlantType.Jalapeno, 61240)]
public partial class CherryJalapeno : Plant
{
    /// <summary>Flight speed in units per second.</summary>
    public const float FlySpeed = 10f;

    /// <summary>How far each touch pushes a zombie back.</summary>
    public const float Push = 0.8f;

    public override void Awake()
    {
        base.Awake();
        attributeCountdown = 1f;
    }

    public override void Start()
    {
        base.Start();
        services.PlaySound(SoundType.ReverseExplosion, 0.5f);
    }

    /// <summary>The fuse is out: it takes off and leaves the lawn's cells.</summary>
    public override void AttributeEvent()
    {
        theStatus = PlantStatus.CherryJalapeno_fly;
        RemoveFromList();
        freeMoving = false;
    }

    public override void Update()
    {
        base.Update();
        if (theStatus != PlantStatus.CherryJalapeno_fly || services.Status != GameStatus.InGame)
        {
            return;
        }
        transform.position += new Vector3(FlySpeed * Time.deltaTime, 0f, 0f);
        if (FootPoint.X > vision)
        {
            Die(DieReason.Default);
        }
    }

    public override void OnTriggerEnter2D(Collider2D collision) => Touch(collision);

    public override void OnTriggerStay2D(Collider2D collision) => Touch(collision);

    /// <summary>Every step it touches a zombie of its row (bosses aside), that zombie is blasted and pushed back.</summary>
    public void Touch(Collider2D collision)
    {
        if (!collision.TryGetComponent<Zombie>(out var zombie) || zombie.theZombieRow != thePlantRow || !AttackLandZombie(zombie)
            || zombie.theZombieType is ZombieType.ZombieBoss or ZombieType.ZombieBoss2 or ZombieType.HorseBoss)
        {
            return;
        }
        var at = zombie.transform.position;
        Lawn?.boardAction.CreateCherryExplode(new Vector2(at.X, at.Y), thePlantRow, CherryBombType.Bullet, attackDamage, thePlantType,
            null, true);
        zombie.KnockBack(Push, Zombie.KnockBackReason.ByJalapeno);
        if (zombie.theZombieType == ZombieType.NewYearZombie)
        {
            zombie.TakeDamage(DmgType.Normal, attackDamage * 15, thePlantType, false);
        }
    }

    /// <summary>Nothing hurts it.</summary>
    public override void TakeDamage(int damage, DamageType damageType = DamageType.Default) { }

    /// <summary>Nothing runs it over.</summary>
    public override void Crashed(int level, int soundID, Zombie? zombie) { }
}
