namespace Lawnguard;

/// <summary>The colourful puff: each colour marks its zombie; the seventh colour charms it without damage.</summary>
[BulletKind(BulletType.Bullet_puffRandomColor)]
public class Bullet_puffRandomColor : Bullet
{
    /// <summary>Colours a puff can have.</summary>
    public const int Colours = 7;

    /// <summary>Slot of the first colour picture in the application's sprite table.</summary>
    public const int FirstColourSprite = 50;

    /// <summary>The colour of this flight, 0 to 6.</summary>
    public int puffColor;

    /// <summary>The colour's picture.</summary>
    public Sprite? sprite;

    public override void InitData()
    {
        base.InitData();
        puffColor = Random.Range(0, Colours);
        int slot = FirstColourSprite + puffColor;
        sprite = slot < GameAPP.spritePrefab.Length ? GameAPP.spritePrefab[slot] : null;
        var picture = GetComponentInChildren<SpriteRenderer>();
        if (picture != null && sprite != null)
        {
            picture.sprite = sprite;
        }
    }

    public override void HitZombie(Zombie zombie)
    {
        var marks = zombie.controlledLevel;
        if (puffColor < marks.Length)
        {
            marks[puffColor] = true;
        }
        if (Array.TrueForAll(marks, static m => m))
        {
            zombie.SetMindControl(0);
        }
        else
        {
            Hurt(zombie, DmgType.Normal, Damage);
            PlaySound(zombie);
        }
        PlacedParticle(ParticleType.FumeColorful, theBulletRow, setLayer: false);
        Die();
    }

    public override void HitLand() => LandWithPlaced(ParticleType.PuffSplat);
}
