namespace Lawnguard;

/// <summary>
/// The caltrop torch: a burning caltrop that scorches the zombies on it every attack interval (and wrecks a vehicle,
/// burning out with it), turns the puff peas passing through into small fire peas 20 stronger, and after every
/// hundred of them plants a fire caltrop in the first cell to its right that takes one.
/// </summary>
[PlantKind(PlantType.TorchSpike)]
[MixRecipe(PlantType.TorchSpike, PlantType.Caltrop, PlantType.TorchWood, 60640)]
public partial class CaltropTorch : Plant
{
    /// <summary>Puff peas converted since the last fire caltrop.</summary>
    public int count;

    /// <summary>Conversions after which a fire caltrop grows.</summary>
    public const int PeasPerCaltrop = 100;

    readonly List<Collider2D> _onIt = new();

    protected override bool OnTorchLayer => true;

    public override void Update()
    {
        base.Update();
        FireUpdate();
    }

    /// <summary>The burn's countdown; at zero the zombies on it burn.</summary>
    public void FireUpdate()
    {
        if (thePlantAttackCountDown > 0f)
        {
            UpdateAttackCountDown();
            return;
        }
        SummonFire();
        thePlantAttackCountDown = thePlantAttackInterval;
    }

    /// <summary>Every uncharmed zombie of its row on it burns; a vehicle is wrecked and the torch burns out.</summary>
    public void SummonFire()
    {
        var foot = FootPoint;
        _onIt.Clear();
        Physics2D.OverlapBox(new Vector2(foot.X, foot.Y), Vector2.One, 0f, _onIt, zombieLayer);
        foreach (var hit in _onIt)
        {
            if (!hit.TryGetComponent<Zombie>(out var zombie) || zombie.theZombieRow != thePlantRow || zombie.isMindControlled)
            {
                continue;
            }
            services.PlaySound(Random.Range(0, 2) == 0 ? SoundType.Ignite : SoundType.Ignite2, 0.5f, 1f);
            if (TypeMgr.IsDriverZombie(zombie.theZombieType) && zombie.theStatus != ZombieStatus.Dying)
            {
                zombie.KillByCaltrop();
                thePlantHealth = 0;
            }
            else
            {
                zombie.TakeDamage(DmgType.NormalAll, attackDamage, thePlantType);
                zombie.Warm();
            }
        }
        _onIt.Clear();
    }

    /// <summary>A puff pea of its row (or flying free) it has not lit yet becomes a small fire pea.</summary>
    public override void OnTriggerEnter2D(Collider2D other)
    {
        if (!other.TryGetComponent<Bullet>(out var bullet) || bullet.dying || bullet.theBulletType != BulletType.Bullet_puffPea
            || ReferenceEquals(bullet.torchWood, this) || bullet.fromEnermy
            || (bullet.theBulletRow != thePlantRow && bullet.moveWay != BulletMoveWay.Free))
        {
            return;
        }
        Lawn?.boardAction.FirePeas(bullet, this, 20, BulletType.Bullet_firePea_small);
        count++;
        if (count > PeasPerCaltrop)
        {
            count = 0;
            SummonCaltrop();
        }
    }

    /// <summary>A fire caltrop in the first cell to its right, along the row, that takes one.</summary>
    public void SummonCaltrop()
    {
        if (PlantAlongRow(PlantType.FireCaltrop, thePlantColumn + 1) is { } caltrop)
        {
            CreateParticle.SetParticle(ParticleType.RandomCloud, caltrop.FootPoint, thePlantRow);
        }
    }
}
