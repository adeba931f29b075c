namespace Lawnguard;

/// <summary>
/// The star scaredy-shroom: a star from each of its star points at every interval, target or not; it hides while
/// a zombie lies on one of its star lines, ahead of it or in its row. Its shot is always the trigger "shoot", which
/// its clips take standing and from hiding alike.
/// </summary>
[PlantKind(PlantType.ScaredyStar)]
[PlantFacts(PlantType.ScaredyStar, Clips = PlantClips.StarScaredy, Pieces = PlantPieces.StarPoints)]
[MixRecipe(PlantType.ScaredyStar, PlantType.ScaredyShroom, PlantType.StarFruit, 61390)]
public partial class StarScaredyShroom : ScaredyShroom
{
    static readonly int ShootTrigger = Animator.StringToHash("shoot");

    /// <summary>The star points.</summary>
    public readonly List<Transform> shoots = new();

    public override void Awake()
    {
        base.Awake();
        StarFruit.FindStarPoints(transform, shoots);
    }

    public override void GetNearZombies()
    {
        bool near = false;
        float x = transform.position.X;
        foreach (var point in shoots)
        {
            float a = point.eulerAngles.Z * MathF.PI / 180f;
            var from = new Vector2(point.position.X, point.position.Y);
            Physics2D.Raycast(from, new Vector2(MathF.Cos(a), MathF.Sin(a)), StarFruit.RayHits, StarFruit.RayLength, zombieLayer);
            foreach (var hit in StarFruit.RayHits)
            {
                if (hit.collider != null && hit.collider.TryGetComponent<Zombie>(out var zombie)
                    && (zombie.transform.position.X >= x || zombie.theZombieRow == thePlantRow))
                {
                    near = true;
                    break;
                }
            }
            if (near)
            {
                break;
            }
        }
        anim?.SetBool(NearZombieHash, near);
    }

    public override void PlantShootUpdate()
    {
        UpdateAttackCountDown();
        if (thePlantAttackCountDown < 0f)
        {
            thePlantAttackCountDown = thePlantAttackInterval * Random.Range(0.95f, 1.05f);
            anim?.SetTrigger(ShootTrigger);
        }
    }

    public override Bullet? Shoot1()
    {
        Bullet? last = null;
        foreach (var point in shoots)
        {
            var star = CreateShot(point.position, BulletType.Bullet_star, BulletMoveWay.Free, attackDamage);
            if (star != null)
            {
                star.transform.Rotate(point.eulerAngles.Z);
                last = star;
            }
        }
        PlayThrowSound();
        return last;
    }
}
