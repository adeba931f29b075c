namespace Lawnguard;

/// <summary>
/// The all-peater: a pea shooter with three modes the player cycles by clicking it. Mode 1 spreads a volley over
/// its row and the rows beside (an edge row gets a second straight pea instead of the missing side), mode 2 fires
/// three peas into its own row, mode 3 one pea into every row of the lawn. In a status set by anything else it
/// neither aims nor fires, and a click does not change it, until its status is one of the modes again.
/// </summary>
[PlantKind(PlantType.AllPeater)]
[PlantFacts(PlantType.AllPeater, Clips = PlantClips.AllPeater, Gem = ArtElement.Diamond, Mods = PlantMods.Super)]
[MixRecipe(PlantType.AllPeater, PlantType.Peashooter, PlantType.ThreePeater, 62470)]
public partial class AllPeater : Shooter
{
    /// <summary>How long after an edge-row spread its second straight pea leaves.</summary>
    public const float ExtraShotDelay = 0.2f;

    static readonly int Shoot1Hash = Animator.StringToHash("shoot1");
    static readonly int Shoot2Hash = Animator.StringToHash("shoot2");
    static readonly int Shoot3Hash = Animator.StringToHash("shoot3");
    static readonly int Idle1Hash = Animator.StringToHash("idle1");
    static readonly int Idle2Hash = Animator.StringToHash("idle2");
    static readonly int Idle3Hash = Animator.StringToHash("idle3");

    public override void Awake()
    {
        base.Awake();
        theStatus = PlantStatus.AllPeater1;
        if (Lawnf.EveBalaced(Lawn))
        {
            ChangeType();
        }
    }

    /// <summary>The next mode, with the idle clip of that mode.</summary>
    public void ChangeType()
    {
        switch (theStatus)
        {
            case PlantStatus.AllPeater1:
                theStatus = PlantStatus.AllPeater2;
                anim?.SetTrigger(Idle3Hash);
                break;
            case PlantStatus.AllPeater2:
                theStatus = PlantStatus.AllPeater3;
                anim?.SetTrigger(Idle2Hash);
                break;
            case PlantStatus.AllPeater3:
                theStatus = PlantStatus.AllPeater1;
                anim?.SetTrigger(Idle1Hash);
                break;
        }
    }

    public override bool OnClicked(Mouse mouse)
    {
        ChangeType();
        return true;
    }

    static bool IsMode(PlantStatus status) => status is PlantStatus.AllPeater1 or PlantStatus.AllPeater2 or PlantStatus.AllPeater3;

    public override void PlantShootUpdate()
    {
        UpdateAttackCountDown();
        if (thePlantAttackCountDown >= 0f)
        {
            return;
        }
        thePlantAttackCountDown = thePlantAttackInterval * Random.Range(0.95f, 1.05f);
        if (!IsMode(theStatus) || !Shootable())
        {
            return;
        }
        anim?.SetTrigger(theStatus switch
        {
            PlantStatus.AllPeater2 => Shoot2Hash,
            PlantStatus.AllPeater3 => Shoot3Hash,
            _ => Shoot1Hash,
        });
    }

    protected override bool InSearchRows(int row) => theStatus switch
    {
        PlantStatus.AllPeater1 => Math.Abs(row - thePlantRow) <= 1,
        PlantStatus.AllPeater2 => row == thePlantRow,
        PlantStatus.AllPeater3 => true,
        _ => false,
    };

    public override Bullet? Shoot1()
    {
        PlayThrowSound();
        switch (theStatus)
        {
            case PlantStatus.AllPeater1:
                ShootType1();
                break;
            case PlantStatus.AllPeater2:
                ShootType2();
                break;
            case PlantStatus.AllPeater3:
                ShootType3();
                break;
        }
        return null;
    }

    Vector3 VolleyPoint => new(ShootPosition.X + 0.1f, ShootPosition.Y, ShootPosition.Z);

    /// <summary>The spread: ahead, and bending into each row beside.</summary>
    public void ShootType1()
    {
        var at = VolleyPoint;
        CreateShot(at, GetBulletType(), BulletMoveWay.MoveRight, attackDamage);
        int rows = Lawn?.rowNum ?? 1;
        bool top = thePlantRow == 0, bottom = thePlantRow == rows - 1;
        if (!top)
        {
            ShootUpper(at.X, at.Y, thePlantRow - 1);
        }
        if (!bottom)
        {
            ShootLower(at.X, at.Y, thePlantRow + 1);
        }
        if (top || bottom)
        {
            Invoke(nameof(ExtraBullet), ExtraShotDelay);
        }
    }

    /// <summary>The volley: three peas stacked in the plant's own row.</summary>
    public void ShootType2()
    {
        var at = ShootPosition;
        for (int i = -1; i <= 1; i++)
        {
            CreateShot(new Vector3(at.X, at.Y + 0.3f * i, at.Z), GetBulletType(), BulletMoveWay.MoveRight, attackDamage);
        }
    }

    /// <summary>One pea into every row; on a five-row lawn each carries a fifth more.</summary>
    public void ShootType3()
    {
        var lawn = Lawn;
        if (lawn == null)
        {
            return;
        }
        int damage = attackDamage + (lawn.rowNum == 5 ? attackDamage / 5 : 0);
        var at = ShootPosition;
        for (int row = 0; row < lawn.rowNum; row++)
        {
            var bullet = Lawn.BulletFactory?.SetBullet(at.X, at.Y, row, GetBulletType(), BulletMoveWay.MoveRight2, false);
            if (bullet != null)
            {
                bullet.Damage = damage;
                bullet.fromType = thePlantType;
            }
        }
    }

    public void ShootLower(float x, float y, int row) => RowShot(x, y, row, GetBulletType(), BulletMoveWay.Three_down);

    public void ShootUpper(float x, float y, int row) => RowShot(x, y, row, GetBulletType(), BulletMoveWay.Three_up);

    /// <summary>The second straight pea of an edge-row spread; dropped when the plant is gone by then.</summary>
    public void ExtraBullet()
    {
        if (this == null || !gameObject.activeSelf || Lawn == null)
        {
            return;
        }
        CreateShot(VolleyPoint, GetBulletType(), BulletMoveWay.MoveRight, attackDamage);
    }

    /// <summary>A target a player would aim at: not charmed, on the ground, ahead of the plant.</summary>
    public bool CheckZombie(Zombie zombie) =>
        !zombie.isMindControlled && Lawnf.InLandStatus(zombie.theStatus) && ZombieFoot.X(zombie) > FootPoint.X;
}
