namespace Lawnguard;

/// <summary>
/// The giant boss towers over the right of the lawn. Untouchable while its head is up, it summons zombies into
/// random rows and now and then stamps on the plants of the right columns; after a budget of summons its head
/// comes down, open to hits, and rolls a fire or ice ball down a row before rising again. Each time the head rises
/// it drops bungees, or from half health on drives its van onto a block of plants. Its death ends the waves and
/// takes every other zombie with it.
/// </summary>
[ZombieKind(ZombieType.ZombieBoss)]
public class ZombieBoss : Zombie
{
    public enum BossStatus
    {
        enter = 0,
        idle = 1,
        spawn = 2,
        foot = 3,
        rv = 4,
        head_enter = 5,
        head_idle = 6,
        head_leave = 7,
        bungi = 8,
    }

    /// <summary>Lengths of its clips and the moments of their events, in seconds.</summary>
    public const float EnterTime = 2f, SpawnTime = 1.5f, SpawnEvent = 0.8f, FootTime = 1.6f, FootEvent = 1f,
        HeadEnterTime = 1.2f, AttackTime = 1.5f, AttackEvent = 0.8f, HeadLeaveTime = 1.2f, SkillTime = 1.5f,
        SkillEvent = 0.8f, DeathTime = 3f;

    /// <summary>The id of the van's landing sound.</summary>
    public const int VanSound = 120;

    /// <summary>Plain kinds summoned from the ninth summon on.</summary>
    public static readonly ZombieType[] LaterSummons =
    [
        ZombieType.NormalZombie, ZombieType.ConeZombie, ZombieType.BucketZombie, ZombieType.PolevaulterZombie,
        ZombieType.PaperZombie, ZombieType.DoorZombie, ZombieType.FootballZombie, ZombieType.DrownZombie,
        ZombieType.JackboxZombie, ZombieType.SuperJackboxZombie, ZombieType.PogoZombie, ZombieType.SuperPogoZombie,
        ZombieType.CatapultZombie, ZombieType.CherryCatapultZombie, ZombieType.LadderZombie, ZombieType.Gargantuar,
        ZombieType.DollSilver, ZombieType.DancePolZombie2,
    ];

    public int targetRow;
    public int targetColumn;
    public int ballType;
    public int summonCount;
    public int spawnCount = 8;
    public int summonBallCount;
    public float summonTime = 5f;
    public float ballCountDown = 3f;
    public bool ball;
    public Transform? ballPosition;
    public Transform? spawnPosition;
    public BossStatus bossStatus = BossStatus.enter;

    /// <summary>The lowered head, shown while it is down.</summary>
    public GameObject? head;

    // The clip being played: seconds left, and seconds to its event (below 0 once run).
    float clipLeft = EnterTime, eventLeft = -1f;
    float dyingLeft = -1f, nextBlast;

    public override void Awake()
    {
        base.Awake();
        theStatus = ZombieStatus.Boss;
        bossStatus = BossStatus.enter;
        if (col != null)
        {
            col.enabled = false;
        }
        ballPosition = transform.Find("BallHand");
        spawnPosition = transform.Find("center1");
        head = transform.Find("BossHead")?.gameObject;
    }

    public override void Start()
    {
        base.Start();
        revived = true;
        anim?.Play("bossEnter", -1, 0f);
        var lawn = Lawn;
        Tower(lawn);
        if (lawn != null && lawn.rules.NewPlantsMayStarUp)
        {
            theHealth = theMaxHealth = (int)Math.Min((long)theMaxHealth * 10, int.MaxValue);
            UpdateHealthText();
        }
    }

    /// <summary>
    /// It stands over the right of the whole lawn: its figure rises from the last row, and its body reaches the shots
    /// of every row.
    /// </summary>
    void Tower(Board? lawn)
    {
        if (lawn == null)
        {
            return;
        }
        var p = transform.position;
        float top = Mouse.GetLandY(p.X, 0) + 1.5f, bottom = Mouse.GetLandY(p.X, lawn.rowNum - 1);
        float scale = Math.Max(transform.lossyScale.Y, 0.01f);
        if (col is BoxCollider2D box)
        {
            box.size = new Vector2(box.size.X * 2f, (top - bottom) / scale);
            box.offset = new Vector2(box.offset.X - 0.3f, ((top + bottom) / 2f - p.Y) / scale);
        }
        if (transform.Find("Rig") is { } rig)
        {
            rig.localScale *= 1.6f;
            rig.localPosition = new Vector3(rig.localPosition.X, (bottom - p.Y) / scale, rig.localPosition.Z);
        }
        // The lowered head comes down in front of the middle rows.
        if (head != null)
        {
            var h = head.transform.localPosition;
            head.transform.localPosition = new Vector3(h.X, (Mouse.GetLandY(p.X, lawn.rowNum / 2) + 0.5f - p.Y) / scale, h.Z);
        }
    }

    void Clip(string state, float length, float eventAt = -1f)
    {
        anim?.Play(state, -1, 0f);
        clipLeft = length;
        eventLeft = eventAt;
    }

    public override void Update()
    {
        base.Update();
        if (GameAPP.theGameStatus != GameStatus.InGame)
        {
            return;
        }
        if (theStatus == ZombieStatus.Dying)
        {
            DyingUpdate();
            return;
        }
        ClipUpdate(Time.deltaTime);
        BossUpdate();
    }

    void ClipUpdate(float dt)
    {
        if (eventLeft >= 0f)
        {
            eventLeft -= dt;
            if (eventLeft < 0f)
            {
                ClipEvent();
            }
        }
        if (clipLeft <= 0f)
        {
            return;
        }
        clipLeft -= dt;
        if (clipLeft <= 0f)
        {
            ClipEnd();
        }
    }

    void ClipEvent()
    {
        switch (bossStatus)
        {
            case BossStatus.spawn:
                AnimSpawn();
                break;
            case BossStatus.foot:
                AnimCrash();
                break;
            case BossStatus.head_idle:
                AnimPutBall();
                break;
            case BossStatus.rv:
                AnimRv();
                break;
            case BossStatus.bungi:
                AnimBungi();
                break;
        }
    }

    void ClipEnd()
    {
        switch (bossStatus)
        {
            case BossStatus.enter or BossStatus.spawn or BossStatus.foot or BossStatus.rv or BossStatus.bungi:
                EnterIdle();
                break;
            case BossStatus.head_enter:
                theStatus = ZombieStatus.Default;
                bossStatus = BossStatus.head_idle;
                ballCountDown = 3f;
                if (col != null)
                {
                    col.enabled = true;
                }
                anim?.Play("boss_idle", -1, 0f);
                break;
            case BossStatus.head_idle:
                // The attack is over: the head rises after a new budget of summons is set.
                spawnCount = Random.Range(4, 8);
                LeaveHead();
                break;
            case BossStatus.head_leave:
                bossStatus = BossStatus.idle;
                head?.SetActive(false);
                Skill();
                break;
        }
    }

    void EnterIdle()
    {
        bossStatus = BossStatus.idle;
        summonTime = 4f;
        anim?.Play("boss_idle", -1, 0f);
    }

    void LeaveHead()
    {
        bossStatus = BossStatus.head_leave;
        theStatus = ZombieStatus.Boss;
        if (col != null)
        {
            col.enabled = false;
        }
        RemoveBuff(EffectType.Freeze);
        Clip("boss_headUp", HeadLeaveTime);
    }

    /// <summary>The phase step of a frame: summons while idle, the ball while the head is down.</summary>
    public void BossUpdate()
    {
        if (bossStatus == BossStatus.idle)
        {
            if (spawnCount < 1)
            {
                ball = false;
                bossStatus = BossStatus.head_enter;
                head?.SetActive(true);
                Clip("boss_headDown", HeadEnterTime);
                GameAPP.PlaySound(SoundType.hydraulic, 0.5f, 1f);
            }
            else
            {
                SpawnUpdate();
            }
        }
        if (bossStatus == BossStatus.head_idle && freezeSpeed > 0f && !ball)
        {
            HeadUpdate();
        }
    }

    public void SpawnUpdate()
    {
        summonTime -= Time.deltaTime;
        if (summonTime >= 0f)
        {
            return;
        }
        summonTime = 4f;
        var lawn = Lawn;
        if (Random.Range(0, 4) == 0 && lawn != null)
        {
            foreach (var p in lawn.boardEntity.plantArray)
            {
                if (p.Exists() && p.thePlantColumn >= 6 && !p.plantTag.flyingPlant)
                {
                    FootCrash(p.thePlantRow);
                    return;
                }
            }
        }
        targetRow = Random.Range(0, 5);
        bossStatus = BossStatus.spawn;
        Clip("boss_spawn" + (targetRow + 1).ToString(System.Globalization.CultureInfo.InvariantCulture), SpawnTime, SpawnEvent);
        GameAPP.PlaySound(SoundType.hydraulic_short, 0.5f, 1f);
    }

    /// <summary>Animation event: the summoned zombie steps out.</summary>
    public void AnimSpawn()
    {
        float x = spawnPosition.Exists() ? spawnPosition!.position.X : FootPoint.X - 1f;
        CreateZombie.Instance?.SetZombie(targetRow, GetZombieType(), x, false);
        summonCount++;
        spawnCount--;
    }

    /// <summary>The next summon's kind: five plain, three cones, then any of eighteen.</summary>
    public ZombieType GetZombieType() => summonCount switch
    {
        < 5 => ZombieType.NormalZombie,
        < 8 => ZombieType.ConeZombie,
        _ => LaterSummons[Random.Range(0, LaterSummons.Length)],
    };

    public void FootCrash(int row)
    {
        targetRow = row;
        bossStatus = BossStatus.foot;
        string clip = row switch { 0 => "stomp1", 1 => "stomp2", 2 => "stomp3", _ => "stomp4" };
        Clip("boss_" + clip, FootTime, FootEvent);
    }

    /// <summary>Animation event: the foot lands on the plants of three rows in the right columns.</summary>
    public void AnimCrash()
    {
        Crush(p => Math.Abs(p.thePlantRow - targetRow) < 2 && p.thePlantColumn >= 6 && !p.plantTag.flyingPlant, this);
        ScreenShake.TriggerShake(0.15f);
        GameAPP.PlaySound(SoundType.GargantuarThump, 0.5f, 1f);
    }

    /// <summary>Crushes the plants that <paramref name="struck"/> picks, walking the plant list from its end; true if any.</summary>
    bool Crush(Func<Plant, bool> struck, Zombie? by)
    {
        var lawn = Lawn;
        if (lawn == null)
        {
            return false;
        }
        bool any = false;
        var plants = lawn.boardEntity.plantArray;
        for (int i = plants.Count - 1; i >= 0; i--)
        {
            if (i >= plants.Count)
            {
                continue;
            }
            var p = plants[i];
            if (p.Exists() && struck(p))
            {
                p.Crashed(0, 0, by);
                any = true;
            }
        }
        if (any)
        {
            GameAPP.PlaySound(Random.Range(0, 2) == 0 ? SoundType.Chomp : SoundType.Chomp2, 0.5f, 1f);
        }
        return any;
    }

    public void HeadUpdate()
    {
        ballCountDown -= Time.deltaTime;
        if (ballCountDown >= 0f)
        {
            return;
        }
        targetRow = Random.Range(0, 5);
        ball = true;
        ballCountDown = 10f;
        GameAPP.PlaySound(SoundType.hydraulic, 0.5f, 1f);
        Clip("boss_ball", AttackTime, AttackEvent);
        ballType = ChooseBall();
    }

    /// <summary>The ball the belt's cards can break when they offer only one answer; else either.</summary>
    static int ChooseBall()
    {
        var belt = ConveyManager.Instance;
        bool jala = false, ice = false;
        if (belt != null)
        {
            foreach (var card in belt.cardsOnBelt)
            {
                if (!card.Exists())
                {
                    continue;
                }
                jala |= card.thePlantType == PlantType.Jalapeno;
                ice |= card.thePlantType == PlantType.IceShroom;
            }
        }
        return jala && !ice ? 1 : ice && !jala ? 0 : Random.Range(0, 2);
    }

    /// <summary>Animation event: the ball leaves the head, grows and rolls.</summary>
    public void AnimPutBall()
    {
        GameAPP.PlaySound(SoundType.bossboulderattack, 0.5f, 1f);
        var from = ballPosition.Exists() ? ballPosition!.position : FootPoint + new Vector3(-1.6f, 2.6f, 0f);
        float x = from.X - 1f;
        float y = Mouse.GetLandY(x, targetRow);
        CreateParticle.SetParticle((int)(ballType == 0 ? ParticleType.SummonFireBall : ParticleType.SummonIceBall),
            new Vector3(from.X - 0.5f, from.Y + 0.1f, from.Z), targetRow, false);
        var lawn = Lawn;
        var made = ZombieBall.Make(ballType == 0 ? Obstacle.ObstacleType.FireBall : Obstacle.ObstacleType.IceBall, new Vector3(x, y, 0f), targetRow,
            lawn != null ? lawn.transform : null);
        if (made != null)
        {
            made.boss = true;
            made.StartBigger();
            if (made.GetComponent<SortingGroup>() is { } group && sortingGroup != null)
            {
                group.sortingOrder = sortingGroup.sortingOrder + 1;
                group.sortingLayerName = sortingGroup.sortingLayerName;
            }
        }
        summonBallCount++;
    }

    /// <summary>After the head rises: the van from half health on, else bungees.</summary>
    public void Skill()
    {
        if (theHealth <= theMaxHealth / 2)
        {
            bossStatus = BossStatus.rv;
            targetRow = Random.Range(0, 4);
            targetColumn = Random.Range(0, 3);
            Clip("boss_rv", SkillTime, SkillEvent);
        }
        else
        {
            bossStatus = BossStatus.bungi;
            Clip("boss_bungi", SkillTime, SkillEvent);
        }
    }

    /// <summary>Animation event: the van lands on a block of two rows by three columns.</summary>
    public virtual void AnimRv()
    {
        Crush(p => p.thePlantRow >= targetRow && p.thePlantRow <= targetRow + 1
            && p.thePlantColumn >= targetColumn && p.thePlantColumn <= targetColumn + 2, null);
        GameAPP.PlaySound((SoundType)VanSound, 0.5f, 1f);
    }

    /// <summary>Animation event: three bungees for the first columns.</summary>
    public void AnimBungi()
    {
        SetBungi(1);
        SetBungi(2);
        SetBungi(3);
    }

    public virtual void SetBungi(int theColumn)
    {
        if (CreateZombie.Instance?.SetZombie(0, ZombieType.BungiZombie, 9.9f, false) is BungiZombie bungee)
        {
            bungee.targetColumn = theColumn;
            bungee.boss = this;
        }
    }

    public override void TakeDamage(DmgType theDamageType, int theDamage, PlantType reportType = PlantType.Nothing, bool fix = false)
    {
        if (theStatus == ZombieStatus.Boss)
        {
            return;
        }
        base.TakeDamage(theDamageType, theDamage, reportType, fix);
    }

    public override int GetDamage(int theDamage, DmgType theDamageType, bool fix, PlantType fromType) =>
        UltimateRules.Cap(base.GetDamage(theDamage, theDamageType, fix, fromType), theDamageType);

    public override void Charred(int damage, PlantType reportType, bool fix, DmgType damageType) =>
        UltimateRules.TakeBlast(this, damage, fix, damageType);

    public override void BodyTakeDamage(int theDamage)
    {
        theHealth = SaturatingSubtract(theHealth, theDamage);
        UpdateHealthText();
    }

    /// <summary>Which damage look the body shows: 0 whole, 1 below two thirds, 2 below a third.</summary>
    protected int Stage()
    {
        int third = theMaxHealth / 3, twoThirds = theMaxHealth * 2 / 3;
        return theHealth > third && theHealth <= twoThirds ? 1 : theHealth < third ? 2 : 0;
    }

    public override void Die(int reason = 0)
    {
        isDoom = false;
        if (theStatus == ZombieStatus.Dying)
        {
            return;
        }
        base.Die(0);
        anim?.ResetTrigger("GoDie");
        anim?.Play("boss_die", -1, 0f);
        dyingLeft = DeathTime;
    }

    public override void DieEvent(int reason)
    {
        base.DieEvent(reason);
        var lawn = Lawn;
        RemoveBuff(EffectType.Cold);
        RemoveBuff(EffectType.Freeze);
        RemoveBuff(EffectType.Jala);
        RemoveBuff(EffectType.Ember);
        GameAPP.PlaySound(SoundType.GargantuarDeath, 0.5f, 1f);
        if (lawn == null)
        {
            return;
        }
        foreach (var o in lawn.zombieBalls.ToArray())
        {
            if (o.Exists() && (int)o!.obstacleType < 2)
            {
                o.Die();
            }
        }
        lawn.theWave = lawn.theMaxWave;
        lawn.enermyCount++;
        for (int pass = 0; pass < 2; pass++)
        {
            for (int i = lawn.zombieArray.Count - 1; i >= 0; i--)
            {
                if (i >= lawn.zombieArray.Count)
                {
                    continue;
                }
                var z = lawn.zombieArray[i];
                if (z.Exists() && z.theZombieType is not (ZombieType.ZombieBoss or ZombieType.ZombieBoss2) && z.theStatus != ZombieStatus.Dying)
                {
                    z.Die(1);
                }
            }
        }
    }

    void DyingUpdate()
    {
        if (dyingLeft < 0f)
        {
            return;
        }
        float dt = Time.deltaTime;
        dyingLeft -= dt;
        nextBlast -= dt;
        // The eye darkens over the first three quarters of a second.
        float t = Math.Clamp((DeathTime - dyingLeft) / 0.75f, 0f, 1f);
        var tint = 1f - t;
        foreach (var r in GetComponentsInChildren<SpriteRenderer>())
        {
            if (r.gameObject.name == "Zombie_head")
            {
                r.color = new Color(tint, tint, tint, 1f);
            }
        }
        if (nextBlast <= 0f && dyingLeft > 0f)
        {
            nextBlast = 0.4f;
            DieExplode();
        }
        if (dyingLeft <= 0f)
        {
            dyingLeft = -1f;
            DieAnimOver();
        }
    }

    /// <summary>A blast somewhere over the boss while it falls.</summary>
    public void DieExplode()
    {
        GameAPP.PlaySound(SoundType.Explosion, 0.5f, 1f);
        CreateParticle.SetParticle((int)ParticleType.BossExplosion, new Vector3(Random.Range(4f, 9f), Random.Range(-1f, 5f), 0f), 0, false);
        ScreenShake.TriggerShake(0.05f);
    }

    /// <summary>The fall is over: the level may end.</summary>
    public void DieAnimOver()
    {
        var lawn = Lawn;
        if (lawn != null)
        {
            lawn.enermyCount = Math.Max(0, lawn.enermyCount - 1);
        }
        Destroy(gameObject);
    }

    // Its fall ends in its own way, when the fall is over.
    public override void DestoryZombie()
    {
    }

    public override void SetCold(float time, int coldLevel, bool fromFreeze)
    {
        if (theStatus == ZombieStatus.Default)
        {
            base.SetCold(time, 0, false);
        }
    }

    public override void SetFreeze(float time, int theFreezeLevel)
    {
        if (theStatus == ZombieStatus.Default)
        {
            base.SetFreeze(time, 0);
        }
    }

    public override void OnTriggerStay2D(Collider2D other)
    {
    }

    public override void SetMindControl(int controlLevel)
    {
    }

    public override void SetPoison(float time)
    {
    }

    public override void AddPoisonLevel()
    {
    }

    public override void Buttered(float time, bool sprite)
    {
    }

    public override void EatGarlic(Plant? plant, float time, bool withSound)
    {
    }

    public override void Garliced(bool playSound, bool certainRow)
    {
    }

    public override void RealKnockBack(float x)
    {
    }

    public override void KnockBack(float x, KnockBackReason reason)
    {
    }
}

/// <summary>
/// The second giant boss: the first's whole routine, whose wounds give the player's tools back (the hammer below two
/// thirds, the glove below a third) and whose van also knocks the dropped cards off the belt.
/// </summary>
[ZombieKind(ZombieType.ZombieBoss2)]
public class ZombieBoss2 : ZombieBoss
{
    public const string HammerText = "锤子已解锁", GloveText = "手套已解锁";

    public override void BodyTakeDamage(int theDamage)
    {
        base.BodyTakeDamage(theDamage);
        int stage = Stage();
        if (stage >= 1)
        {
            Unlock(LawnToolSwitch.Tool.Hammer, stage == 1 ? HammerText : null);
        }
        if (stage == 2)
        {
            Unlock(LawnToolSwitch.Tool.Glove, GloveText);
        }
    }

    static void Unlock(LawnToolSwitch.Tool tool, string? text)
    {
        if (!LawnToolSwitch.Exists(tool))
        {
            return;
        }
        if (!LawnToolSwitch.Shown(tool) && text != null)
        {
            InGameText.Instance.ShowText(text, 3f, false);
        }
        LawnToolSwitch.Show(tool, true);
    }

    public override void AnimRv()
    {
        base.AnimRv();
        LawnToolSwitch.DropBeltCards();
    }
}
