namespace Lawnguard;

/// <summary>
/// A torch of pepper: peas, potatoes and yellow fire peas become orange fire peas 30 stronger, snow peas plain
/// peas; when it dies it burns its whole row for 1,800.
/// </summary>
[PlantKind(PlantType.JalaTorch)]
[PlantFacts(PlantType.JalaTorch, Crush = PlantCrush.Bursts)]
[MixRecipe(PlantType.JalaTorch, PlantType.TorchWood, PlantType.Jalapeno, 60580)]
public partial class JalaTorch : TorchWood
{
    /// <summary>Damage of the fire line it leaves.</summary>
    public const int FireLineDamage = 1800;

    protected override void Convert(Bullet bullet)
    {
        switch (bullet.theBulletType)
        {
            case BulletType.Bullet_pea or BulletType.Bullet_potato or BulletType.Bullet_firePea_yellow:
                Fire(bullet, 30, BulletType.Bullet_firePea_orange);
                break;
            case BulletType.Bullet_snowPea:
                Fire(bullet, 0, BulletType.Bullet_pea);
                break;
        }
    }

    public override void DieEvent(DieReason reason)
    {
        base.DieEvent(reason);
        Lawn?.boardAction.CreateFireLine(thePlantRow, FireLineDamage, false, false, true, null, thePlantType);
    }
}
