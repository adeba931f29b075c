namespace Lawnguard;

/// <summary>
/// The ultimate sea-shroom: spores, a tentacle every 15 s (25 s in its hypno form), a stem strike that knocks back
/// and tangles the zombie before it, and an energy store that takes hits one point at a time. Fed a hypno-, ice-
/// or doom-shroom it changes form and heals; the doom form's tentacle is used once.
/// </summary>
[PlantKind(PlantType.UltimateSeaShroom)]
[PlantFacts(PlantType.UltimateSeaShroom, Clips = PlantClips.UltimateSeaShroom)]
[MixRecipe(PlantType.UltimateSeaShroom, PlantType.BigSeaShroom, PlantType.PuffSeaShroom, 10480, InOrder = true)]
public partial class UltimateSeaShroom : Shooter, IFedSeaShroom
{
    public enum Status
    {
        Default = 0,
        Ice = 1,
        Hypno = 2,
        Doom = 3,
    }

    public const float TentacleSeconds = 15f, HypnoTentacleSeconds = 25f;

    static readonly int Shoot2Hash = Animator.StringToHash("shoot2");
    static readonly int KnockBackHash = Animator.StringToHash("knockback");

    public readonly List<GameObject> heads = new();
    public readonly List<GameObject> iceTentacles = new();

    public Status status;

    /// <summary>Where the stem strikes; moved onto the struck zombie.</summary>
    public Transform? stem;

    public SortingGroup? g;

    readonly List<Collider2D> _near = new();

    public override void Awake()
    {
        base.Awake();
        attributeCountdown = TentacleSeconds;
        for (int i = 0; i < 4; i++)
        {
            if (transform.FindDeep("head" + i) is { } head)
            {
                heads.Add(head.gameObject);
            }
        }
        if (transform.FindDeep("iceTentacle") is { } ice)
        {
            iceTentacles.Add(ice.gameObject);
        }
        stem = transform.FindDeep("Stem");
        if (stem != null)
        {
            g = stem.GetComponent<SortingGroup>() ?? stem.gameObject.AddComponent<SortingGroup>();
        }
    }

    /// <summary>A sea-shroom card played on its cell: five energy.</summary>
    public void Eat() => EatSeaShroom(5);

    /// <summary>Adds energy; in the ice form every other plant of its row gets a shield of 300.</summary>
    public void EatSeaShroom(int count)
    {
        attributeCount += count;
        UpdateText();
        if (status != Status.Ice)
        {
            return;
        }
        if (Lawn is not { } lawn)
        {
            return;
        }
        foreach (var plant in lawn.boardEntity.plantArray)
        {
            if (plant != null && plant != this && plant.Exists() && plant.thePlantRow == thePlantRow)
            {
                plant.GetShield(300);
            }
        }
    }

    /// <summary>A feeding (eat) or the end of the doom form: the form of the kind, with its head.</summary>
    public void ChangeStatus(PlantType kind, bool eat)
    {
        foreach (var ice in iceTentacles)
        {
            ice.SetActive(false);
        }
        switch (kind)
        {
            case PlantType.HypnoShroom:
                Recover(1000, DamageType.Default, true);
                status = Status.Hypno;
                break;
            case PlantType.IceShroom:
                Recover(1000, DamageType.Default, true);
                status = Status.Ice;
                foreach (var ice in iceTentacles)
                {
                    ice.SetActive(true);
                }
                break;
            case PlantType.DoomShroom:
                Recover(1000, DamageType.Default, true);
                status = Status.Doom;
                break;
            case PlantType.SeaShroom:
                status = Status.Default;
                break;
        }
        for (int i = 0; i < heads.Count; i++)
        {
            heads[i].SetActive(i == (int)status);
        }
        if (eat)
        {
            attributeCountdown = MathF.Min(attributeCountdown, 1.5f);
            services.PlaySound(SoundType.Floop, 0.5f, 1f);
            EatSeaShroom(5);
        }
    }

    public override void AttributeEvent()
    {
        base.AttributeEvent();
        anim?.SetTrigger(Shoot2Hash);
        attributeCountdown = status == Status.Hypno ? HypnoTentacleSeconds : TentacleSeconds;
        _near.Clear();
        var at = transform.position;
        Physics2D.OverlapBox(new Vector2(at.X + 1f, at.Y + 1f), new Vector2(6f, 3f), 0f, _near, zombieLayer);
        foreach (var collider in _near)
        {
            if (collider.TryGetComponent<Zombie>(out var zombie) && zombie.theZombieRow == thePlantRow
                && Lawnf.InLandStatus(zombie.theStatus))
            {
                if (stem != null)
                {
                    stem.position = zombie.transform.position;
                }
                anim?.SetTrigger(KnockBackHash);
                if (g != null)
                {
                    g.sortingLayerName = "bullet" + zombie.theZombieRow.ToString(System.Globalization.CultureInfo.InvariantCulture);
                }
                break;
            }
        }
    }

    /// <summary>The stem's strike: everyone of its row at the stem is knocked back by 3 and tangled 15 s.</summary>
    public void AnimKnockBack()
    {
        var at = stem != null ? stem.position : transform.position;
        _near.Clear();
        Physics2D.OverlapCircle(new Vector2(at.X, at.Y), 1f, _near, zombieLayer);
        foreach (var collider in _near)
        {
            if (collider.TryGetComponent<Zombie>(out var zombie) && zombie.theZombieRow == thePlantRow
                && Lawnf.InLandStatus(zombie.theStatus))
            {
                zombie.KnockBack(3f, Zombie.KnockBackReason.ByUmbrella);
                zombie.SetKelped(15f, false);
            }
        }
    }

    // Its own strengthenings: three spores a shot; its tentacles hold three and bite.
    const int SporeVolley = 1;
    internal const int FearfulTentacles = 2;

    public override Bullet? Shoot1()
    {
        var at = ShootPosition;
        var last = Spore(at);
        services.PlaySound(SoundType.Puff, 0.5f, 1f);
        if (Lawn.Upgraded(PlantType.UltimateSeaShroom, SporeVolley))
        {
            Spore(at + new Vector3(0.5f, 0f, 0f));
            last = Spore(at - new Vector3(0.5f, 0f, 0f));
        }
        return last;
    }

    Bullet? Spore(Vector3 at)
    {
        var bullet = CreateShot(at, BulletType.Bullet_seaShroom, BulletMoveWay.MoveRight, attackDamage);
        if (bullet != null)
        {
            bullet.from = this;
        }
        return bullet;
    }

    /// <summary>The tentacle of the current form, sent into the water ahead; the doom form's is used once.</summary>
    public override Bullet? Shoot2()
    {
        if (Lawn is { } lawn)
        {
            var from = shoot2 != null ? shoot2.position : ShootPosition;
            var tentacle = KindParts.TentacleObject((int)status);
            tentacle.transform.SetParent(lawn.transform, false);
            tentacle.transform.position = from;
            var t = tentacle.AddComponent<Tentacle>();
            t.Set(new Vector2(transform.position.X + 2f, transform.position.Y + 2f), status, thePlantRow, lawn, this, attackDamage);
        }
        UpdateText();
        if (status == Status.Doom)
        {
            ChangeStatus(PlantType.SeaShroom, false);
        }
        return null;
    }

    public override int GetDamage(int damage)
    {
        if (attributeCount >= 1)
        {
            attributeCount--;
            UpdateText();
            return 1;
        }
        return base.GetDamage(Math.Min(damage, status == Status.Ice ? 20 : 200));
    }

    public override bool Instead(int damage)
    {
        if (status == Status.Hypno && Lawn is { } lawn)
        {
            foreach (var zombie in lawn.zombieArray)
            {
                if (zombie != null && zombie.Exists() && zombie.isMindControlled && !zombie.beforeDying
                    && zombie.theStatus != ZombieStatus.Dying)
                {
                    zombie.TakeDamage(DmgType.Shieldless, damage, thePlantType, false);
                    return true;
                }
            }
        }
        return base.Instead(damage);
    }

    protected override bool ShowsEnergy => true;
}
