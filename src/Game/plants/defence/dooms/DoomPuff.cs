namespace Lawnguard;

/// <summary>A small doom that blows up when a walking zombie of its row touches it, and when it dies any other way.</summary>
[PlantKind(PlantType.PuffDoom)]
[MixRecipe(PlantType.PuffDoom, PlantType.SmallPuff, PlantType.DoomShroom, 50080, InOrder = true)]
public partial class DoomPuff : Plant
{
    /// <summary>What it deals to each zombie of its row within one unit.</summary>
    public const int Damage = 1800;

    public bool exploded;

    public override void OnTriggerStay2D(Collider2D collision)
    {
        if (exploded || services.Status != GameStatus.InGame || !collision.TryGetComponent<Zombie>(out var zombie)
            || zombie.theZombieRow != thePlantRow || zombie.beforeDying || zombie.isMindControlled
            || zombie.theStatus is ZombieStatus.Dying or ZombieStatus.Flying)
        {
            return;
        }
        services.PlaySound(SoundType.DoomShroom, 0.5f);
        ScreenShake.TriggerShake(0.1f);
        var at = transform.position;
        CreateParticle.SetParticle(ParticleType.DoomSplat, at, thePlantRow, true);
        AttackZombie();
        exploded = true;
        Die(DieReason.Default);
    }

    public void AttackZombie()
    {
        var foot = FootPoint;
        foreach (var hit in Physics2D.OverlapCircleAll(new Vector2(foot.X, foot.Y), 1f))
        {
            if (hit.TryGetComponent<Zombie>(out var zombie) && zombie.theZombieRow == thePlantRow && !zombie.isMindControlled)
            {
                zombie.Charred(Damage, thePlantType, false, DmgType.Carred);
            }
        }
    }

    public override void DieEvent(DieReason reason)
    {
        base.DieEvent(reason);
        if (!exploded)
        {
            exploded = true;
            AttackZombie();
        }
    }
}
