namespace Lawnguard;

/// <summary>
/// The sun starfruit: it fires the five-star volley on command, paying 25 sun a volley and only with more than
/// that in hand; under a star pumpkin it fires on its own whenever it can pay. Its shoot clip ends its volley.
/// </summary>
[PlantKind(PlantType.SunStar)]
[MixRecipe(PlantType.SunStar, PlantType.SunFlower, PlantType.StarFruit, 62110)]
public partial class SunStar : Plant
{
    /// <summary>The sun one volley costs.</summary>
    public const int VolleyCost = 25;

    static readonly (string name, BulletMoveWay way)[] s_volley = StarFruit.s_volley;

    static readonly int ShootTrigger = Animator.StringToHash("shoot");

    readonly Transform?[] _points = new Transform?[5];

    public override void Awake()
    {
        base.Awake();
        for (int i = 0; i < s_volley.Length; i++)
        {
            _points[i] = transform.FindDeep(s_volley[i].name);
        }
    }

    public override void Update()
    {
        base.Update();
        if (Active && PumpkinType == PlantType.StarPumpkin)
        {
            Shoot();
        }
    }

    public override bool OnClicked(Mouse mouse)
    {
        Shoot();
        return true;
    }

    /// <summary>The command to fire: at rest and with more sun than a volley costs, pays and starts the clip.</summary>
    public void Shoot()
    {
        if (theStatus != PlantStatus.Defalut || Lawn is not { } lawn || lawn.Purse.theSun <= VolleyCost)
        {
            return;
        }
        lawn.Purse.UseSun(VolleyCost);
        anim?.SetTrigger(ShootTrigger);
        theStatus = PlantStatus.Raised;
    }

    /// <summary>The clip's shot: a star at each point, then a throw.</summary>
    public void AnimShoot()
    {
        for (int i = 0; i < s_volley.Length; i++)
        {
            SetBullet(_points[i] ?? transform, s_volley[i].way);
        }
        services.PlaySound(Random.Range(0, 2) == 0 ? SoundType.Throw : SoundType.Throw2, 0.5f, 1f);
    }

    /// <summary>One plain star at the point, turned like it, with the plant's damage.</summary>
    public virtual Bullet? SetBullet(Transform point, BulletMoveWay moveWay)
    {
        var star = Lawn.BulletFactory?.SetBullet(point.position.X, point.position.Y, thePlantRow, BulletType.Bullet_star,
            moveWay, false);
        if (star == null)
        {
            return null;
        }
        star.transform.Rotate(point.eulerAngles.Z);
        star.Damage = attackDamage;
        star.fromType = thePlantType;
        return star;
    }
}
