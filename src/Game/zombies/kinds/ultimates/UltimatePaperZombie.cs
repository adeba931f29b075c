namespace Lawnguard;

/// <summary>
/// The ultimate reader: while it reads only its newspaper can be hurt, whatever the hit. When the paper tears it
/// turns the lawn's ordinary zombies into cherry readers (once), and then, angry, fires fast super cherries and
/// lobs cherries at the plant farthest behind in its row. It crushes what it meets and vanishes in a blast.
/// </summary>
[ZombieKind(ZombieType.UltimatePaperZombie)]
[ZombieFacts(ZombieType.UltimatePaperZombie, Carried = Zombie.SecondArmorType.Paper)]
public class UltimatePaperZombie : Zombie
{
    protected override bool SharesUltimateRules => true;

    protected override StatusImmunity ImmuneTo => StatusImmunity.KnockBack;

    /// <summary>The most zombies one tear converts.</summary>
    public const int MaxConversions = 30;

    /// <summary>The launch point of its lobbed cherries.</summary>
    public Transform? shoot2;

    /// <summary>The lawn has been converted.</summary>
    public bool a;

    bool Angry => theStatus == ZombieStatus.Paper_angry;

    public override void Awake()
    {
        base.Awake();
        attributeCountDown = 0.125f;
        theStatus = ZombieStatus.Paper_lookPaper;
        shoot2 = transform.FindDeep("Shoot2") ?? shoot;
    }

    public override void Start()
    {
        base.Start();
        theStatus = ZombieStatus.Paper_lookPaper;
        UltimateRules.DoubleOnRogue(this, Lawn);
    }

    public override void TakeDamage(DmgType theDamageType, int theDamage, PlantType reportType = PlantType.Nothing, bool fix = false) =>
        base.TakeDamage(Angry ? theDamageType : DmgType.Normal, theDamage, reportType, fix);

    public override int FirstArmorTakeDamage(int theDamage)
    {
        if (!Angry)
        {
            return 0;
        }
        return KeptArmour.Takes(this, theDamage);
    }

    public override void BodyTakeDamage(int theDamage)
    {
        if (Angry)
        {
            base.BodyTakeDamage(theDamage);
        }
    }

    public override void SecondArmorBroken()
    {
        int h = theSecondArmorHealth, m = theSecondArmorMaxHealth;
        UltimateRules.ShowStage(theSecondArmor?.transform, h > m / 3 && h <= 2 * m / 3 ? 0 : h < m / 3 ? 1 : -1);
    }

    public override void FirstArmorBroken() => ArmourLooks.ThreeFirst(this);

    public override void ChangeArmSpirte(GameObject arm) => ArmourLooks.ChildArm(arm);

    public override void SecondArmorFall()
    {
        ArmourLooks.ShowPiece(this, "LosePaper", land: false);
        services.PlaySound(SoundType.NewspaperRip, 0.5f, 1f);
        anim?.SetTrigger("losePaper");
        theStatus = ZombieStatus.Paper_losePaper;
        if (!a)
        {
            a = true;
            Convert();
        }
    }

    /// <summary>
    /// The lawn's ordinary zombies become readers of the conversion kind, starting without their paper; the old
    /// ones are replaced, not killed, so nothing is counted, dropped or set off for them.
    /// </summary>
    void Convert()
    {
        var lawn = Lawn;
        var factory = lawn.ZombieFactory;
        if (lawn == null || factory == null || lawn.zombieArray.Count == 0)
        {
            return;
        }
        var kind = lawn.rules.Lawn.RogueLawn ? ZombieType.GatlingPaper_c : ZombieType.CherryPaperZ95;
        int done = 0;
        for (int i = lawn.zombieArray.Count - 1; i >= 0 && done < MaxConversions; i--)
        {
            if (i >= lawn.zombieArray.Count)
            {
                continue;
            }
            var z = lawn.zombieArray[i];
            if (!z.Exists() || ReferenceEquals(z, this) || !z.Alive || TypeMgr.IsGargantuar(z.theZombieType) || TypeMgr.IsAirZombie(z.theZombieType)
                || TypeMgr.IsDriverZombie(z.theZombieType) || z.theZombieType == kind || z.theZombieType == ZombieType.DoomPaper
                || z.BoxType == BoxType.Water)
            {
                continue;
            }
            var at = z.FootPoint;
            var made = isMindControlled ? factory.SetZombieWithMindControl(z.theZombieRow, kind, at.X) : factory.SetZombie(z.theZombieRow, kind, at.X);
            if (made == null)
            {
                continue;
            }
            lawn.SetHealthInTravel(made);
            made.theSecondArmorHealth = 0;
            made.TakeDamage(DmgType.Normal, 1, PlantType.Nothing);
            z.Replace();
            done++;
        }
    }

    public override void AttributeEvent()
    {
        attributeCountDown = theSpeed >= 0f ? 0.1f / (Math.Min(theSpeed, 1f) * 0.8f + 0.2f) : 0.5f;
        if (!Angry)
        {
            return;
        }
        attributeCount++;
        anim?.SetTrigger("shoot");
        if (attributeCount > 3 && GetTargetPlant() != null)
        {
            attributeCount = 0;
            AnimShoot2();
        }
    }

    /// <summary>The plant of its row farthest behind it, flyers, caltrops and pick stars excepted.</summary>
    public Plant? GetTargetPlant()
    {
        var lawn = Lawn;
        if (lawn == null)
        {
            return null;
        }
        float x = FootPoint.X;
        Plant? far = null;
        foreach (var p in lawn.boardEntity.plantArray)
        {
            if (!p.Exists() || p.thePlantRow != theZombieRow || p.plantTag.flyingPlant || TypeMgr.IsCaltrop(p.thePlantType)
                || TypeMgr.IsPickaxeStar(p.thePlantType) || p.FootPoint.X > x)
            {
                continue;
            }
            if (far == null || x - p.FootPoint.X > x - far.FootPoint.X)
            {
                far = p;
            }
        }
        return far;
    }

    /// <summary>Animation event of the shot: a fast super cherry straight ahead.</summary>
    public void AnimShoot()
    {
        if (theStatus == ZombieStatus.Dying || beforeDying || isChangingRow)
        {
            return;
        }
        var at = ZombieShots.Muzzle(this);
        var cherry = ZombieShots.Fire(this, BulletType.Bullet_superCherry, new Vector3(at.X, at.Y - 0.1f, 0f), 300);
        if (cherry != null)
        {
            cherry.normalSpeed *= 2f;
        }
    }

    /// <summary>The lob: a cherry arcing onto the plant farthest behind.</summary>
    public void AnimShoot2()
    {
        var target = GetTargetPlant();
        var factory = Lawn.BulletFactory;
        if (isMindControlled || target == null || factory == null)
        {
            return;
        }
        var from = shoot2.Exists() ? shoot2!.position : ZombieShots.Muzzle(this);
        var cherry = factory.SetBullet(from.X, from.Y + 1f, theZombieRow, BulletType.Bullet_superCherry, BulletMoveWay.Throw, true);
        if (cherry == null)
        {
            return;
        }
        cherry.Damage = 60;
        cherry.shootByZombie = true;
        cherry.from_zombie = this;
        var foot = target.FootPoint;
        var p = Lawnf.CalculateProjectileParameters(new Vector2(from.X, from.Y), 0f, new Vector2(foot.X, foot.Y), 0f, new Vector2(foot.X, foot.Y), 1.5f);
        cherry.Vx = p[1];
        cherry.Vy = p[2];
        cherry.detaVy = -p[3];
        services.PlaySound(Random.Range((int)SoundType.Splat, (int)SoundType.Splat3 + 1), 0.5f);
    }

    public override void OnTriggerStay2D(Collider2D other)
    {
        if (theStatus == ZombieStatus.Dying || beforeDying || isChangingRow)
        {
            return;
        }
        CrashEntity(other, false, 1f);
    }

    /// <summary>A spike tears its paper instead of wrecking it.</summary>
    public override void KillByCaltrop()
    {
        anim?.SetTrigger("stop");
        if (theStatus == ZombieStatus.Paper_lookPaper && theSecondArmor != null)
        {
            theSecondArmorHealth = 1;
            SecondArmorTakeDamage(2);
        }
    }

    public override void Buttered(float time, bool sprite)
    {
        if (theStatus != ZombieStatus.Paper_losePaper)
        {
            base.Buttered(time, true);
        }
    }

    public override void SetFreeze(float time, int theFreezeLevel)
    {
        if (theStatus != ZombieStatus.Paper_losePaper)
        {
            base.SetFreeze(time, 0);
        }
    }

    public override void Die(int reason = 0) => base.Die(UltimateRules.Vanishing(reason));

    public override void DieEvent(int reason)
    {
        base.DieEvent(reason);
        services.PlaySound(SoundType.Explosion, 0.5f, 1f);
        UltimateRules.MachineBlast(this, ParticleType.MachineExplode);
    }
}
