namespace Lawnguard;

/// <summary>
/// The super starfruit: a lantern starfruit of super stars whose damage grows five percent per magnet link, to
/// twice its own at most; in light 4 it calls the board's star skill whenever that is ready, and its planting
/// shows the star meter.
/// </summary>
[PlantKind(PlantType.SuperStar)]
[PlantFacts(PlantType.SuperStar, ShowsHud = "Stars", BilliardBall = 11)]
[MixRecipe(PlantType.SuperStar, PlantType.LanternStar, PlantType.Magnetshroom, 30220)]
[MixRecipe(PlantType.SuperStar, PlantType.MagnetStar, PlantType.Plantern, 30230)]
[MixRecipe(PlantType.SuperStar, PlantType.LanternMagnet, PlantType.StarFruit, 30240)]
public partial class SuperStarfruit : LanternStarFruit
{
    /// <summary>The light from which it calls the meteorites.</summary>
    public const int MeteoriteLight = 4;

    protected override BulletType LitStar => currentLightLevel < 1 ? BulletType.Bullet_star : BulletType.Bullet_superStar;

    protected override int StarDamage => (int)MathF.Min(2f * attackDamage, attackDamage * (1f + 0.05f * magnetCount));

    public override void Update()
    {
        base.Update();
        // The skill itself waits for its cooldown.
        if (services.Status == GameStatus.InGame && currentLightLevel >= MeteoriteLight && Lawn is { } lawn)
        {
            lawn.boardSky.ActiveCreateMeteorite();
        }
    }

    public override void OnCreate(int column, int row)
    {
        base.OnCreate(column, row);
        IHandRules.ShowStarMeter();
    }
}
