using System.Collections;

namespace Lawnguard;

/// <summary>
/// A hypno-shroom of the stars: the zombie that bites it is hypnotised and, for six seconds, fires a turning ring
/// of five stars every tenth of a second while it lives. The bite does no damage.
/// </summary>
[PlantKind(PlantType.StarHypno)]
[MixRecipe(PlantType.StarHypno, PlantType.HypnoShroom, PlantType.StarFruit, 62590)]
public partial class StarHypno : Plant
{
    /// <summary>Rings of stars the charmed zombie fires.</summary>
    public const int Rings = 60;

    public override bool OnEat(Zombie zombie)
    {
        int damage = attackDamage;
        var kind = thePlantType;
        Die(DieReason.Default);
        zombie.SetMindControl(0);
        Lawn?.StartCoroutine(Stars(zombie, damage, kind));
        return true;
    }

    static IEnumerator Stars(Zombie zombie, int damage, PlantType kind)
    {
        for (int k = 0; k < Rings; k++)
        {
            if (!zombie.Exists() || !zombie.col.Exists() || !zombie.col!.enabled)
            {
                yield break;
            }
            var c = zombie.col.bounds.center;
            for (int i = 0; i < 5; i++)
            {
                if (zombie.Lawn.BulletFactory?.SetBullet(c.X, c.Y, zombie.theZombieRow, BulletType.Bullet_star, BulletMoveWay.Free) is { } star)
                {
                    star.damage = damage;
                    star.fromType = kind;
                    star.transform.Rotate(60f * i + 20f * k);
                }
            }
            float waited = 0f;
            while (waited < 0.1f)
            {
                waited += Time.deltaTime;
                yield return null;
            }
        }
    }
}
