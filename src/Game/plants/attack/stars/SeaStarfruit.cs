namespace Lawnguard;

/// <summary>The sea starfruit: uncredited sea stars; a minute after it is set it grows, once.</summary>
[PlantKind(PlantType.SeaStarfruit)]
[MixRecipe(PlantType.SeaStarfruit, PlantType.SeaShroom, PlantType.StarFruit, 30080, InOrder = true)]
public partial class SeaStarfruit : StarFruit
{
    /// <summary>Seconds from its first frame to its growth.</summary>
    public const float GrowSeconds = 60f;

    static readonly int GrowTrigger = Animator.StringToHash("grow");

    public int growLevel;

    public override void Start()
    {
        base.Start();
        attributeCountdown = GrowSeconds;
    }

    public override void AttributeEvent()
    {
        if (growLevel != 0)
        {
            return;
        }
        growLevel++;
        anim?.SetTrigger(GrowTrigger);
        services.PlaySound(SoundType.PlantGrow, 0.5f, 1f);
    }

    public override Bullet? SetBullet(Transform point, BulletMoveWay moveWay) =>
        Star(point, moveWay, BulletType.Bullet_seaStar, attackDamage, PlantType.Nothing);
}
