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
        var lawn = Lawn;
        var p = transform.position;
        if (lawn != null && lawn.GetBoxType(Mouse.GetColumnFromX(p.X), theBulletRow) == BoxType.Water)
        {
            Lawnf.SetWaterSplat(Lawn, Position2D, new Vector2(0.2f, 0.2f), theBulletRow);
            services.PlaySound(SoundType.ZombieSplash, 0.5f, 1f);
        }
        else
        {
            services.PlaySound(SoundType.GargantuarThump, 0.2f, 1f);
            var image = FlatImage(lawn);
            if (image != null)
            {
                ExtraEffect(image);
            }
        }
        Die();
    }

    // A still, flattened copy of the lob's look where its shadow lies. Every lob leaves one and each lies about a
    // second, so the board hands out a gone one set back as new.
    GameObject? FlatImage(Board? lawn)
    {
        var at = shadow != null ? shadow.position : transform.position;
        var look = GetComponentInChildren<SpriteRenderer>();
        GameObject copy;
        if (look != null)
        {
            copy = BoardReuse.Make(lawn, s_image);
            copy.name = ImageName(gameObject.name);
            var picture = copy.GetComponent<SpriteRenderer>()!;
            picture.sprite = look.sprite;
            picture.color = look.color;
        }
        else
        {
            copy = new GameObject(ImageName(gameObject.name));
            copy.transform.SetParent(lawn != null ? lawn.transform : null, false);
        }
        var t = copy.transform;
        t.localRotation = Quaternion.Identity;
        t.position = at;
        var s = transform.localScale;
        t.localScale = new Vector3(s.X, s.Y * 0.25f, s.Z);
        (look != null ? copy.GetComponent<SortingGroup>()! : copy.AddComponent<SortingGroup>()).sortingLayerName =
            CreateBullet.LayerName(theBulletRow);
        return copy;
    }

    // The image of a lob with a look: its picture, on a group of its own.
    static readonly ObjectTemplate s_image = new("SquashImage", static () =>
    {
        var go = new GameObject("SquashImage");
        go.AddComponent<SpriteRenderer>();
        go.AddComponent<SortingGroup>();
        return go;
    });

    static string? s_imageOf, s_imageName;

    // The image's name, the lob's with "_image"; lobs of a kind share one name.
    static string ImageName(string lob)
    {
        if (!string.Equals(lob, s_imageOf, StringComparison.Ordinal))
        {
            s_imageName = lob + "_image";
            s_imageOf = lob;
        }
        return s_imageName!;
    }

    /// <summary>The crush: every uncharmed zombie on the ground within reach and the rows given takes squash damage.</summary>
    public virtual int AttackZombies(Vector3 center, int row, int maxRow) =>
        EachZombieAround(new Vector2(center.X, center.Y), CrushRadius, row, maxRow, Lawnf.ThrowLandStatus,
            _crush ??= z => Hurt(z, DmgType.Squash, Damage));

    // The crush's blow, made once for the lob (which its pool keeps between flights).
    Action<Zombie>? _crush;

    /// <summary>A second later the image bursts into a melon splash (with a fresh roll on its damage) and goes.</summary>
    public virtual void ExtraEffect(GameObject obj) =>
        ImageBurst.Wait(Lawn, obj, theBulletRow, damage, fromType, melonSputter);

    // An image's wait to burst: kept once it has run for the next landing's, so lobs landing all the time make none.
    sealed class ImageBurst
    {
        static readonly Stack<ImageBurst> s_spare = new();
        readonly Action _run;
        Board? _lawn;
        GameObject? _image;
        int _row, _amount;
        PlantType _kind;
        bool _boost;

        ImageBurst() => _run = Run;

        public static void Wait(Board? lawn, GameObject image, int row, int amount, PlantType kind, bool boost)
        {
            if (GameAPP.delayAction is not { } delay)
            {
                return;
            }
            var wait = s_spare.Count > 0 ? s_spare.Pop() : new ImageBurst();
            wait._lawn = lawn;
            wait._image = image;
            wait._row = row;
            wait._amount = amount;
            wait._kind = kind;
            wait._boost = boost;
            delay.SetAction(wait._run, ImageTime);
        }

        void Run()
        {
            var (lawn, obj, row, amount, kind, boost) = (_lawn, _image!, _row, _amount, _kind, _boost);
            _lawn = null;
            _image = null;
            s_spare.Push(this);
            if (lawn.Exists() && obj.Exists())
            {
                var p = obj.transform.position;
                var melon = lawn.BulletFactory?.SetBullet(p.X, p.Y + 0.7f, row, BulletType.Bullet_melon, BulletMoveWay.Throw);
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
                EngineObject.Destroy(obj);
            }
        }
    }
}
