namespace Lawnguard;

/// <summary>
/// The super torch: every 1.5 s it burns the zombies of its row within two units of it (flames on the first three)
/// and warms them, lights most shots that pass, and burns its row when it dies.
/// </summary>
[PlantKind(PlantType.SuperTorch)]
[PlantFacts(PlantType.SuperTorch, Crush = PlantCrush.Bursts)]
[MixRecipe(PlantType.SuperTorch, PlantType.Jalapeno, PlantType.JalaTorch, 60570)]
public partial class SuperTorch : Plant
{
    /// <summary>Seconds between two burns.</summary>
    public const float BurnInterval = 1.5f;

    /// <summary>Damage of the fire line it leaves.</summary>
    public const int FireLineDamage = 1800;

    /// <summary>Seconds to the next burn; the first comes on the first frame.</summary>
    public float fireCountDown;

    readonly List<Collider2D> _inReach = new();
    readonly List<Zombie> _burnt = new();

    protected override bool OnTorchLayer => true;

    public override void Update()
    {
        base.Update();
        if (fireCountDown > 0f)
        {
            fireCountDown -= Time.deltaTime;
            return;
        }
        fireCountDown = BurnInterval;
        ReadyToFire();
    }

    /// <summary>One burn of the uncharmed zombies of its row in the 4 × 4 box about it.</summary>
    public void ReadyToFire()
    {
        var centre = FootPoint;
        _inReach.Clear();
        Physics2D.OverlapBox(new Vector2(centre.X, centre.Y), new Vector2(4f, 4f), 0f, _inReach, zombieLayer);
        _burnt.Clear();
        foreach (var hit in _inReach)
        {
            if (hit.TryGetComponent<Zombie>(out var zombie) && zombie.theZombieRow == thePlantRow && !zombie.isMindControlled
                && !_burnt.Contains(zombie))
            {
                _burnt.Add(zombie);
            }
        }
        _inReach.Clear();
        if (_burnt.Count == 0)
        {
            return;
        }
        for (int i = 0; i < _burnt.Count && i < 3; i++)
        {
            if (CreateParticle.SetParticle(ParticleType.FireFree, _burnt[i].FootPoint, thePlantRow, false) is { } flame)
            {
                foreach (var look in flame.GetComponentsInChildren<SpriteRenderer>())
                {
                    look.sortingLayerName = "particle" + thePlantRow;
                }
            }
        }
        foreach (var zombie in _burnt)
        {
            zombie.TakeDamage(DmgType.NormalAll, attackDamage, PlantType.SuperTorch);
            zombie.Warm();
        }
        _burnt.Clear();
        services.PlaySound(Random.Range(0, 2) == 0 ? SoundType.Ignite : SoundType.Ignite2, 0.5f, 1f);
    }

    /// <summary>A shot it has not lit, not a zombie's, free-flying or in its row, is looked up in its table.</summary>
    public override void OnTriggerEnter2D(Collider2D other)
    {
        if (!other.TryGetComponent<Bullet>(out var bullet) || bullet.dying || ReferenceEquals(bullet.torchWood, this)
            || bullet.fromEnermy || (bullet.moveWay != BulletMoveWay.Free && bullet.theBulletRow != thePlantRow))
        {
            return;
        }
        if (UltimateTorch.TopTierFire(bullet.theBulletType, bullet.damage, 0, false, out var into, out int added))
        {
            Lawn?.boardAction.FirePeas(bullet, this, added, into);
        }
    }

    public override void DieEvent(DieReason reason)
    {
        base.DieEvent(reason);
        Lawn?.boardAction.CreateFireLine(thePlantRow, FireLineDamage, false, false, true, null, thePlantType);
    }
}
