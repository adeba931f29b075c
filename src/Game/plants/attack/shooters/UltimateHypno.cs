namespace Lawnguard;

/// <summary>
/// The top-tier hypno shooter fires charming puffs, stronger with every member of its magnet group. Iron items
/// charge it: each one raises its charge level for 30 s more (the third level only with the perpetual-motion
/// buff, which also keeps it at least at the second), and a higher level plays a bigger shooting clip.
/// </summary>
[PlantKind(PlantType.UltimateHypno)]
[PlantFacts(PlantType.UltimateHypno, Clips = PlantClips.ChargedShooter, Bite = PlantBite.HypnoLasting, CellPartner = PlantType.UltimateHypnoPumpkin)]
[MixRecipe(PlantType.UltimateHypno, PlantType.SuperHypno, PlantType.HypnoMagnet, 10260)]
public partial class UltimateHypno : Shooter
{
    /// <summary>Seconds of charge each item adds.</summary>
    public const float ChargeSeconds = 30f;

    /// <summary>Extra seconds for reaching the third level.</summary>
    public const float TopChargeSeconds = 300f;

    /// <summary>The three charge marks of the template.</summary>
    public GameObject? mag1, mag2, mag3;

    static readonly int s_shoot2 = Animator.StringToHash("shoot2");
    static readonly int s_shoot3 = Animator.StringToHash("shoot3");
    static readonly int s_shoot4 = Animator.StringToHash("shoot4");
    static readonly int s_shoot = Animator.StringToHash("shoot");

    public override void Awake()
    {
        base.Awake();
        mag1 ??= transform.FindDeep("mag1")?.gameObject;
        mag2 ??= transform.FindDeep("mag2")?.gameObject;
        mag3 ??= transform.FindDeep("mag3")?.gameObject;
    }

    // The hypno shooter's own strengthening: it keeps charged, and may reach the third level.
    const int PerpetualMotion = 1;

    bool Perpetual => Lawn.Upgraded(PlantType.UltimateHypno, PerpetualMotion);

    public override void Update()
    {
        base.Update();
        switch (theStatus)
        {
            case PlantStatus.Defalut:
                ShowMarks(false, false, false);
                break;
            case PlantStatus.UltimateHypno_Charge1:
                ShowMarks(true, false, false);
                break;
            case PlantStatus.UltimateHypno_Charge2:
                ShowMarks(true, true, false);
                break;
            case PlantStatus.UltimateHypno_Charge3:
                ShowMarks(true, true, true);
                break;
        }
        if (Perpetual)
        {
            thePlantAttackInterval = 1f;
            if (theStatus != PlantStatus.UltimateHypno_Charge3)
            {
                theStatus = PlantStatus.UltimateHypno_Charge2;
            }
        }
        else
        {
            thePlantAttackInterval = 2f;
        }
    }

    void ShowMarks(bool a, bool b, bool c)
    {
        Show(mag1, a);
        Show(mag2, b);
        Show(mag3, c);
    }

    static void Show(GameObject? mark, bool on)
    {
        if (mark != null && mark.activeSelf != on)
        {
            mark.SetActive(on);
        }
    }

    /// <summary>The plant's attack rhythm; the clip started grows with the charge level.</summary>
    public override void PlantShootUpdate()
    {
        UpdateAttackCountDown();
        if (thePlantAttackCountDown >= 0f)
        {
            return;
        }
        thePlantAttackCountDown = thePlantAttackInterval * Random.Range(0.95f, 1.05f);
        if (SearchZombie() == null && SearchBoss() == null && !SearchGoldMagnet())
        {
            return;
        }
        anim?.SetTrigger(theStatus switch
        {
            PlantStatus.UltimateHypno_Charge1 => s_shoot2,
            PlantStatus.UltimateHypno_Charge2 => s_shoot3,
            PlantStatus.UltimateHypno_Charge3 => s_shoot4,
            _ => s_shoot,
        });
    }

    public override BulletType GetBulletType() => BulletType.Bullet_puffLove;

    /// <summary>A charming puff a little ahead of the muzzle, 5 % stronger per member of its magnet group.</summary>
    public override Bullet? Shoot1()
    {
        int damage = (int)((magnetCount * 0.05f + 1f) * attackDamage);
        var bullet = CreateShot(ShootPosition + new Vector3(0.1f, 0f, 0f), BulletType.Bullet_puffLove,
            BulletMoveWay.MoveRight, damage);
        if (bullet != null)
        {
            services.PlaySound(SoundType.Puff, 0.5f, 1f);
        }
        return bullet;
    }

    /// <summary>Any iron item charges it one level (the third only with the perpetual-motion buff).</summary>
    public override bool UseItem(BucketType itemType, GameObject? item)
    {
        if (item != null)
        {
            Destroy(item);
        }
        switch (theStatus)
        {
            case PlantStatus.Defalut:
                theStatus = PlantStatus.UltimateHypno_Charge1;
                break;
            case PlantStatus.UltimateHypno_Charge1:
                theStatus = PlantStatus.UltimateHypno_Charge2;
                break;
            case PlantStatus.UltimateHypno_Charge2 when Perpetual:
                theStatus = PlantStatus.UltimateHypno_Charge3;
                attributeCountdown += TopChargeSeconds;
                break;
        }
        attributeCountdown += ChargeSeconds;
        return true;
    }

    /// <summary>The charge has run out.</summary>
    public override void AttributeEvent() => theStatus = PlantStatus.Defalut;
}
