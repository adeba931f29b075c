namespace Lawnguard;

/// <summary>A small ice-shroom that freezes the first unfrozen zombie of its row to touch it for 4 s, and dies.</summary>
[PlantKind(PlantType.SmallIceShroom)]
[MixRecipe(PlantType.SmallIceShroom, PlantType.SmallPuff, PlantType.IceShroom, 50070, InOrder = true)]
public partial class SmallIceShroom : Plant
{
    public const float FreezeSeconds = 4f;

    bool spent;

    public override void OnTriggerStay2D(Collider2D collision)
    {
        if (spent || services.Status != GameStatus.InGame || !collision.TryGetComponent<Zombie>(out var zombie)
            || zombie.theZombieRow != thePlantRow || zombie.beforeDying || zombie.isMindControlled
            || zombie.HasBuff(EffectType.Freeze) || !SearchUniqueZombie(zombie))
        {
            return;
        }
        spent = true;
        zombie.SetFreeze(FreezeSeconds, 0);
        services.PlaySound(SoundType.Frozen, 0.5f);
        CreateParticle.SetParticle(ParticleType.SnowPeaSplat, transform.position, thePlantRow, true);
        Die(DieReason.Default);
    }
}
