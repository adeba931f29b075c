namespace Lawnguard;

/// <summary>The cherry scaredy: cherry puffs, and its hiding clip sets off a cherry blast of fifteen shots.</summary>
[PlantKind(PlantType.CherryScaredy)]
[MixRecipe(PlantType.CherryScaredy, PlantType.CherryBomb, PlantType.ScaredyShroom, 61960)]
public partial class CherryScaredy : ScaredyShroom
{
    /// <summary>The blast's damage, in shots.</summary>
    public const int BlastFactor = 15;

    public override Bullet? Shoot1()
    {
        var bullet = CreateShot(ShootPosition, BulletType.Bullet_puff_cherry, BulletMoveWay.MoveRight, attackDamage);
        if (bullet != null)
        {
            services.PlaySound(SoundType.Puff, 0.5f, 1f);
        }
        return bullet;
    }

    /// <summary>The event of the hiding clip: a cherry blast at the plant.</summary>
    public void AnimScaredy()
    {
        var p = transform.position;
        Lawn?.boardAction?.CreateCherryExplode(new Vector2(p.X, p.Y), thePlantRow, CherryBombType.Normal,
            BlastFactor * attackDamage, thePlantType, null, true);
    }
}
