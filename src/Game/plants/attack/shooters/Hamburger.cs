namespace Lawnguard;

/// <summary>
/// The hamburger: a shooter built up by feeding it a cactus, then a melon-pult, then a winter melon. Each stage
/// adds health, shortens its attack, fires one more random shot per attack from a growing mix, and hits harder; it
/// also produces sun like a sunflower.
/// </summary>
[PlantKind(PlantType.Hamburger)]
public partial class Hamburger : Shooter
{
    static readonly int StageHash = Animator.StringToHash("stage");

    /// <summary>The stage marks.</summary>
    public GameObject? r1, r2, r3;

    /// <summary>The names of the stage marks in the template.</summary>
    public static readonly string[] MarkNames = { "r1", "r2", "r3" };

    static readonly PlantType[] s_ingredients = { PlantType.Cactus, PlantType.Melonpult, PlantType.WinterMelon };

    static readonly float[] s_intervals = { 0f, 2.5f, 2.5f, 2.0f };

    static readonly int[] s_bonus = { 0, 10, 20, 20 };

    static readonly BulletType[] s_base =
    {
        BulletType.Bullet_pea, BulletType.Bullet_pea, BulletType.Bullet_pea, BulletType.Bullet_pea, BulletType.Bullet_star,
        BulletType.Bullet_puff,
    };

    static readonly BulletType[][] s_mix =
    {
        s_base,
        [.. s_base, BulletType.Bullet_cactus, BulletType.Bullet_butter, BulletType.Bullet_squash],
        [.. s_base, BulletType.Bullet_melon, BulletType.Bullet_fireMelon, BulletType.Bullet_cactus, BulletType.Bullet_butter,
            BulletType.Bullet_squash],
        [.. s_base, BulletType.Bullet_winterMelon, BulletType.Bullet_snowPea, BulletType.Bullet_snowPuff,
            BulletType.Bullet_iceDoom, BulletType.Bullet_melon, BulletType.Bullet_fireMelon, BulletType.Bullet_cactus,
            BulletType.Bullet_butter, BulletType.Bullet_squash],
    };

    public override void Awake()
    {
        base.Awake();
        r1 ??= transform.FindDeep(MarkNames[0])?.gameObject;
        r2 ??= transform.FindDeep(MarkNames[1])?.gameObject;
        r3 ??= transform.FindDeep(MarkNames[2])?.gameObject;
    }

    public override void Update()
    {
        base.Update();
        if (services.Status == GameStatus.InGame)
        {
            ProducerUpdate();
        }
    }

    /// <summary>Feeding: the next ingredient raises the stage, heals to the new full and is taken.</summary>
    public bool AddStage(PlantType kind)
    {
        if (thePlantStage >= 3 || kind != s_ingredients[thePlantStage])
        {
            return false;
        }
        thePlantStage++;
        anim?.SetInteger(StageHash, thePlantStage);
        thePlantMaxHealth = GetMaxHealth(thePlantType);
        thePlantAttackInterval = s_intervals[thePlantStage];
        Recover(thePlantMaxHealth, DamageType.Default, true);
        ShowMarks();
        return true;
    }

    void ShowMarks()
    {
        r1?.SetActive(false);
        r2?.SetActive(thePlantStage == 1);
        r3?.SetActive(thePlantStage == 2);
    }

    /// <summary>The table's health for each stage reached, the stage's multiple of it.</summary>
    public override int GetMaxHealth(PlantType type) => base.GetMaxHealth(type) * (thePlantStage + 1);

    /// <summary>A plant made at a stage (a restored one) gets that stage's health, interval and marks.</summary>
    public override void InitPlant()
    {
        base.InitPlant();
        if (thePlantStage is >= 1 and <= 3)
        {
            thePlantMaxHealth = 1000 * (thePlantStage + 1);
            thePlantAttackInterval = s_intervals[thePlantStage];
            ShowMarks();
        }
        anim?.SetInteger(StageHash, thePlantStage);
    }

    /// <summary>One random shot of the stage's mix; a pea may come out lit.</summary>
    public override Bullet? Shoot1()
    {
        var mix = s_mix[Math.Clamp(thePlantStage, 0, 3)];
        var kind = mix[Random.Range(0, mix.Length)];
        var at = ShootPosition;
        var shot = CreateShot(new Vector3(at.X + 0.1f, at.Y, at.Z), kind, BulletMoveWay.MoveRight,
            attackDamage + s_bonus[Math.Clamp(thePlantStage, 0, 3)]);
        if (shot != null && kind == BulletType.Bullet_pea && Lawn is { } board)
        {
            switch (Random.Range(0, 4))
            {
                case 0:
                    board.boardAction.FirePeas(shot, null, 20, BulletType.Bullet_firePea_yellow);
                    break;
                case 1:
                    board.boardAction.FirePeas(shot, null, 30, BulletType.Bullet_firePea_orange);
                    break;
                case 2:
                    board.boardAction.FirePeas(shot, null, 40, BulletType.Bullet_firePea_red);
                    break;
            }
        }
        PlayThrowSound();
        return shot;
    }

    /// <summary>The second shot of an attack, from stage 1.</summary>
    public override Bullet? Shoot2() => thePlantStage >= 1 ? this.AnimShoot() : null;

    /// <summary>The third shot of an attack, from stage 2.</summary>
    public void AnimShoot3()
    {
        if (thePlantStage >= 2)
        {
            this.AnimShoot();
        }
    }

    /// <summary>The fourth shot of an attack, at stage 3.</summary>
    public void AnimShoot4()
    {
        if (thePlantStage >= 3)
        {
            this.AnimShoot();
        }
    }

    public override void ProducerUpdate()
    {
        if (Producer.WholeSecondCountdown(this))
        {
            Invoke(nameof(ProduceSun), Producer.ProduceDelay);
        }
    }

    public void ProduceSun()
    {
        services.PlaySound(Random.Range(0, 2) == 0 ? SoundType.Throw : SoundType.Throw2, 0.3f, 1f);
        Lawn.ItemFactory?.SetCoin(thePlantColumn, thePlantRow, (int)ItemType.NormalSun, 0);
    }
}
