namespace Lawnguard;

/// <summary>A pumpkin that breathes fumes up and down its own column, striking the zombies up to three rows away.</summary>
[PlantKind(PlantType.FumePumpkin)]
[MixRecipe(PlantType.FumePumpkin, PlantType.Pumpkin, PlantType.FumeShroom, 62500, InOrder = true)]
public partial class FumePumpkin : Pumpkin
{
    /// <summary>Rows its fumes reach either way.</summary>
    public const int Reach = 3;

    public override void Update()
    {
        base.Update();
        if (Active)
        {
            PlantShootUpdate();
        }
    }

    bool InReach(Zombie? zombie) => zombie.Exists() && zombie!.Column == thePlantColumn
        && Math.Abs(zombie.theZombieRow - thePlantRow) <= Reach && SearchUniqueZombie(zombie);

    public override GameObject? SearchZombie()
    {
        if (Lawn is not { } board)
        {
            return null;
        }
        foreach (var zombie in board.zombieArray)
        {
            if (InReach(zombie))
            {
                return zombie!.gameObject;
            }
        }
        return null;
    }

    /// <summary>The breath starts: the sound and a fume up and a fume down.</summary>
    public void AnimPreShoot()
    {
        services.PlaySound(SoundType.Fume, 0.5f, 1f);
        var at = shoot != null ? shoot.position : transform.position;
        FumeTowards(at, 1f);
        FumeTowards(at, -1f);
    }

    void FumeTowards(Vector3 at, float up)
    {
        if (Lawn.Particles?.SetParticle(ParticleType.FreeFume, new Vector2(at.X, at.Y), thePlantRow) is { } fume)
        {
            fume.transform.rotation = Lawnf.GetRotateFromSpeed(new Vector2(0f, up));
        }
    }

    /// <summary>The breath lands on every zombie of its column within reach.</summary>
    public void AnimShoot()
    {
        if (Lawn is not { } board)
        {
            return;
        }
        bool hit = false;
        for (int i = board.zombieArray.Count - 1; i >= 0; i--)
        {
            var zombie = board.zombieArray[i];
            if (InReach(zombie))
            {
                zombie!.TakeDamage(DmgType.NormalAll, attackDamage, thePlantType);
                hit = true;
            }
        }
        if (hit)
        {
            services.PlaySplat();
        }
    }
}
