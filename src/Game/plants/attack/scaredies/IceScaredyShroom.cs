namespace Lawnguard;

/// <summary>The ice scaredy: snow puffs, and its hiding clip freezes the zombies about it for four seconds.</summary>
[PlantKind(PlantType.IceScaredyShroom)]
[MixRecipe(PlantType.IceScaredyShroom, PlantType.IceShroom, PlantType.ScaredyShroom, 60410)]
public partial class IceScaredyShroom : ScaredyShroom
{
    /// <summary>How long the hiding freeze holds.</summary>
    public const float FreezeSeconds = 4f;

    public override Bullet? Shoot1() => Puff(BulletType.Bullet_snowPuff, SoundType.SnowPeaSparkles, attackDamage);

    /// <summary>The event of the hiding clip: every zombie in the 3 × 3 box over it, at most a row away, freezes.</summary>
    public void AnimFreeze()
    {
        var p = FootPoint;
        bool frozen = false;
        foreach (var hit in Physics2D.OverlapBoxAll(new Vector2(p.X, p.Y + 1f), new Vector2(3f, 3f), 0f))
        {
            if (hit.TryGetComponent<Zombie>(out var zombie) && zombie.Exists() && !zombie.isMindControlled
                && zombie.theStatus != ZombieStatus.Dying && Math.Abs(zombie.theZombieRow - thePlantRow) < 2)
            {
                zombie.SetFreeze(FreezeSeconds, 0);
                zombie.TakeDamage(DmgType.NormalAll, 20, thePlantType, false);
                frozen = true;
            }
        }
        if (frozen)
        {
            services.PlaySound(SoundType.Frozen, 0.5f, 1f);
        }
        if (CreateParticle.SetParticle(24, transform.position, thePlantRow, setLayer: false) is { } splat)
        {
            splat.transform.localScale = new Vector3(1.5f, 1.5f, 0f);
        }
    }
}
