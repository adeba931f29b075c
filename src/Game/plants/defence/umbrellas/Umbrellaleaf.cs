using System.Collections;

namespace Lawnguard;

/// <summary>
/// The umbrella leaf: it shields the 3 × 3 cells around itself from lobbed zombie shots, which it catches and
/// turns back, and from bungee zombies, which rise again empty-handed. Kinds of the corn branch also slap the
/// zombies that touch them.
/// </summary>
[PlantKind(PlantType.Umbrellaleaf)]
public partial class Umbrellaleaf : Plant
{
    /// <summary>The sorting group of the sprite holder, moved above the fog while a block shows.</summary>
    public SortingGroup? _sortingGroup;

    /// <summary>A block animation runs; further blocks start no new one.</summary>
    public bool blocking;

    /// <summary>The umbrella pot standing in its cell, which makes many kinds stronger.</summary>
    public Plant? UmbrellaPot => Lawnf.Get1x1Plants(thePlantColumn, thePlantRow)
        .FirstOrDefault(p => p.thePlantType == PlantType.UmbrellaPot);

    protected bool InPot => PotType == PlantType.UmbrellaPot || UmbrellaPot != null;

    /// <summary>Physics steps a caught shot rests on the leaf before it is thrown back.</summary>
    public const float DelaySteps = 2.5f;

    public override void Awake()
    {
        base.Awake();
        if (transform.childCount > 0)
        {
            _sortingGroup = transform.GetChild(0).GetComponent<SortingGroup>() ?? transform.GetChild(0).gameObject.AddComponent<SortingGroup>();
        }
        if (CatchesPlayerLobs)
        {
            // The player's shots pass through plants; the lobs aimed at this umbrella are met by its catcher.
            ShotCatcher.Attach(this);
        }
    }

    /// <summary>The kind catches the player's own lobs aimed at it and sends them on (<see cref="SendOn"/>).</summary>
    protected virtual bool CatchesPlayerLobs => false;

    /// <summary>A caught lob of the player's, sent on as the kind sends it; nothing in the base.</summary>
    protected virtual void SendOn(Bullet bullet) { }

    public override void CatchShot(Bullet bullet)
    {
        if (CatchesPlayerLobs && CatchesLob(bullet))
        {
            SendOn(bullet);
            ShowCatch();
        }
    }

    /// <summary>Catches a lobbed zombie shot: it rests a moment, then is thrown back.</summary>
    public virtual void Block(Bullet bullet)
    {
        bullet.hit = true;
        StartCoroutine(DelayBlock(bullet));
        StartBlock("block");
        MoveToTop(bullet);
        LawnFeats.Count(Lawn, LawnFeat.ShotBlocked);
        if (PlantRules.ReturnsShots(this))
        {
            var at = bullet.transform.position;
            var back = Lawn.BulletFactory?.SetBullet(at.X, at.Y, bullet.theBulletRow, bullet.theBulletType, BulletMoveWay.Throw);
            if (back != null)
            {
                back.detaVy = bullet.detaVy;
                back.Vx = -bullet.Vx;
                back.Vy = -bullet.Vy;
                back.fromType = thePlantType;
                back.Damage = (int)Math.Min((long)bullet.Damage + 200, int.MaxValue);
            }
            bullet.Die();
        }
        if (bullet.theBulletType == BulletType.Bullet_superCherry)
        {
            TakeDamage(100, DamageType.Default);
            FlashOnce();
            if (thePlantHealth <= 0)
            {
                TurnBack(bullet);
            }
        }
    }

    /// <summary>A lob of the player's aimed at this umbrella, in its row and not yet sent on.</summary>
    protected bool CatchesLob(Bullet bullet) =>
        ReferenceEquals(bullet.targetPlant, this) && bullet.theBulletRow == thePlantRow && !bullet.umbrellaed;

    /// <summary>The look and sound of a caught lob.</summary>
    protected void ShowCatch()
    {
        StartBlock("block2");
        Splat();
    }

    /// <summary>Starts the block look once until <see cref="AllBlockOver"/>.</summary>
    protected void StartBlock(string trigger)
    {
        if (!blocking)
        {
            anim?.SetTrigger(trigger);
            blocking = true;
        }
    }

    protected static void MoveToTop(Bullet bullet)
    {
        var group = bullet.GetComponent<SortingGroup>();
        if (group != null)
        {
            group.sortingLayerName = "bullet11";
        }
        else if (bullet.GetComponentInChildren<SpriteRenderer>() is { } sprite)
        {
            sprite.sortingLayerName = "bullet11";
        }
    }

    /// <summary>After two and a half physics steps the caught shot is thrown back, if it is still the live shot.</summary>
    public IEnumerator DelayBlock(Bullet bullet)
    {
        float waited = 0f;
        while (waited < DelaySteps * Time.fixedDeltaTime)
        {
            waited += Time.deltaTime;
            yield return null;
        }
        if (bullet.Exists() && bullet.gameObject.activeSelf && !bullet.dying)
        {
            TurnBack(bullet);
        }
    }

    /// <summary>The caught shot flies back: twice as fast across, its climb reversed.</summary>
    public static void TurnBack(Bullet bullet)
    {
        bullet.Vx *= 2f;
        bullet.Vy = -bullet.Vy;
        Splat();
    }

    protected static void Splat() => Services.App.PlaySplat();

    /// <summary>A bungee aiming inside its cover bounces off and rises without stealing.</summary>
    public virtual void BlockBungi(Zombie bungi)
    {
        if (!blocking)
        {
            services.PlaySound(SoundType.Boing, 0.5f);
        }
        StartBlock("block");
        (bungi as IUmbrellaBlocked)?.Blocked();
    }

    /// <summary>While it blocks the umbrella is drawn above the fog.</summary>
    public void BlockStart()
    {
        if (_sortingGroup != null)
        {
            _sortingGroup.sortingLayerName = "fog";
            _sortingGroup.sortAtRoot = true;
        }
    }

    public void BlockOver()
    {
        if (_sortingGroup != null)
        {
            _sortingGroup.sortingLayerName = "Default";
            _sortingGroup.sortAtRoot = false;
        }
    }

    public void AllBlockOver() => blocking = false;
}
