namespace Lawnguard;

/// <summary>
/// The three-way shot the shooting kelps share: one up, one straight and one down, an edge row's missing side shot
/// flying straight half a unit ahead instead; their search takes zombies ahead in their own and both neighbouring
/// rows.
/// </summary>
public static class KelpVolley
{
    /// <summary>The volley from the point, each shot with the damage; the shots are credited to no kind.</summary>
    public static void Fire(Plant kelp, Vector3 at, BulletType type)
    {
        if (kelp.Lawn.BulletFactory is not { } bullets)
        {
            return;
        }
        int row = kelp.thePlantRow, rows = kelp.Lawn?.rowNum ?? 5;
        if (row == 0)
        {
            Shot(bullets, at.X + 0.5f, at.Y, row, type, BulletMoveWay.MoveRight, kelp.attackDamage);
        }
        else
        {
            Shot(bullets, at.X, at.Y, row - 1, type, BulletMoveWay.Three_up, kelp.attackDamage);
        }
        if (row >= rows - 1)
        {
            Shot(bullets, at.X + 0.5f, at.Y, row, type, BulletMoveWay.MoveRight, kelp.attackDamage);
        }
        else
        {
            Shot(bullets, at.X, at.Y, row + 1, type, BulletMoveWay.Three_down, kelp.attackDamage);
        }
        Shot(bullets, at.X, at.Y, row, type, BulletMoveWay.MoveRight, kelp.attackDamage);
        kelp.services.PlaySound(Random.Range(0, 2) == 0 ? SoundType.Throw : SoundType.Throw2, 0.5f, 1f);
    }

    static void Shot(CreateBullet bullets, float x, float y, int row, BulletType type, BulletMoveWay way, int damage)
    {
        if (bullets.SetBullet(x, y, row, type, way, false) is { } shot)
        {
            shot.Damage = damage;
        }
    }

    /// <summary>The first zombie ahead of the kelp within its sight in its own or a neighbouring row.</summary>
    public static GameObject? Search(Plant kelp)
    {
        if (kelp.Lawn is not { } board)
        {
            return null;
        }
        float x = kelp.transform.position.X;
        foreach (var zombie in board.zombieArray)
        {
            if (zombie.Exists() && Math.Abs(zombie.theZombieRow - kelp.thePlantRow) <= 1
                && zombie.transform.position.X < kelp.vision && zombie.transform.position.X > x && kelp.SearchUniqueZombie(zombie))
            {
                return zombie.gameObject;
            }
        }
        return null;
    }
}
