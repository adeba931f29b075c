namespace Lawnguard;

/// <summary>
/// The split puff: puff peas, one backward with the first shot and one forward with the second, both uncredited
/// and each with a throw. Several may share a cell, as puffs do.
/// </summary>
[PlantKind(PlantType.SplitPuff)]
[PlantFacts(PlantType.SplitPuff, SecondShot = true, Heads = 2)]
[MixRecipe(PlantType.SplitPuff, PlantType.SmallPuff, PlantType.SplitPea, 61080, InOrder = true)]
[MixRecipe(PlantType.SplitPuff, PlantType.PeaPuff, PlantType.DoubleShooter, 61090, InOrder = true)]
[MixRecipe(PlantType.SplitPuff, PlantType.DoublePuff, PlantType.Peashooter, 61100, InOrder = true)]
public partial class SplitPuff : SplitPea
{
    public override BulletType GetBulletType() => BulletType.Bullet_puffPea;

    public override Bullet? Shoot1() => SplitShot(ChildPosition(1), BulletMoveWay.Split_left, false, true);

    public override Bullet? Shoot2() => SplitShot(ChildPosition(0), BulletMoveWay.MoveRight, false, true);

    Vector3 ChildPosition(int index) =>
        transform.childCount > index ? transform.GetChild(index).position : transform.position;
}
