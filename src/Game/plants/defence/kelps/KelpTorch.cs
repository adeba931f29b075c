namespace Lawnguard;

/// <summary>A tangle kelp that lights the shots passing it like a torchwood; every 101 shots lit it plants a fire kelp to its right.</summary>
[PlantKind(PlantType.KelpTorch)]
[PlantFacts(PlantType.KelpTorch, Clips = PlantClips.KelpGrab)]
[MixRecipe(PlantType.KelpTorch, PlantType.Tanglekelp, PlantType.TorchWood, 60610, InOrder = true)]
public partial class KelpTorch : Tanglekelp
{
    public int count;

    // A kelp stays on the plant layer, where zombies are grabbed and shots never land: a catcher meets the shots.
    public override void Awake()
    {
        base.Awake();
        ShotCatcher.Attach(this);
    }

    public override void CatchShot(Bullet bullet)
    {
        if (ReferenceEquals(bullet.torchWood, this) || bullet.fromEnermy
            || (bullet.MoveWay != BulletMoveWay.Free && bullet.theBulletRow != thePlantRow))
        {
            return;
        }
        (BulletType to, int add)? change = bullet.theBulletType switch
        {
            BulletType.Bullet_pea => (BulletType.Bullet_firePea_yellow, 20),
            BulletType.Bullet_puffPea => (BulletType.Bullet_firePea_small, 20),
            BulletType.Bullet_snowPea => (BulletType.Bullet_pea, 0),
            BulletType.Bullet_kelp => (BulletType.Bullet_fireKelp, 20),
            _ => null,
        };
        if (change is not { } c)
        {
            return;
        }
        var at = bullet.transform.position;
        var lit = Lawn.BulletFactory?.SetBullet(at.X, at.Y, bullet.theBulletRow, c.to, bullet.MoveWay);
        if (lit != null)
        {
            lit.Damage = (int)Math.Min((long)bullet.Damage + c.add, int.MaxValue);
            lit.fromType = bullet.fromType;
            lit.normalSpeed = bullet.normalSpeed;
            lit.transform.rotation = bullet.transform.rotation;
            lit.torchWood = this;
        }
        bullet.Die();
        count++;
        if (count > 100)
        {
            count = 0;
            Summon();
        }
    }

    public void Summon()
    {
        if (PlantAlongRow(PlantType.Firekelp, thePlantColumn + 1) is { } made)
        {
            CreateParticle.SetParticle(ParticleType.RandomCloud, made.transform.position, thePlantRow, true);
        }
    }
}
