namespace Lawnguard;

/// <summary>The ultimate star blover: three times the stars held, and each one let go twice as fast and strong.</summary>
[PlantKind(PlantType.UltimateBlover)]
[MixRecipe(PlantType.UltimateBlover, PlantType.UltimateStar, PlantType.Blover, 80170, InOrder = true)]
public partial class UltimateStarBlover : StarBlover
{
    public override void Awake()
    {
        base.Awake();
        starBullets = new Bullet_star?[240];
        maxBullets = 60;
    }

    public override void SetAccelerateTime() => maxBullets = HasStarPumpkin() ? 240 : 60;

    protected override void Release(Bullet_star star)
    {
        LetGo(star);
        star.trackSpeed *= 2f;
        star.Damage = (int)Math.Min(star.Damage * 2L, int.MaxValue);
    }
}
