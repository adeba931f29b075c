namespace Lawnguard;

/// <summary>
/// The big gloom: a ring of eight puffs flying every way, then a wide cloud that hurts every land zombie within
/// three units over five rows. It also wakes for a zombie beside it when none stands ahead in its row.
/// </summary>
[PlantKind(PlantType.BigGloom)]
[PlantFacts(PlantType.BigGloom, SecondShot = true)]
public partial class BigGloom : Shooter
{
    /// <summary>Radius of the cloud and of the wake-up circle.</summary>
    public const float CloudRadius = 3f;

    /// <summary>How many rows either side the cloud reaches.</summary>
    public const int CloudRows = 2;

    public override GameObject? SearchZombie()
    {
        if (base.SearchZombie() is { } ahead)
        {
            return ahead;
        }
        zombieList.Clear();
        var at = ShootPosition;
        GameObject? found = null;
        foreach (var hit in Physics2D.OverlapCircleAll(new Vector2(at.X, at.Y), CloudRadius, zombieLayer))
        {
            if (hit.TryGetComponent<Zombie>(out var zombie) && Cloudable(zombie))
            {
                found = zombie.gameObject;
                break;
            }
        }
        return found;
    }

    bool Cloudable(Zombie zombie) => zombie.Exists() && !zombie.isMindControlled
        && Math.Abs(zombie.theZombieRow - thePlantRow) <= CloudRows && Lawnf.InLandStatus(zombie.theStatus);

    /// <summary>Eight puffs from the shoot point, one every 45°.</summary>
    public override Bullet? Shoot1()
    {
        var at = ShootPosition;
        for (int i = 0; i < 8; i++)
        {
            var puff = CreateShot(at, BulletType.Bullet_puff, BulletMoveWay.Free, attackDamage);
            if (puff != null)
            {
                Bullet.Rotate(puff.gameObject, 45f * i);
            }
        }
        services.PlaySound(SoundType.Puff, 0.5f, 1f);
        return null;
    }

    /// <summary>The wide cloud: every land zombie within its radius over five rows takes one hit.</summary>
    public override Bullet? Shoot2()
    {
        var at = ShootPosition;
        if (CreateParticle.SetParticle(37, at, thePlantRow) is { } cloud)
        {
            for (int i = 0; i < cloud.transform.childCount; i++)
            {
                var child = cloud.transform.GetChild(i);
                child.localScale *= 1.5f;
            }
        }
        zombieList.Clear();
        foreach (var hit in Physics2D.OverlapCircleAll(new Vector2(at.X, at.Y), CloudRadius, zombieLayer))
        {
            if (hit.TryGetComponent<Zombie>(out var zombie) && Cloudable(zombie) && !zombieList.Contains(zombie))
            {
                zombieList.Add(zombie);
            }
        }
        foreach (var zombie in zombieList)
        {
            zombie.TakeDamage(DmgType.NormalAll, attackDamage, thePlantType, false);
        }
        if (zombieList.Count > 0)
        {
            PlaySplat();
        }
        zombieList.Clear();
        return null;
    }
}
