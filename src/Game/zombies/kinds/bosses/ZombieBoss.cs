namespace Lawnguard;

/// <summary>
/// The giant boss towers over the right of the lawn. Untouchable while its head is up, it summons zombies into
/// random rows and now and then stamps on the plants of the right columns; after a budget of summons its head
/// comes down, open to hits, and rolls a fire or ice ball down a row before rising again. Each time the head rises
/// it drops bungees, or from half health on drives its van onto a block of plants. Its death ends the waves and
/// takes every other zombie with it.
/// </summary>
[ZombieKind(ZombieType.ZombieBoss)]
[ZombieFacts(ZombieType.ZombieBoss, GiantBoss = true, PassesMowers = true)]
public class ZombieBoss : Zombie
{
    protected override bool SharesUltimateRules => true;

    protected override StatusImmunity ImmuneTo =>
        StatusImmunity.KnockBack | StatusImmunity.RealKnockBack | StatusImmunity.Butter | StatusImmunity.Poison
        | StatusImmunity.PoisonBuildUp | StatusImmunity.Garlic;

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

    /// <summary>Length of its death clip, in seconds.</summary>
    public const float DeathTime = 3f;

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

    /// <summary>The driver in the cockpit (triggers "drive" and "Die").</summary>
    public Animator? animDriver;

    /// <summary>The van; shown only while its strike plays. Its child "Shadow" marks where it lands.</summary>
    public Animator? animRV;

    /// <summary>The eye: child 0 lights for a coming fire ball, child 1 for an ice ball; it goes black at death.</summary>
    public SpriteRenderer? eye;

    /// <summary>The object whose children 0 and 1 are the eye's two glows, put out when the attack ends.</summary>
    public GameObject? eyes;

    public GameObject? head, thumb, jaw, hand, foot_inner, foot_outter;

    /// <summary>The name of the object that carries the head, the jaw and the eye down to the lawn.</summary>
    public const string HeadRootName = "HeadRoot";

    public override void Awake()
    {
        base.Awake();
        theStatus = ZombieStatus.Boss;
        bossStatus = BossStatus.enter;
        if (col != null)
        {
            col.enabled = false;
        }
        ballPosition = transform.FindDeep("BallHand");
        spawnPosition = transform.FindDeep("center1");
        head = transform.FindDeep("head")?.gameObject;
        thumb = transform.FindDeep("thumb")?.gameObject;
        jaw = transform.FindDeep("jaw")?.gameObject;
        hand = transform.FindDeep("hand")?.gameObject;
        foot_inner = transform.FindDeep("foot_inner")?.gameObject;
        foot_outter = transform.FindDeep("foot_outter")?.gameObject;
        eye = transform.FindDeep("eye")?.GetComponent<SpriteRenderer>();
        // The eye's own two glows are the ones the attack's end puts out.
        eyes = eye.Exists() ? eye!.gameObject : null;
        animDriver = transform.FindDeep("Driver")?.GetComponent<Animator>();
        animRV = transform.FindDeep("RV")?.GetComponent<Animator>();
        animRV?.gameObject.SetActive(false);
    }

    public override void Start()
    {
        base.Start();
        revived = true;
        var lawn = Lawn;
        Tower(lawn);
        if (lawn != null && lawn.rules.Questions.BossHealthTenfold)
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
    }

    static readonly int SpeedHash = Animator.StringToHash("Speed");

    public override void Update()
    {
        base.Update();
        // It never walks: its clips keep their own pace, slowed only by cold and stopped by a freeze.
        anim?.SetFloat(SpeedHash, freezeSpeed * coldSpeed);
        if (services.Status != GameStatus.InGame || theStatus == ZombieStatus.Dying)
        {
            return;
        }
        BossUpdate();
    }

    static string Numbered(string trigger, int n) => trigger + n.ToString(System.Globalization.CultureInfo.InvariantCulture);

    /// <summary>The phase step of a frame: summons while idle, the ball while the head is down.</summary>
    public void BossUpdate()
    {
        if (bossStatus == BossStatus.idle)
        {
            if (spawnCount < 1)
            {
                anim?.SetTrigger("head_enter");
                ball = false;
                bossStatus = BossStatus.head_enter;
                services.PlaySound(SoundType.hydraulic, 0.5f, 1f);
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
        anim?.SetTrigger(Numbered("spawn", targetRow + 1));
        bossStatus = BossStatus.spawn;
        services.PlaySound(SoundType.hydraulic_short, 0.5f, 1f);
    }

    /// <summary>Animation event: the summoned zombie steps out.</summary>
    public void AnimSpawn()
    {
        float x = spawnPosition.Exists() ? spawnPosition!.position.X : FootPoint.X - 1f;
        Lawn.ZombieFactory?.SetZombie(targetRow, GetZombieType(), x, false);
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
        anim?.SetTrigger(row switch { 0 => "stomp1", 1 => "stomp2", 2 => "stomp3", _ => "stomp4" });
        targetRow = row;
        bossStatus = BossStatus.foot;
    }

    /// <summary>Animation event: the foot lands on the plants of three rows in the right columns.</summary>
    public void AnimCrash()
    {
        Crush(p => Math.Abs(p.thePlantRow - targetRow) < 2 && p.thePlantColumn >= 6 && !p.plantTag.flyingPlant, this);
        ScreenShake.TriggerShake(0.15f);
        services.PlaySound(SoundType.GargantuarThump, 0.5f, 1f);
    }

    /// <summary>Animation event: a heavy step.</summary>
    public void AnimFootSound()
    {
        ScreenShake.TriggerShake(0.02f);
        services.PlaySound(SoundType.GargantuarThump, 0.5f, 1f);
    }

    /// <summary>Animation event: a hydraulic noise.</summary>
    public void MachineSound2() => services.PlaySound(SoundType.hydraulic, 0.5f, 1f);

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
            services.PlaySound(Random.Range(0, 2) == 0 ? SoundType.Chomp : SoundType.Chomp2, 0.5f, 1f);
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
        anim?.SetTrigger(Numbered("attack", targetRow + 1));
        animDriver?.SetTrigger("drive");
        ball = true;
        services.PlaySound(SoundType.hydraulic, 0.5f, 1f);
        ballCountDown = 10f;
        ballType = ChooseBall();
        if (eye.Exists() && eye!.transform.childCount > ballType)
        {
            eye.transform.GetChild(ballType).gameObject.SetActive(true);
        }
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
        services.PlaySound(SoundType.bossboulderattack, 0.5f, 1f);
        var from = ballPosition.Exists() ? ballPosition!.position : FootPoint + new Vector3(-1.6f, 2.6f, 0f);
        float x = from.X - 1f;
        float y = Mouse.GetLandY(x, targetRow);
        CreateParticle.ShowParticleUnlayered(ballType == 0 ? ParticleType.SummonFireBall : ParticleType.SummonIceBall,
            new Vector3(from.X - 0.5f, from.Y + 0.1f, from.Z));
        var lawn = Lawn;
        var made = ZombieBall.Make(Lawn, ballType == 0 ? Obstacle.ObstacleType.FireBall : Obstacle.ObstacleType.IceBall, new Vector3(x, y, 0f), targetRow,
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
            anim?.SetTrigger("rv");
            bossStatus = BossStatus.rv;
            targetRow = Random.Range(0, 4);
            targetColumn = Random.Range(0, 3);
            RvPositionUpdate(targetColumn, targetRow);
        }
        else
        {
            anim?.SetTrigger("bungi");
            bossStatus = BossStatus.bungi;
        }
    }

    /// <summary>
    /// Moves the van so that its shadow stands on the cell's ground. The van lands in the first three columns,
    /// which on the roof are the slope: there the ground lies below the row's level height, and a van placed by
    /// that height floated a row above the cells it crushes.
    /// </summary>
    public void RvPositionUpdate(int theColumn, int theRow)
    {
        if (!animRV.Exists() || animRV!.transform.Find("Shadow") is not { } shadow)
        {
            return;
        }
        float x = Mouse.GetBoxXFromColumn(theColumn);
        var at = new Vector3(x, Mouse.GetLandY(x, theRow), 0f);
        var by = at - shadow.position;
        animRV.transform.position += new Vector3(by.X, by.Y, 0f);
    }

    /// <summary>Animation event: the van lands on a block of two rows by three columns.</summary>
    public virtual void AnimRv()
    {
        Crush(p => p.thePlantRow >= targetRow && p.thePlantRow <= targetRow + 1
            && p.thePlantColumn >= targetColumn && p.thePlantColumn <= targetColumn + 2, null);
        services.PlaySound((SoundType)VanSound, 0.5f, 1f);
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
        if (Lawn.ZombieFactory?.SetZombie(0, ZombieType.BungiZombie, 9.9f, false) is BungiZombie bungee)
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

    public override void BodyTakeDamage(int theDamage)
    {
        theHealth = SaturatingSubtract(theHealth, theDamage);
        UpdateHealthText();
        ShowWounds(Stage());
    }

    /// <summary>Which damage look the body shows: 1 below two thirds, 2 below a third, 0 (unchanged) otherwise.</summary>
    protected int Stage()
    {
        int third = theMaxHealth / 3, twoThirds = theMaxHealth * 2 / 3;
        return theHealth > third && theHealth <= twoThirds ? 1 : theHealth < third ? 2 : 0;
    }

    /// <summary>
    /// The wounded look of a stage: the head, thumb, jaw and hand swap their picture for their first (stage 1) or
    /// second (stage 2) damaged child; a foot cracks at each stage, and the head smokes at the second.
    /// </summary>
    protected virtual void ShowWounds(int stage)
    {
        if (stage == 0)
        {
            return;
        }
        foreach (var part in Parts)
        {
            Wound(part, stage);
        }
        if (stage == 1)
        {
            HideSprite(foot_inner);
            ShowChild(foot_inner, 0, true);
        }
        else
        {
            HideSprite(foot_outter);
            ShowChild(foot_outter, 0, true);
            ShowChild(head, 2, true);
            ShowChild(head, 3, true);
        }
    }

    /// <summary>The four parts that follow the body's wounds picture by picture.</summary>
    protected GameObject?[] Parts => _parts ??= [head, thumb, jaw, hand];

    GameObject?[]? _parts;

    /// <summary>A part's own picture hidden and its damaged child of the stage shown in its place.</summary>
    protected static void Wound(GameObject? part, int stage)
    {
        HideSprite(part);
        ShowChild(part, 0, stage == 1);
        ShowChild(part, 1, stage == 2);
    }

    protected static void HideSprite(GameObject? part)
    {
        if (part.Exists() && part!.TryGetComponent<SpriteRenderer>(out var r))
        {
            r.enabled = false;
        }
    }

    protected static void ShowChild(GameObject? part, int index, bool shown)
    {
        if (part.Exists() && part!.transform.childCount > index)
        {
            part.transform.GetChild(index).gameObject.SetActive(shown);
        }
    }

    public override void Die(int reason = 0)
    {
        isDoom = false;
        if (theStatus == ZombieStatus.Dying)
        {
            return;
        }
        base.Die(0);
    }

    public override void DieEvent(int reason)
    {
        base.DieEvent(reason);
        var lawn = Lawn;
        if (lawn != null)
        {
            foreach (var o in lawn.zombieBalls.ToArray())
            {
                if (o.Exists() && (int)o!.obstacleType < 2)
                {
                    o.Die();
                }
            }
        }
        RemoveDeBuff();
        services.PlaySound(SoundType.GargantuarDeath, 0.5f, 1f);
        if (lawn != null)
        {
            lawn.Waves.theWave = lawn.Waves.theMaxWave;
            lawn.Counts.enermyCount++;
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
        StartCoroutine(ColoredEye(new Color(0f, 0f, 0f, 1f)));
    }

    /// <summary>The cold, the freeze, the jalapeno's fire and the embers taken off.</summary>
    public void RemoveDeBuff()
    {
        RemoveBuff(EffectType.Cold);
        RemoveBuff(EffectType.Freeze);
        RemoveBuff(EffectType.Jala);
        RemoveBuff(EffectType.Ember);
    }

    /// <summary>The eye turns to the colour over three quarters of a second.</summary>
    public System.Collections.IEnumerator ColoredEye(Color color)
    {
        if (!eye.Exists())
        {
            yield break;
        }
        var from = eye!.color;
        for (float t = 0f; t < 0.75f; t += Time.deltaTime)
        {
            float k = Math.Clamp(t / 0.75f, 0f, 1f);
            eye.color = new Color(from.r + (color.r - from.r) * k, from.g + (color.g - from.g) * k, from.b + (color.b - from.b) * k,
                from.a + (color.a - from.a) * k);
            yield return null;
            if (!eye.Exists())
            {
                yield break;
            }
        }
        eye.color = color;
    }

    /// <summary>A blast somewhere over the boss while it falls.</summary>
    public void DieExplode()
    {
        services.PlaySound(SoundType.Explosion, 0.5f, 1f);
        CreateParticle.ShowParticleUnlayered(ParticleType.BossExplosion, new Vector3(Random.Range(4f, 9f), Random.Range(-1f, 5f), 0f));
        ScreenShake.TriggerShake(0.05f);
    }

    /// <summary>The fall is over: the level may end.</summary>
    public void DieAnimOver()
    {
        var lawn = Lawn;
        if (lawn != null)
        {
            lawn.Counts.enermyCount = Math.Max(0, lawn.Counts.enermyCount - 1);
        }
        Destroy(gameObject);
    }

    /// <summary>Animation event of the fall: the driver slumps in the cockpit.</summary>
    public void DriverDie() => animDriver?.SetTrigger("Die");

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
}

/// <summary>
/// The second giant boss: the first's whole routine, whose wounds give the player's tools back (the hammer below two
/// thirds, the glove below a third) and whose van also knocks the dropped cards off the belt.
/// </summary>
[ZombieKind(ZombieType.ZombieBoss2)]
[ZombieFacts(ZombieType.ZombieBoss2, Body = ArtElement.Fire, GiantBoss = true, PassesMowers = true)]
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

    /// <summary>
    /// Its figure's head is three pictures (whole, cracked, broken: children 0–2) and smokes from two more at the
    /// second stage; its inner foot has a whole and a cracked child; the other parts wound as the first boss's.
    /// </summary>
    protected override void ShowWounds(int stage)
    {
        if (stage == 0)
        {
            return;
        }
        ShowChild(head, 0, false);
        ShowChild(head, 1, stage == 1);
        ShowChild(head, 2, stage == 2);
        for (int i = 1; i < Parts.Length; i++)
        {
            Wound(Parts[i], stage);
        }
        if (stage == 1)
        {
            ShowChild(foot_inner, 0, false);
            ShowChild(foot_inner, 1, true);
        }
        else
        {
            HideSprite(foot_outter);
            ShowChild(foot_outter, 0, true);
            ShowChild(head, 3, true);
            ShowChild(head, 4, true);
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
            InGameText.OnScreen.ShowText(text, 3f, false);
        }
        LawnToolSwitch.Show(tool, true);
    }

    public override void AnimRv()
    {
        base.AnimRv();
        LawnToolSwitch.DropBeltCards();
    }
}
