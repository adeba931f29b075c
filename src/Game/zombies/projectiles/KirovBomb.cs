namespace Lawnguard;

/// <summary>
/// The bomb an airship drops: it falls ever faster and bursts once, 1 s after it was made, hurting the plants
/// of its row in a 1.5 × 1.5 box below it (only a pumpkin, where one guards the plant), or the enemy zombies there
/// when a hypnotised airship dropped it.
/// </summary>
public partial class KirovBomb : Behaviour
{
    /// <summary>Seconds from the drop to the burst.</summary>
    public const float Fuse = 1f;

    public int bombRow;
    public int bombDamage = 500;
    public Plant.DamageType damageType = Plant.DamageType.JackboxExplode;
    public bool fromHypno;

    float _age;
    bool _exploded;

    [ThreadStatic]
    static List<Collider2D>? t_hits;

    public override void Update()
    {
        if (_exploded)
        {
            return;
        }
        float dt = Time.deltaTime;
        _age += dt;
        transform.Translate(0f, -_age * dt, 0f);
        if (_age >= Fuse)
        {
            Explode();
        }
    }

    /// <summary>The burst, once; then the bomb is gone.</summary>
    public void Explode()
    {
        if (_exploded)
        {
            return;
        }
        _exploded = true;
        var p = transform.position;
        Services.App.PlaySound(SoundType.Explosion, 0.3f, 1f);
        CreateParticle.ShowParticleUnlayered(ParticleType.BombKirov, p);
        var hits = t_hits ??= ScratchLists.List<Collider2D>();
        hits.Clear();
        var mask = fromHypno ? LayerMask.GetMask(LayerMaskMgr.Zombie) : LayerMask.GetMask(LayerMaskMgr.Plant, LayerMaskMgr.TorchWood);
        Physics2D.OverlapBox(new Vector2(p.X, p.Y), new Vector2(1.5f, 1.5f), 0f, hits, mask);
        var struck = hits.ToArray();
        foreach (var hit in struck)
        {
            if (!hit.Exists())
            {
                continue;
            }
            if (!fromHypno && hit.TryGetComponent<Plant>(out var plant))
            {
                var pumpkin = plant.Pumpkin;
                if (plant.thePlantRow != bombRow || plant.plantTag.flyingPlant || pumpkin != null && !ReferenceEquals(pumpkin, plant))
                {
                    continue;
                }
                plant.TakeDamage(bombDamage, damageType);
                plant.FlashOnce();
            }
            else if (fromHypno && hit.TryGetComponent<Zombie>(out var zombie) && zombie.theZombieRow == bombRow
                && !zombie.isMindControlled && !KirovAirship.OutOfReach(zombie))
            {
                zombie.TakeDamage(DmgType.Explode, bombDamage, PlantType.Nothing, false);
            }
        }
        Destroy(gameObject);
    }
}
