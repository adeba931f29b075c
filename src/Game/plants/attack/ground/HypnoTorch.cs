namespace Lawnguard;

/// <summary>
/// A torch of hypnosis: it converts like the torch stump and turns hypno peas into burning hypno peas 30 stronger,
/// counting points for each (4 for a hypno pea, 1 for the others); past 60 points it calls a charmed zombie into
/// its row. A zombie that bites it is charmed, and a plain torch stump grows in its place.
/// </summary>
[PlantKind(PlantType.HypnoTorch)]
[MixRecipe(PlantType.HypnoTorch, PlantType.TorchWood, PlantType.HypnoShroom, 62940)]
public partial class HypnoTorch : TorchWood
{
    /// <summary>Points past which a charmed zombie comes.</summary>
    public const int SummonPoints = 60;

    protected override void Convert(Bullet bullet)
    {
        if (bullet.shootByZombie)
        {
            return;
        }
        switch (bullet.theBulletType)
        {
            case BulletType.Bullet_pea:
                Fire(bullet, 20, BulletType.Bullet_firePea_yellow);
                OnFirePea(1);
                break;
            case BulletType.Bullet_snowPea:
                Fire(bullet, 0, BulletType.Bullet_pea);
                OnFirePea(1);
                break;
            case BulletType.Bullet_hypnoPea:
                Fire(bullet, 30, BulletType.Bullet_hypnoPea_fire);
                OnFirePea(4);
                break;
        }
    }

    /// <summary>Adds the points; at 61 or more they start again from 0 and a charmed zombie comes.</summary>
    public void OnFirePea(int count)
    {
        attributeCount += count;
        if (attributeCount <= SummonPoints)
        {
            return;
        }
        attributeCount = 0;
        var kind = BoxType == BoxType.Water ? ZombieType.ConeZombieDuck : ZombieType.GatlingPeaZombie;
        var foot = FootPoint;
        if (Lawn.ZombieFactory?.SetZombieWithMindControl(thePlantRow, kind, foot.X) != null)
        {
            ShowParticle(ParticleType.RandomCloud, foot + new Vector3(0f, 0.5f, 0f));
        }
    }

    /// <summary>The biter is charmed; the torch gives way to a plain torch stump.</summary>
    public override bool OnEat(Zombie zombie)
    {
        zombie.SetMindControl(1);
        int column = thePlantColumn, row = thePlantRow;
        Die(DieReason.Default);
        Lawn.PlantFactory?.SetPlant(column, row, PlantType.TorchWood, null, default, true, true);
        return true;
    }
}
