namespace Lawnguard;

/// <summary>
/// The jalapeno starfruit: a second after it is set it bursts, however it goes (its time up, run over or
/// shovelled): a fire line along its row and, from each of its star points, a fan of five fire stars.
/// </summary>
[PlantKind(PlantType.JalaStar)]
[PlantFacts(PlantType.JalaStar, CarriesOwnFusionBlast = true)]
[MixRecipe(PlantType.JalaStar, PlantType.StarFruit, PlantType.Jalapeno, 61360)]
public partial class JalaStar : Plant
{
    /// <summary>Seconds from its setting to its burst.</summary>
    public const float FuseSeconds = 1f;

    static readonly float[] s_fan = { -20f, -10f, 0f, 10f, 20f };
    static readonly int ShakeTrigger = Animator.StringToHash("shake");

    /// <summary>The star points the fans leave from.</summary>
    public readonly List<Transform> shoots = new();

    public override void Awake()
    {
        base.Awake();
        StarFruit.FindStarPoints(transform, shoots);
        attributeCountdown = FuseSeconds;
    }

    public override void Start()
    {
        base.Start();
        anim?.SetTrigger(ShakeTrigger);
        services.PlaySound(SoundType.ReverseExplosion, 0.5f, 1f);
    }

    public override void AttributeEvent() => Die(DieReason.Default);

    public override void Crashed(int level, int soundID, Zombie? zombie)
    {
        if (isCrashed)
        {
            return;
        }
        isCrashed = true;
        Die(DieReason.Default);
    }

    public override void DieEvent(DieReason reason)
    {
        base.DieEvent(reason);
        if (Lawn is not { } lawn)
        {
            return;
        }
        lawn.boardAction?.CreateFireLine(thePlantRow, attackDamage, false, false, true, null, thePlantType);
        foreach (var point in shoots)
        {
            float turn = ((point.eulerAngles.Z % 360f) + 360f) % 360f;
            foreach (float offset in s_fan)
            {
                var star = Lawn.BulletFactory?.SetBullet(point.position.X, point.position.Y, thePlantRow,
                    BulletType.Bullet_jalaStar, BulletMoveWay.Free, false);
                if (star == null)
                {
                    continue;
                }
                star.transform.Rotate(turn + offset);
                star.Damage = attackDamage / 18;
                star.normalSpeed *= 1.5f;
                star.fromType = thePlantType;
            }
        }
    }
}
