/*
 * A pull is a window of time held in theStatus. AttributeEvent only triggers the clip; AnimAttrack
 * opens the window and clears the count, OnFixedUpdate moves fitting shots over at each physics
 * step while it is open, and AttrackOver closes it and pays. The calls must come in that order,
 * since attrackCount carries the result from the pull to the payout.
 */
namespace Lawnguard;

/// <summary>A golden magnet that, every 5 s, pulls the plant shots of the rows beside it into its own row and pays a silver coin for each.</summary>
[PlantKind(PlantType.GoldMagnet)]
[MixRecipe(PlantType.GoldMagnet, PlantType.Marigold, PlantType.Magnetshroom, 30270)]
public partial class GoldMagnet : Plant
{
    /// <summary>
    /// Most coins one pull pays: 27 shots caught still give 20.
    /// </summary>
    public const int MaxCoins = 20;

    public int attrackCount;

    public override void Awake()
    {
        base.Awake();
        // The first pull comes after half the usual 5 s wait.
        attributeCountdown = 2.5f;
    }

    public override void AttributeEvent()
    {
        attributeCountdown = 5f;
        anim?.SetTrigger("attrack");
    }

    public void AnimAttrack()
    {
        attrackCount = 0;
        services.PlaySound(SoundType.MagnetShroom, 0.5f);
        theStatus = PlantStatus.GoldMagnet_attrack;
    }

    public override void OnFixedUpdate()
    {
        base.OnFixedUpdate();
        var bullets = Lawn?.boardEntity.bulletArray;
        if (theStatus != PlantStatus.GoldMagnet_attrack || bullets == null)
        {
            return;
        }
        foreach (var bullet in bullets)
        {
            // The row first: it rules out most of the lawn's shots at once.
            if (bullet != null && Math.Abs(bullet.theBulletRow - thePlantRow) == 1 && Attrackable(bullet))
            {
                bullet.MoveWay = BulletMoveWay.MoveRight2;
                // Marks the shot for good as far as Attrackable is concerned, so neither this
                // magnet nor another one beside its new row pulls and counts it again.
                bullet.goldMagneted = true;
                bullet.theBulletRow = thePlantRow;
                attrackCount++;
            }
        }
    }

    public bool Attrackable(Bullet bullet)
    {
        if (!bullet.Exists() || bullet.dying || bullet.fromEnermy || bullet.goldMagneted || bullet.theBulletRow == thePlantRow)
        {
            return false;
        }
        // Straight shots qualify at once. The Three_up and Three_down ones do only when their
        // vertical speed is exactly 0, so a shot still changing rows is left alone; other ways of
        // moving are refused.
        return bullet.MoveWay switch
        {
            BulletMoveWay.MoveRight => true,
            BulletMoveWay.Three_up or BulletMoveWay.Three_down => bullet.Velocity.Y == 0f,
            _ => false,
        };
    }

    public void AttrackOver()
    {
        // Closed before the early return, so a pull that caught nothing also stops.
        theStatus = PlantStatus.Defalut;
        if (attrackCount < 1)
        {
            return;
        }
        var at = transform.position;
        CreateParticle.ShowParticle(69, new Vector3(at.X, at.Y + 0.75f, 0f), thePlantRow);
        services.PlaySound(SoundType.MoneyFalls, 0.5f);
        var items = Lawn?.GetComponent<CreateItem>();
        for (int i = 0; i < Math.Min(attrackCount, MaxCoins); i++)
        {
            items?.SetCoin(thePlantColumn, thePlantRow, 38, 0);
        }
    }
}
