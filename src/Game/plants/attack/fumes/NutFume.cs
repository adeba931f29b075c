namespace Lawnguard;

/// <summary>
/// The nut fume: it shoots only by eating a puff-nut of the 3 × 3 cells around it, and fires it as one nut shot
/// carrying the eaten nut's health on top of its own damage. Its shell shows its damage stage.
/// </summary>
[PlantKind(PlantType.NutFume)]
[MixRecipe(PlantType.NutFume, PlantType.WallNut, PlantType.FumeShroom, 62150)]
public partial class NutFume : Shooter
{
    static readonly int ShootHash = Animator.StringToHash("shoot");

    /// <summary>The children whose pictures follow the damage stages.</summary>
    public readonly List<GameObject> changes = new();

    public override void Awake()
    {
        base.Awake();
        if (transform.FindDeep("Head") is { } head)
        {
            changes.Add(head.gameObject);
        }
    }

    Plant? NearPuffNut()
    {
        foreach (var plant in Lawnf.Get3x3Plants(thePlantColumn, thePlantRow))
        {
            if (plant.thePlantType == PlantType.PuffNut && plant.Exists())
            {
                return plant;
            }
        }
        return null;
    }

    public override bool Shootable() => base.Shootable() && NearPuffNut() != null;

    public override void PlantShootUpdate()
    {
        UpdateAttackCountDown();
        if (thePlantAttackCountDown >= 0f)
        {
            return;
        }
        thePlantAttackCountDown = thePlantAttackInterval * Random.Range(0.95f, 1.05f);
        if (Shootable() && NearPuffNut() is { } nut)
        {
            attributeCount = nut.thePlantHealth;
            nut.Die(DieReason.Default);
            anim?.SetTrigger(ShootHash);
        }
    }

    public override Bullet? Shoot1()
    {
        var bullet = CreateShot(ShootPosition, BulletType.Bullet_puffNut, BulletMoveWay.MoveRight, attributeCount + attackDamage);
        attributeCount = 0;
        PlayThrowSound();
        return bullet;
    }

    public override void TakeDamage(int damage, DamageType damageType = DamageType.Default)
    {
        base.TakeDamage(damage, damageType);
        ReplaceSprite();
    }

    public override void ReplaceSprite()
    {
        foreach (var part in changes)
        {
            Lawnf.ChangeSprite(thePlantHealth, thePlantMaxHealth, part);
        }
    }
}
