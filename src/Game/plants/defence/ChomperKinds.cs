using System.Collections;

namespace Lawnguard;

/// <summary>A chomper with a wall-nut's shell: it cracks as it is eaten and heals after every swallow.</summary>
public partial class NutChomper : Chomper
{
    public const string Cracked1Back = "Plants/_Mixer/NutChomper/cracked1_back";
    public const string Cracked2Back = "Plants/_Mixer/NutChomper/cracked2_back";
    public const string Cracked1Head = "Plants/_Mixer/NutChomper/cracked1_head";
    public const string Cracked2Head = "Plants/_Mixer/NutChomper/cracked2_head";

    /// <summary>Health a swallow gives back.</summary>
    public const float SwallowHeal = 1000f;

    public Sprite? originBack, originHead;

    public bool cracked1, cracked2;

    Sprite? _cracked1Back, _cracked2Back, _cracked1Head, _cracked2Head;
    SpriteRenderer? _back, _head;

    public override void Awake()
    {
        base.Awake();
        _cracked1Back = CrackSprite(Cracked1Back, 1, false);
        _cracked2Back = CrackSprite(Cracked2Back, 2, false);
        _cracked1Head = CrackSprite(Cracked1Head, 1, true);
        _cracked2Head = CrackSprite(Cracked2Head, 2, true);
        _back = transform.Find("Body")?.GetComponent<SpriteRenderer>();
        _head = transform.Find("Body/Neck/Head")?.GetComponent<SpriteRenderer>();
        originBack = _back?.sprite;
        originHead = _head?.sprite;
    }

    static Sprite CrackSprite(string path, int stage, bool head) =>
        Resources.Load<Sprite>(path) ?? FamilyArt.NutChomperCrack(stage, head);

    public override void TakeDamage(int damage, DamageType damageType = DamageType.Default)
    {
        base.TakeDamage(damage, damageType);
        ReplaceSprite();
    }

    /// <summary>The shell by thirds of the maximum health; entering a worse stage puffs nut dust once.</summary>
    public override void ReplaceSprite()
    {
        long health = thePlantHealth, third = thePlantMaxHealth;
        if (health * 3 > third * 2)
        {
            Show(originBack, originHead);
            cracked1 = cracked2 = false;
        }
        else if (health * 3 > third && health * 3 < third * 2)
        {
            Show(_cracked1Back, _cracked1Head);
            cracked2 = false;
            if (!cracked1)
            {
                cracked1 = true;
                Dust();
            }
        }
        else if (health * 3 < third)
        {
            Show(_cracked2Back, _cracked2Head);
            if (!cracked2)
            {
                cracked2 = true;
                Dust();
            }
        }
    }

    void Show(Sprite? back, Sprite? head)
    {
        if (_back != null && back != null)
        {
            _back.sprite = back;
        }
        if (_head != null && head != null)
        {
            _head.sprite = head;
        }
    }

    void Dust()
    {
        var at = _head != null ? _head.transform.position : transform.position;
        var lawn = Lawn;
        var dust = CreateParticle.SetParticle((int)ParticleType.PurpleNutDust, at, thePlantRow);
        if (dust != null && lawn != null)
        {
            dust.transform.SetParent(lawn.transform, true);
        }
    }

    public override void Swallow()
    {
        base.Swallow();
        Recover(SwallowHeal, DamageType.Default, true);
    }
}

/// <summary>A chomper that rolls zombie-blocking peas down its row while it chews.</summary>
public partial class PeaChomper : Chomper
{
    public override void Update()
    {
        base.Update();
        if (GameAPP.theGameStatus == GameStatus.InGame && attributeCountdown > 0f)
        {
            PlantShootUpdate();
        }
    }

    /// <summary>The shot of the chewing clip.</summary>
    public void AnimShoot()
    {
        var muzzle = shoot != null ? shoot.position : transform.position;
        var bullet = CreateBullet.Instance?.SetBullet(muzzle.X, muzzle.Y, thePlantRow, BulletType.Bullet_zombieBlock, BulletMoveWay.Roll);
        if (bullet != null)
        {
            bullet.damage = attackDamage;
            bullet.fromType = thePlantType;
        }
        GameAPP.PlaySound(Random.Range(0, 2) == 0 ? SoundType.Throw : SoundType.Throw2, 0.5f);
    }

    public override void AttributeEvent()
    {
        base.AttributeEvent();
        theStatus = PlantStatus.Defalut;
    }

    public override void ChompBack()
    {
        base.ChompBack();
        theStatus = PlantStatus.Defalut;
    }
}

/// <summary>
/// A chomper with a short, narrow bite that plants an armed potato mine in front of itself after each swallow and
/// blows up like a mine when it dies.
/// </summary>
public partial class PotatoChomper : Chomper
{
    /// <summary>Damage of the blast at its death.</summary>
    public const int DeathBlastDamage = 1800;

    public override void SetAttackRange()
    {
        range = new Vector2(0.5f, 1f);
        centerOffset = new Vector2(0.5f, 0.5f);
        ApplyDay6Reach();
    }

    public override void Swallow()
    {
        base.Swallow();
        Invoke(nameof(CreateMine), 0.5f);
    }

    /// <summary>A potato mine in the next column of its row, armed at once.</summary>
    public void CreateMine()
    {
        var plant = CreatePlant.Instance?.SetPlant(thePlantColumn + 1, thePlantRow, PlantType.PotatoMine, null, default, false, true);
        if (plant is PotatoMine mine)
        {
            mine.attributeCountdown = 0f;
        }
    }

    public override void DieEvent(DieReason reason)
    {
        base.DieEvent(reason);
        var at = transform.position;
        AoeDamage.SmallBombPotato(at, 1f, zombieLayer, thePlantRow, DeathBlastDamage, null, thePlantType);
        ParticleManager.Instance?.SetParticle(ParticleType.PotaoExplode, new Vector2(at.X, at.Y), 11);
        GameAPP.PlaySound(SoundType.PotatoMine, 0.5f);
        ScreenShake.TriggerShake(0.15f);
    }
}

/// <summary>A chomper that glows and drops four suns on its cell a while after each swallow.</summary>
public partial class SunChomper : Chomper
{
    public const int SunsPerSwallow = 4;

    public override void Swallow()
    {
        base.Swallow();
        Invoke(nameof(Produce), 1.5f);
    }

    public void Produce()
    {
        StartCoroutine(Pulse());
        Invoke(nameof(ProduceSun), 0.5f);
    }

    // Brightens step by step to four times, then fades back.
    IEnumerator Pulse()
    {
        float b = 1f;
        SetBrightness(b);
        while (b < 4f)
        {
            b = Math.Min(b + 0.1f, 4f);
            SetBrightness(b);
            yield return new WaitForFixedUpdate();
        }
        while (b > 1f)
        {
            b = Math.Max(b - 0.1f, 1f);
            SetBrightness(b);
            yield return new WaitForFixedUpdate();
        }
    }

    public void ProduceSun()
    {
        var items = CreateItem.Instance;
        for (int i = 0; i < SunsPerSwallow && items != null; i++)
        {
            items.SetCoin(thePlantColumn, thePlantRow, (int)ItemType.NormalSun, 0);
        }
    }
}

/// <summary>A chomper that sets off a doom blast in front of it with every swallow, and chews longer.</summary>
public partial class DoomChomper : Chomper
{
    public override void Awake()
    {
        base.Awake();
        swallowMaxCountDown = 60f;
    }

    public override void Chomp(Zombie zombie)
    {
        base.Chomp(zombie);
        var lawn = Lawn;
        if (lawn == null)
        {
            return;
        }
        if (lawn.rules.RogueShooting)
        {
            StartCoroutine(DoomRun(lawn));
        }
        else if (thePlantColumn < lawn.columnNum - 1)
        {
            Doom(lawn, thePlantColumn + 1, true);
        }
    }

    // One blast per charge and one more, 0.2 s apart, walking right and starting over in front of it at the edge.
    IEnumerator DoomRun(Board lawn)
    {
        int column = thePlantColumn + 1;
        for (int i = 0; i < attributeCount + 1; i++)
        {
            if (column > lawn.columnNum - 1)
            {
                column = thePlantColumn + 1;
            }
            Doom(lawn, column, false);
            column++;
            yield return new WaitForSeconds(0.2f);
        }
    }

    void Doom(Board lawn, int column, bool crater) =>
        lawn.boardAction.SetDoom(column, thePlantRow, crater, false, Vector2.Zero, attackDamage, 0, null, true, thePlantType);
}

/// <summary>
/// A chomper that also bites hypnotised zombies; swallowing one gives back a hypno-shroom card and shortens the
/// chew to a quarter.
/// </summary>
public partial class HypnoChomper : Chomper
{
    protected override bool BitesHypnotised => true;

    public override void Start()
    {
        base.Start();
        zombieLayer = LayerMask.GetMask(LayerMaskMgr.Zombie, LayerMaskMgr.MindControlledZombie);
    }

    public override void Chomp(Zombie zombie)
    {
        bool hypnotised = zombie.isMindControlled;
        base.Chomp(zombie);
        if (hypnotised)
        {
            var at = transform.position;
            Lawnf.SetDroppedCard(new Vector2(at.X, at.Y + 0.5f), PlantType.HypnoShroom, 0);
            attributeCountdown *= 0.25f;
        }
    }
}

/// <summary>
/// A chomper that chews faster in light and, when its row is empty, pulls a zombie over from a neighbouring row
/// as it swallows.
/// </summary>
public partial class LanternChomper : Chomper
{
    /// <summary>Reach of the pull into the neighbouring rows.</summary>
    public const float PullRadius = 3f;

    public override void Chomp(Zombie zombie)
    {
        base.Chomp(zombie);
        attributeCountdown = Math.Max(attributeCountdown - 10f * currentLightLevel, 10f);
    }

    /// <summary>The swallow clip's event: brings one zombie of a next row into its own, unless its row has one.</summary>
    public void SwallowEvent()
    {
        var lawn = Lawn;
        if (lawn == null)
        {
            return;
        }
        foreach (var zombie in lawn.zombieArray)
        {
            if (zombie.Exists() && zombie!.theZombieRow == thePlantRow && CheckZombie(zombie))
            {
                return;
            }
        }
        var at = transform.position;
        var cell = BoxType;
        foreach (var hit in Physics2D.OverlapCircleAll(new Vector2(at.X, at.Y + 0.5f), PullRadius, zombieLayer))
        {
            if (hit.TryGetComponent<Zombie>(out var zombie) && Math.Abs(zombie.theZombieRow - thePlantRow) == 1
                && CheckZombie(zombie) && !TypeMgr.IsGargantuar(zombie.theZombieType)
                && !TypeMgr.IsDriverZombie(zombie.theZombieType) && !zombie.isChangingRow && zombie.BoxType == cell)
            {
                zombie.ChangeRow(thePlantRow);
                return;
            }
        }
    }
}
