namespace Lawnguard;

/// <summary>
/// What the two cherry readers share: once angry, with its head on and the game in play, a throw every
/// <see cref="theZombieAttackInterval"/> seconds, the first on the first angry frame.
/// </summary>
static class CherryThrow
{
    public static void Step(Zombie z, ref float countDown, float interval)
    {
        if (z.theStatus != ZombieStatus.Paper_angry || z.services.Status != GameStatus.InGame || z.beforeDying)
        {
            return;
        }
        countDown -= Time.deltaTime;
        if (countDown < 0f)
        {
            countDown = interval;
            // The throw plays on the second layer, over the walk or the bite of the first.
            if (z.anim != null && z.anim.HasState(1, "shoot"))
            {
                z.anim.Play("shoot", 1);
            }
        }
    }

    public static Bullet? Shoot(Zombie z, Vector2 offset)
    {
        if (z.theStatus == ZombieStatus.Dying || z.beforeDying || z.isChangingRow)
        {
            return null;
        }
        var head = z.transform.Find("Rig/Body/Zombie_head");
        var at = head != null && head.childCount > 0 ? head.GetChild(0).position : ZombieShots.Muzzle(z);
        return ZombieShots.Fire(z, BulletType.Bullet_superCherry, at + new Vector3(offset, 0f), 300);
    }
}

/// <summary>The cherry reader outside the reader family: it never reads, and once angry throws cherries.</summary>
[ZombieKind(ZombieType.CherryPaperZombie)]
[ZombieFacts(ZombieType.CherryPaperZombie, Carried = Zombie.SecondArmorType.Paper, ShootsOverItsWalk = true)]
public partial class PaperCherryZ : ArmorZombie
{
    public float theZombieAttackInterval = 0.75f;
    public float theZombieAttackCountDown;

    public override void Update()
    {
        base.Update();
        CherryThrow.Step(this, ref theZombieAttackCountDown, theZombieAttackInterval);
    }

    /// <summary>Animation event: a cherry leaves from its head.</summary>
    public virtual void AnimShoot() => CherryThrow.Shoot(this, new Vector2(0.1f, -0.1f));

    public override void SecondArmorBroken() => ArmourLooks.StagedSecond(this, 10, 11);

    public override void SecondArmorFall()
    {
        ArmourLooks.ShowPiece(this, "LosePaper", land: false);
        services.PlaySound(SoundType.NewspaperRip, 0.5f, 1f);
        anim?.SetTrigger("losePaper");
    }

    public virtual void AngrySound()
    {
        services.PlaySound(Random.Range(0, 2) == 0 ? SoundType.NewspaperRargh : SoundType.NewspaperRargh2, 0.5f, 1f);
        ChangeStatus(ZombieStatus.Paper_angry);
    }

    public virtual void Angry() => ChangeStatus(ZombieStatus.Paper_angry);

    public override void ChangeArmSpirte(GameObject arm) => ArmourLooks.SpriteArm(arm, 5);
}

/// <summary>
/// The protected cherry reader: it reads as the book reader does and throws cherries once angry; two Travel
/// curses make it immune to every status or let it walk through plants when angry.
/// </summary>
[ZombieKind(ZombieType.CherryPaperZ95)]
[ZombieFacts(ZombieType.CherryPaperZ95, Carried = Zombie.SecondArmorType.Paper, Tie = ArtElement.Fire, Ultimate = true, ShootsOverItsWalk = true,
    Summoned = LunarSummon.Unarmed)]
public partial class PaperCherryZ95 : ElitePaperZombie
{
    public float theZombieAttackInterval = 0.75f;
    public float theZombieAttackCountDown;

    static bool Immune => Lawnf.TravelDebuff(ZombieCurses.二爷免疫状态异常);

    public override void Update()
    {
        base.Update();
        CherryThrow.Step(this, ref theZombieAttackCountDown, theZombieAttackInterval);
    }

    /// <summary>Animation event: a cherry leaves from its head.</summary>
    public virtual void AnimShoot() => CherryThrow.Shoot(this, new Vector2(0f, -0.1f));

    public override void SecondArmorBroken() => ArmourLooks.StagedSecond(this, 10, 11);

    public override void SetJalaed()
    {
        if (!Immune)
        {
            base.SetJalaed();
        }
    }

    public override void SetPoison(float time)
    {
        if (!Immune)
        {
            base.SetPoison(time);
        }
    }

    public override void AddPoisonLevel()
    {
        if (!Immune)
        {
            base.AddPoisonLevel();
        }
    }

    public override void SetCold(float time, int coldLevel, bool fromFreeze)
    {
        if (!Immune)
        {
            base.SetCold(time, 0, false);
        }
    }

    public override void SetFreeze(float time, int theFreezeLevel)
    {
        if (!Immune)
        {
            base.SetFreeze(time, theFreezeLevel);
        }
    }

    public override void Buttered(float time, bool sprite)
    {
        if (!Immune)
        {
            base.Buttered(time, sprite);
        }
    }

    public override void OnTriggerStay2D(Collider2D other)
    {
        if (theStatus == ZombieStatus.Paper_angry && Lawnf.TravelDebuff(ZombieCurses.二爷无视植物))
        {
            anim?.SetBool("isAttacking", false);
            return;
        }
        base.OnTriggerStay2D(other);
    }
}
