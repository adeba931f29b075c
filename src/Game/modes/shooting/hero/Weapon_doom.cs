using System.Collections;

namespace Lawnguard;

/// <summary>
/// The doom weapon: from the hero's back, a run of thrown doom shells 0.2 s apart, each aimed to land on the nearest
/// zombie of the hero's row in 1.5 s (or 8 ahead with none); evolved, charged big shells.
/// </summary>
public class Weapon_doom : PlayerWeapon
{
    /// <summary>The shells' flight time and the pause between two of them.</summary>
    public const float FlightTime = 1.5f, Pause = 0.2f;

    public override void Shoot() => StartCoroutine(KeepShooting());

    IEnumerator KeepShooting()
    {
        var from = player?.backShoot != null ? player.backShoot.position : transform.position;
        for (int i = 0; i < shootCount; i++)
        {
            if (player == null || !player.Exists())
            {
                yield break;
            }
            ThrowOne(new Vector2(from.X, from.Y));
            PlayThrow();
            yield return new WaitForSeconds(Pause);
        }
    }

    void ThrowOne(Vector2 from)
    {
        var hero = player!;
        var p = hero.FootPoint;
        int heroRow = hero.Row;
        var target = hero.board != null
            ? Lawnf.GetNearestZombie(hero.board, new Vector2(p.X, p.Y), z => !z.isMindControlled && !z.beforeDying
                && z.theStatus != ZombieStatus.Dying && z.theZombieRow == heroRow)
            : null;
        Lawnf.LobLaunch aim;
        int row;
        if (target != null)
        {
            row = target.theZombieRow;
            var at = target.col != null ? target.col.bounds.center : new Vector2(target.FootPoint.X, target.FootPoint.Y);
            var v = target.rb != null ? target.rb.velocity : Vector2.Zero;
            aim = Lawnf.CalculateProjectileWithSpeed(from, v, at, FlightTime);
        }
        else
        {
            row = heroRow;
            aim = Lawnf.CalculateProjectileWithSpeed(from, Vector2.Zero, new Vector2(p.X + 8, p.Y), FlightTime);
        }
        var bullet = this.LawnBoard().BulletFactory?.SetBullet(from.X, from.Y, row, BulletType.Bullet_doom_throw, BulletMoveWay.Throw);
        if (bullet == null)
        {
            return;
        }
        bullet.Vx = aim[1];
        bullet.Vy = aim[2];
        bullet.detaVy = -aim[3];
        bullet.Damage = AttackDamage;
        bullet.fromType = PlantType.DoomShroom;
        if (evolution != 0)
        {
            bullet.theStatus = BulletStatus.Doom_big;
        }
    }
}
