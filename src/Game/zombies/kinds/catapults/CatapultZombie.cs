namespace Lawnguard;

/// <summary>
/// The catapult: a vehicle that stops short of the plants and lobs basketballs, 25 in all, at the plant of its row
/// farthest behind it; then it drives on and crushes what it meets. It leaves no corpse and is wrecked by caltrops.
/// </summary>
[ZombieKind(ZombieType.CatapultZombie)]
public partial class CatapultZombie : Zombie
{
    /// <summary>Flight time of a lobbed ball.</summary>
    public const float LobTime = 2f;

    /// <summary>The shoot clip is running.</summary>
    public bool shooting;

    public Plant? _target;

    /// <summary>Loads left.</summary>
    public int basketballNum = 25;

    static readonly int ShootingHash = Animator.StringToHash("shooting");

    public override void Update()
    {
        // Only in play and never a preview's: a catapult shown before the level lobs nothing.
        if (services.Status == GameStatus.InGame && !isPreview)
        {
            CataUpdate();
        }
        base.Update();
    }

    /// <summary>Whether to shoot, and at what.</summary>
    public virtual void CataUpdate() => CataUpdateWithin(-2f);

    /// <summary>It shoots while loaded, unhypnotised and left of the lawn's right edge plus <paramref name="reach"/>.</summary>
    protected void CataUpdateWithin(float reach)
    {
        var lawn = Lawn;
        if (!isMindControlled && lawn != null && FootPoint.X < lawn.boardMaxX + reach && basketballNum > 0)
        {
            SearchPlantUpdate();
        }
        else
        {
            StopShooting();
        }
    }

    protected void StopShooting()
    {
        if (shooting)
        {
            anim?.SetBool(ShootingHash, false);
            shooting = false;
            _target = null;
        }
    }

    /// <summary>The plant of its row farthest behind it, not a flyer, caltrop or pickaxe star; the first on a tie.</summary>
    public void SearchPlantUpdate()
    {
        var lawn = Lawn;
        float x = FootPoint.X;
        Plant? far = null;
        float best = -1f;
        if (lawn != null)
        {
            foreach (var p in lawn.boardEntity.plantArray)
            {
                if (!p.Exists() || p!.thePlantRow != theZombieRow || p.plantTag.flyingPlant || p.plantTag.caltropPlant
                    || TypeMgr.IsPickaxeStar(p.thePlantType) || p.transform.position.X > x)
                {
                    continue;
                }
                float d = MathF.Abs(p.transform.position.X - x);
                if (d > best)
                {
                    best = d;
                    far = p;
                }
            }
        }
        if (far == null)
        {
            StopShooting();
            return;
        }
        if (!shooting)
        {
            anim?.SetBool(ShootingHash, true);
            shooting = true;
        }
        if (!_target.Exists())
        {
            _target = far;
        }
    }

    /// <summary>Animation event of the shoot clip: one load at the target.</summary>
    public virtual void AnimShoot()
    {
        if (isMindControlled || !_target.Exists())
        {
            return;
        }
        var bullet = Lob(BulletType.Bullet_basketball);
        basketballNum--;
        if (bullet != null)
        {
            bullet.Damage = 60;
        }
        _target = null;
        services.PlaySound(SoundType.Basketball, 0.5f, 1f);
        EmptyBasket(basketballNum);
    }

    /// <summary>A lobbed ball of the kind from the basket at the target, landing after <see cref="LobTime"/>.</summary>
    protected Bullet? Lob(BulletType kind)
    {
        var from = ReleasePoint;
        var factory = Lawn.BulletFactory;
        var bullet = factory?.SetBullet(from.X, from.Y + 1f, theZombieRow, kind, BulletMoveWay.Throw, true);
        if (bullet == null || _target == null)
        {
            return bullet;
        }
        var at = _target.transform.position;
        var solution = Lawnf.CalculateProjectileParameters(new Vector2(from.X, from.Y), 1f, new Vector2(at.X, at.Y), 2f,
            new Vector2(at.X, at.Y), LobTime);
        bullet.Vx = solution[1];
        bullet.Vy = solution[2];
        bullet.detaVy = -solution[3];
        bullet.from_zombie = this;
        bullet.shootByZombie = true;
        return bullet;
    }

    /// <summary>The child "shoot", else a point above the basket.</summary>
    protected Vector3 ReleasePoint
    {
        get
        {
            var point = transform.Find("shoot") ?? transform.Find("Shoot");
            if (point != null)
            {
                return point.position;
            }
            var foot = FootPoint;
            return new Vector3(foot.X + 0.5f, foot.Y + 0.8f, 0f);
        }
    }

    /// <summary>The balls left in the basket: the last four go one by one; with none left it drives on.</summary>
    protected void EmptyBasket(int left)
    {
        if (left is >= 1 and <= 4)
        {
            SetChildActive(7 - left, false);
        }
        else if (left == 0)
        {
            anim?.SetTrigger("walk2");
        }
    }

    /// <summary>The basket's ball slots: slot 3 is the first ball, 8 the last of the cherry catapult's.</summary>
    protected Transform? BallSlot(int slot)
    {
        var basket = transform.FindDeep(VehicleParts.Basket);
        int i = slot - 3;
        return basket != null && i >= 0 && i < basket.childCount ? basket.GetChild(i) : null;
    }

    protected void SetChildActive(int slot, bool active) => BallSlot(slot)?.gameObject.SetActive(active);

    public override void OnTriggerStay2D(Collider2D other) => CrashEntity(other, false, 1f);

    public override void BodyTakeDamage(int theDamage)
    {
        theHealth = SaturatingSubtract(theHealth, theDamage);
        if (theHealth < theMaxHealth / 2)
        {
            VehicleParts.ShowDamaged(this);
        }
        if (theHealth < 1)
        {
            Die(2);
        }
    }

    public override void KillByCaltrop()
    {
        anim?.SetTrigger("shake");
        anim?.SetTrigger("GoDie");
        VehicleParts.ShowSmoke(this);
        Wreck();
    }

    /// <summary>The wreck: no more contact, health draining, and the blast 2 s later.</summary>
    protected void Wreck()
    {
        if (TryGetComponent<BoxCollider2D>(out var box))
        {
            box.enabled = false;
        }
        beforeDying = true;
        Invoke(nameof(DieAndExplde), 2f);
    }

    public void DieAndExplde() => Die(0);

    public override void Die(int reason = 0) => base.Die(reason == 1 ? 1 : 2);

    public override void DieEvent(int reason)
    {
        services.PlaySound(SoundType.Explosion, 0.5f, 1f);
        var foot = FootPoint;
        PlaceParticle((int)ParticleType.MachineExplodeBrown, new Vector3(foot.X, foot.Y + 0.6f, 0f));
    }
}

/// <summary>The cherry catapult: five basketballs, then twenty super cherries; the basket turns to cherries.</summary>
[ZombieKind(ZombieType.CherryCatapultZombie)]
public partial class CherryCatapultZombie : CatapultZombie
{
    public override void AnimShoot()
    {
        if (isMindControlled || !_target.Exists())
        {
            return;
        }
        var bullet = Lob(basketballNum < 21 ? BulletType.Bullet_superCherry : BulletType.Bullet_basketball);
        basketballNum--;
        if (bullet != null)
        {
            bullet.Damage = 60;
        }
        _target = null;
        services.PlaySound(SoundType.Basketball, 0.5f, 1f);
        if (basketballNum is >= 21 and <= 24)
        {
            ShowChildLook(27 - basketballNum);
        }
        else if (basketballNum == 20)
        {
            anim?.SetTrigger("shoot2");
            ShowChildLook(7);
            ShowChildLook(8);
        }
        EmptyBasket(basketballNum);
    }

    /// <summary>The ball in a basket slot shows its cherry look.</summary>
    void ShowChildLook(int index)
    {
        if (BallSlot(index) is { } slot && slot.childCount > 0 && slot.TryGetComponent<SpriteRenderer>(out var own))
        {
            own.enabled = false;
            slot.GetChild(0).gameObject.SetActive(true);
        }
    }
}
