namespace Lawnguard;

/// <summary>
/// The squash melon: it passes over zombies, only slowing, and crushes its row where it lands, leaving a flat
/// image of itself that bursts into a melon splash a second later.
/// </summary>
[BulletKind(BulletType.Bullet_squashMelon)]
public class Bullet_squashMelon : Bullet
{
    /// <summary>Radius of the crush.</summary>
    public const float CrushRadius = 1f;

    /// <summary>Seconds the flat image lies.</summary>
    public const float ImageTime = 1f;

    public override void HitZombie(Zombie zombie)
    {
        hit = false;
        Vx *= 0.5f;
    }

    public override void HitLand()
    {
        hit = true;
        AttackZombies(transform.position, theBulletRow, 0);
        var lawn = board ?? Board.Instance;
        var p = transform.position;
        if (lawn != null && lawn.GetBoxType(Mouse.GetColumnFromX(p.X), theBulletRow) == BoxType.Water)
        {
            Lawnf.SetWaterSplat(Position2D, new Vector2(0.2f, 0.2f), theBulletRow);
            GameAPP.PlaySound(SoundType.ZombieSplash, 0.5f, 1f);
        }
        else
        {
            GameAPP.PlaySound(SoundType.GargantuarThump, 0.2f, 1f);
            var image = FlatImage(lawn);
            if (image != null)
            {
                ExtraEffect(image);
            }
        }
        Die();
    }

    // A still, flattened copy of the lob's look where its shadow lies.
    GameObject? FlatImage(Board? lawn)
    {
        var at = shadow != null ? shadow.position : transform.position;
        var copy = new GameObject(gameObject.name + "_image");
        copy.transform.SetParent(lawn != null ? lawn.transform : null, false);
        copy.transform.position = at;
        var s = transform.localScale;
        copy.transform.localScale = new Vector3(s.X, s.Y * 0.25f, s.Z);
        var look = GetComponentInChildren<SpriteRenderer>();
        if (look != null)
        {
            var picture = copy.AddComponent<SpriteRenderer>();
            picture.sprite = look.sprite;
            picture.color = look.color;
        }
        copy.AddComponent<SortingGroup>().sortingLayerName = CreateBullet.LayerName(theBulletRow);
        return copy;
    }

    /// <summary>The crush: every uncharmed zombie on the ground within reach and the rows given takes squash damage.</summary>
    public virtual int AttackZombies(Vector3 center, int row, int maxRow) =>
        EachZombieAround(new Vector2(center.X, center.Y), CrushRadius, row, maxRow, Lawnf.ThrowLandStatus,
            z => Hurt(z, DmgType.Squash, Damage));

    /// <summary>A second later the image bursts into a melon splash (with a fresh roll on its damage) and goes.</summary>
    public virtual void ExtraEffect(GameObject obj)
    {
        var lawn = board ?? Board.Instance;
        int row = theBulletRow, amount = damage;
        var kind = fromType;
        bool boost = melonSputter;
        GameAPP.delayAction?.SetAction(() =>
        {
            if (lawn.Exists() && obj.Exists())
            {
                var p = obj.transform.position;
                var melon = CreateBullet.Instance?.SetBullet(p.X, p.Y + 0.7f, row, BulletType.Bullet_melon, BulletMoveWay.Throw);
                if (melon != null)
                {
                    melon.Damage = amount;
                    melon.fromType = kind;
                    melon.melonSputter = boost;
                    melon.HitLand();
                }
            }
            if (obj.Exists())
            {
                Destroy(obj);
            }
        }, ImageTime);
    }
}
